namespace Trapwarden.Engine;

/// <summary>A rectangular collider, which grows and turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Shape Shape => new(Center, 0, Vector2.Abs(Size * Node.Scale) / 2, Angles.Direction(Node.Rotation));
}
