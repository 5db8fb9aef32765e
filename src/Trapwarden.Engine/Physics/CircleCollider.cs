namespace Trapwarden.Engine;

/// <summary>A round collider, which grows with its node.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Shape Shape => Shape.Circle(Center, Radius * MathF.Abs(Node.Scale.Y));
}
