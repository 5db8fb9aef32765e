namespace Trapwarden.Engine;

/// <summary>A circle or a turned box in the world: a circle has only a radius, a box only a half size.</summary>
public readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Axis)
{
    public bool IsCircle => HalfSize == Vector2.Zero;

    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, radius, Vector2.Zero, Vector2.UnitX);

    public static Shape Box(Vector2 center, Vector2 size) => new(center, 0, size / 2, Vector2.UnitX);

    public bool Overlaps(in Shape other) =>
        other.IsCircle ? DistanceTo(other.Center) <= other.Radius
        : IsCircle ? other.DistanceTo(Center) <= Radius
        : MeetsAlong(Axis, other) && MeetsAlong(CrossAxis, other)
            && MeetsAlong(other.Axis, other) && MeetsAlong(other.CrossAxis, other);

    /// <summary>How far a point is from the shape; 0 or less if it is inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, CrossAxis)));
        return Vector2.Max(local - HalfSize, Vector2.Zero).Length() - Radius;
    }

    private bool MeetsAlong(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, direction)) <= Reach(direction) + other.Reach(direction);

    private float Reach(Vector2 direction) => Radius
        + HalfSize.X * MathF.Abs(Vector2.Dot(Axis, direction))
        + HalfSize.Y * MathF.Abs(Vector2.Dot(CrossAxis, direction));
}
