namespace Trapwarden.Engine;

/// <summary>A box around its node that a touch can land in. It costs the physics nothing.</summary>
public sealed class TapArea : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Of two boxes that share an edge, only one holds a point on it.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Enabled && Rect.Around(Node.Position, Size * Node.Scale).Contains(worldPoint);
}
