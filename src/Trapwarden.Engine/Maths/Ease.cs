namespace Trapwarden.Engine;

/// <summary>Shapes a motion: from the share of its time that has passed to the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The easings in use.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    /// <summary>Draws back a little before it goes.</summary>
    public static float InBack(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>There quickly and back slowly.</summary>
    public static float Punch(float t) => float.SinPi(MathF.Sqrt(t));

    /// <summary>There and back, smoothly enough to loop.</summary>
    public static float Swell(float t) => 0.5f - 0.5f * float.CosPi(2 * t);
}
