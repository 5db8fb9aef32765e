namespace Trapwarden.Engine;

/// <summary>Turns in degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(
            turn.X * scale.X, turn.Y * scale.X,
            -turn.Y * scale.Y, turn.X * scale.Y,
            position.X, position.Y);
    }
}
