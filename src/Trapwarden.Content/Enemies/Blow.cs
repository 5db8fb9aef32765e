namespace Trapwarden.Content;

/// <summary>How hard an enemy's weapon hits, and how often.</summary>
/// <param name="Rest">Seconds from one blow until the weapon is ready again.</param>
/// <param name="Shove">How far it throws a unit back.</param>
internal readonly record struct Blow(float Damage, float Rest, Element Element = Element.Physical, float Shove = 0);
