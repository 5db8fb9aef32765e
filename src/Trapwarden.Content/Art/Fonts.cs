namespace Trapwarden.Content;

/// <summary>The two weights of the game's typeface.</summary>
public static class Fonts
{
    public static readonly Typeface Regular = new(EmbeddedFiles.Read("Fonts/Medium.ttf"));
    public static readonly Typeface Bold = new(EmbeddedFiles.Read("Fonts/Black.ttf"));

    /// <summary>Whether a text may hold the character, in either weight.</summary>
    public static bool CanDraw(char character) => Regular.CanDraw(character) && Bold.CanDraw(character);
}
