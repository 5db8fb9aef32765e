namespace Trapwarden.Engine;

/// <summary>A cut-out figure and its clips. It never changes, so any number of characters share one.</summary>
public sealed class RigData
{
    internal const int ChannelCount = (int)Channel.Shade + 1;

    private readonly Dictionary<string, BoundClip> _clips = [];

    /// <param name="bones">From back to front: they are drawn in this order, whoever their parents are.</param>
    /// <param name="scale">The size at which the whole figure is shown.</param>
    public RigData(string name, IEnumerable<Bone> bones, IEnumerable<Clip> clips, float scale = 1)
    {
        Name = name;
        Bones = [new Bone(Bone.Root, "", 0, 0) { Scale = scale }, .. bones];

        var indices = Bones.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        Parents = [0, .. Bones.Skip(1).Select(ParentOf)];
        ParentsFirst = [.. Enumerable.Range(0, Bones.Count).OrderBy(Depth)];
        foreach (var clip in clips)
        {
            _clips.Add(clip.Name, new BoundClip(clip, indices));
        }

        int ParentOf(Bone bone) => indices.TryGetValue(bone.Parent, out var parent)
            ? parent
            : throw new ArgumentException($"{name} has no bone {bone.Parent} to carry {bone.Name}.", nameof(bones));

        int Depth(int bone) => bone == 0 ? 0 : 1 + Depth(Parents[bone]);
    }

    public string Name { get; }

    /// <summary>The root, and then the others from back to front.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    public IEnumerable<string> ClipNames => _clips.Keys;

    /// <summary>The index of each bone's parent. The root is its own.</summary>
    internal int[] Parents { get; }

    /// <summary>The bones' indices in an order that has each after its parent.</summary>
    internal int[] ParentsFirst { get; }

    public Clip? FindClip(string name) => FindBoundClip(name)?.Clip;

    internal BoundClip? FindBoundClip(string name) => _clips.GetValueOrDefault(name);
}
