namespace Trapwarden.Content;

/// <summary>The full-screen picture behind each location's levels.</summary>
public static class Grounds
{
    public static readonly Sprite Meadow = Pictures.Load("Grounds/meadow");
    public static readonly Sprite FrozenPass = Pictures.Load("Grounds/frozen-pass");
    public static readonly Sprite EmberWaste = Pictures.Load("Grounds/ember-waste");
}
