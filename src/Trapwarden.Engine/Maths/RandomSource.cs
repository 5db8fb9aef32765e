namespace Trapwarden.Engine;

/// <summary>Seeded random numbers that are the same on every machine and runtime (SplitMix64).</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => (float)(Next() >> 40) / FloatSteps;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="limit"/>.</summary>
    /// <remarks>An empty range gives <paramref name="min"/>.</remarks>
    public int Range(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point of the disc of radius 1.</summary>
    public Vector2 InsideCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
