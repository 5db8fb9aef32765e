namespace Trapwarden.Content;

/// <summary>Something that an enemy throws.</summary>
/// <param name="Sprite">Points to the right.</param>
/// <param name="Impact">What is seen where it hits.</param>
internal sealed record Shot(string Name, Sprite Sprite, Blow Blow, float Speed, Sound Sound, Template Impact)
{
    public float Scale { get; init; } = 1;

    /// <summary>Whether it turns over and over in flight.</summary>
    public bool Tumbles { get; init; }
}
