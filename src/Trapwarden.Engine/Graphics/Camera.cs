namespace Trapwarden.Engine;

/// <summary>Looks straight at the plane that the game lies in, from above its origin.</summary>
public sealed class Camera
{
    private const float Distance = 60;
    private const float HalfHeight = Screen.Height / Screen.PerWorldUnit / 2;

    private float _shakeStrength;
    private float _shakeDecay;

    /// <summary>Where the camera is along its line of sight; the game is at depth 0.</summary>
    public float Depth { get; } = -Distance;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; } = float.RadiansToDegrees(2 * MathF.Atan(HalfHeight / Distance));

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View { get; } = Angles.Placement(Screen.Size / 2, 0, new Vector2(Screen.PerWorldUnit));

    /// <summary>How far a shake has thrown the world's picture. Touches and the interface are not shaken.</summary>
    internal Vector2 ShakeOffset { get; private set; }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen, Distance);

    /// <summary>The point that is seen at a place on the screen, at a distance from the camera.</summary>
    public Vector2 ScreenToWorld(Vector2 screen, float distance) =>
        (screen - Screen.Size / 2) / Screen.PerWorldUnit * (distance / Distance);

    /// <param name="strength">The first throw in world units; a weaker shake never cuts a stronger one short.</param>
    /// <param name="seconds">The real time in which it dies away.</param>
    public void Shake(float strength, float seconds)
    {
        if (strength > _shakeStrength)
        {
            (_shakeStrength, _shakeDecay) = (strength, strength / seconds);
        }
    }

    internal void Advance(float realSeconds, RandomSource random)
    {
        ShakeOffset = _shakeStrength > 0 ? random.InsideCircle() * _shakeStrength : Vector2.Zero;
        _shakeStrength = MathF.Max(0, _shakeStrength - _shakeDecay * realSeconds);
    }
}
