namespace Trapwarden.Engine;

/// <summary>A named moment of a clip, such as the one at which a blow lands.</summary>
/// <param name="Time">In seconds from the clip's start.</param>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>
/// One movement of a figure, written as a chain of calls. Keys are placed by fractions of the clip, from 0 to 1, and
/// a bone starts and ends at rest unless it is keyed at 0 or 1. Whatever is written for the same bone adds up.
/// Bones that a rig lacks are passed over, so one clip can serve figures of different builds.
/// </summary>
public sealed class Clip(string name, float duration)
{
    private readonly List<Timeline> _timelines = [];
    private readonly List<ClipEvent> _events = [];

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;

    /// <summary>The seconds in which the clip takes over from the one before it.</summary>
    public float MixDuration { get; init; } = 0.08f;

    public IReadOnlyList<ClipEvent> Events => _events;

    internal IReadOnlyList<Timeline> Timelines => _timelines;

    /// <summary>The time in seconds of the first event of that name, if there is one.</summary>
    public float? TimeOf(string? eventName)
    {
        foreach (var reached in _events)
        {
            if (reached.Name == eventName)
            {
                return reached.Time;
            }
        }

        return null;
    }

    /// <summary>Shifts a bone from its place, in picture units with y up.</summary>
    public Clip Move(string bone, params (float At, float X, float Y)[] keys) =>
        Key(bone, Channel.X, keys.Select(key => (key.At, key.X)))
            .Key(bone, Channel.Y, keys.Select(key => (key.At, key.Y)));

    /// <summary>Turns a bone, in degrees anticlockwise.</summary>
    public Clip Turn(string bone, params (float At, float Degrees)[] keys) => Key(bone, Channel.Turn, keys);

    /// <summary>Squashes and stretches a bone; 1 is its size at rest.</summary>
    public Clip Scale(string bone, params (float At, float X, float Y)[] keys) =>
        Key(bone, Channel.ScaleX, keys.Select(key => (key.At, key.X - 1)))
            .Key(bone, Channel.ScaleY, keys.Select(key => (key.At, key.Y - 1)));

    /// <summary>Fades an opaque bone and its children; 0 is invisible.</summary>
    public Clip Fade(string bone, params (float At, float Opacity)[] keys) =>
        Key(bone, Channel.Opacity, keys.Select(key => (key.At, key.Opacity - 1)));

    /// <summary>Brings in a bone that is invisible at rest; 1 is opaque.</summary>
    public Clip Reveal(string bone, params (float At, float Opacity)[] keys) => Key(bone, Channel.Opacity, keys);

    /// <summary>Darkens a bone and its children; 1 is their own colour.</summary>
    public Clip Darken(string bone, params (float At, float Shade)[] keys) =>
        Key(bone, Channel.Shade, keys.Select(key => (key.At, key.Shade - 1)));

    /// <summary>Swings a channel to and fro, so that the clip loops without a seam.</summary>
    /// <param name="reach">How far it goes to either side.</param>
    /// <param name="lag">The part of a swing by which it trails: 0.5 for the opposite limb.</param>
    /// <param name="swings">How many times it goes there and back.</param>
    /// <param name="around">The middle of the swing, as a difference from the rest pose.</param>
    public Clip Sway(string bone, Channel channel, float reach, float lag = 0, int swings = 1, float around = 0)
    {
        _timelines.Add(Timeline.Wave(bone, channel, reach, lag, swings, around));
        return this;
    }

    public Clip Event(string eventName, float at)
    {
        _events.Add(new ClipEvent(eventName, at * Duration));
        return this;
    }

    private Clip Key(string bone, Channel channel, IEnumerable<(float At, float Value)> keys)
    {
        _timelines.Add(Timeline.Through(bone, channel, keys));
        return this;
    }
}
