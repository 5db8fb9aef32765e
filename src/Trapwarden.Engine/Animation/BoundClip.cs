namespace Trapwarden.Engine;

/// <summary>A clip whose bone names have been looked up in one rig, so that playing it compares no strings.</summary>
internal sealed class BoundClip(Clip clip, Dictionary<string, int> bones)
{
    private readonly (int Slot, Timeline Timeline)[] _timelines =
    [
        .. from timeline in clip.Timelines
           where bones.ContainsKey(timeline.Bone)
           select (bones[timeline.Bone] * RigData.ChannelCount + (int)timeline.Channel, timeline),
    ];

    public Clip Clip { get; } = clip;

    /// <summary>Adds the clip's share to the channels of all bones.</summary>
    public void Apply(Span<float> channels, float at, float weight)
    {
        foreach (var (slot, timeline) in _timelines)
        {
            channels[slot] += timeline.Evaluate(at) * weight;
        }
    }
}
