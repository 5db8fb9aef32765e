namespace Trapwarden.Engine;

/// <summary>One character of a text, with the face and the colour that its tags give it.</summary>
/// <param name="Character">The character.</param>
/// <param name="Face">Its face.</param>
/// <param name="Color">Null for the text's own colour.</param>
internal readonly record struct Letter(char Character, Typeface Face, Color? Color);
