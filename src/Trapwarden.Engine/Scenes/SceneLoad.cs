namespace Trapwarden.Engine;

/// <summary>Whether a scene replaces the open ones or joins them.</summary>
public enum SceneLoadMode { Single, Additive }

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, SceneLoadMode mode, bool gradual) => (Name, Mode, Gradual) = (name, mode, gradual);

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal string Name { get; }

    internal SceneLoadMode Mode { get; }

    internal bool Gradual { get; }

    internal Node? Root { get; set; }

    internal IEnumerator<float>? Preparation { get; set; }
}
