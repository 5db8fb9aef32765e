/*
 * Finds the first key later than the given time and interpolates from the key before it; keys must
 * already be sorted.
 */
namespace Trapwarden.Engine;

/// <summary>Values at rising times, joined by straight lines and held level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value), (1, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0 || time <= keys[0].Time)
        {
            return keys.Length == 0 ? 0 : keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Being strict, this skips two keys at one time, which would divide by zero. Keys (0,
            // 0) and (2, 10) give 2.5 at 0.5.
            if (time < to.Time)
            {
                return from.Value + (to.Value - from.Value) * (time - from.Time) / (to.Time - from.Time);
            }
        }

        return keys[^1].Value;
    }
}
