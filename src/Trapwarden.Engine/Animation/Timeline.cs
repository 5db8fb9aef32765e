/*
 * Describes a curve over clip progress from 0 to 1 as keys that each hold a position, a value and
 * a slope. Both factories settle the slopes up front: one derives them from neighbouring points,
 * the other from the derivative of a sine. Evaluation then only reads the two keys around a
 * position and joins them with a cubic, so it changes no state.
 */
namespace Trapwarden.Engine;

/// <summary>One channel of one bone over the course of a clip, as a smooth curve through its keys.</summary>
internal sealed class Timeline
{
    private const int KeysPerSwing = 4;

    private readonly Key[] _keys;

    private Timeline(string bone, Channel channel, Key[] keys)
    {
        Bone = bone;
        Channel = channel;
        _keys = keys;
    }

    public string Bone { get; }

    public Channel Channel { get; }

    /// <summary>A curve that never overshoots its keys, and is at rest at any end for which it has none.</summary>
    public static Timeline Through(string bone, Channel channel, IEnumerable<(float At, float Value)> points)
    {
        var keys = points.Select(point => new Key(point.At, point.Value, 0)).ToList();
        if (keys[0].At > 0)
        {
            keys.Insert(0, new Key(0, 0, 0));
        }

        if (keys[^1].At < 1)
        {
            keys.Add(new Key(1, 0, 0));
        }

        for (var i = 1; i < keys.Count - 1; i++)
        {
            var (before, after) = (Gradient(keys[i - 1], keys[i]), Gradient(keys[i], keys[i + 1]));
            // The harmonic mean stays near the gentler gradient: 1 and 3 give 1.5. At a peak, a
            // dip or a flat stretch the slope is 0, which also avoids dividing by a zero sum.
            keys[i] = keys[i] with { Slope = before * after > 0 ? 2 * before * after / (before + after) : 0 };
        }

        return new Timeline(bone, channel, [.. keys]);

        float Gradient(Key from, Key to) => to.At > from.At
            ? (to.Value - from.Value) / (to.At - from.At)
            : throw new ArgumentException($"The {channel} keys of {bone} are out of order.", nameof(points));
    }

    public static Timeline Wave(string bone, Channel channel, float reach, float lag, int swings, float around)
    {
        var keys = new Key[swings * KeysPerSwing + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var at = (float)i / (keys.Length - 1);
            // The lag counts in swings: 0.25 starts the wave at around - reach. Whole swings make
            // the last key match the first in value and slope, so a loop joins smoothly.
            var (sin, cos) = MathF.SinCos((at * swings - lag) * MathF.Tau);
            keys[i] = new Key(at, around + reach * sin, reach * cos * swings * MathF.Tau);
        }

        return new Timeline(bone, channel, keys);
    }

    /// <param name="at">How far through the clip, from 0 to 1.</param>
    public float Evaluate(float at)
    {
        var next = 1;
        // Stopping at the last key keeps a position of 1 within the final span.
        while (next < _keys.Length - 1 && _keys[next].At < at)
        {
            next++;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.At - from.At;
        var t = (at - from.At) / span;
        // Slopes are per whole clip, so the span scales them to this stretch.
        var bend = t * (1 - t) * span * (from.Slope * (1 - t) - to.Slope * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    private readonly record struct Key(float At, float Value, float Slope);
}
