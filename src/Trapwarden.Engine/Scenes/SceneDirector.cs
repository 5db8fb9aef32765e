namespace Trapwarden.Engine;

/// <summary>Knows the scenes by name and swaps them between frames.</summary>
public sealed class SceneDirector
{
    private readonly Host _host;
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private readonly List<Node> _open = [];
    private readonly List<SceneLoad> _loads = [];

    internal SceneDirector(Host host)
    {
        _host = host;
        _open.Add(World.Child(""));
    }

    /// <summary>The top of the live tree: the open scenes and what is kept across loads.</summary>
    public Node World { get; } = Node.CreateRoot();

    /// <summary>The top node of the current scene. Before the first load it is an empty scene without a name.</summary>
    public Node Root => _open[0];

    public string CurrentName => Root.Name;

    public bool IsLoading => _loads.Count > 0;

    /// <summary>
    /// What the platform has to get ready for a built scene, such as its pictures. A gradual load takes one step of
    /// it a frame, and each step yields the share that is done.
    /// </summary>
    public Func<Node, IEnumerator<float>>? Prepare { get; set; }

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Fills the scene's top node, which is inert until it has returned.</param>
    public void Define(string name, Action<Node> build) => _builders[name] = build;

    /// <summary>Builds a scene without opening it. It stays inert, so what it holds is as its builder left it.</summary>
    public Node Build(string name)
    {
        var root = new Node(name);
        _builders[name](root);
        return root;
    }

    /// <summary>Opens a scene at the end of this frame.</summary>
    public void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Begin(new SceneLoad(name, mode, false));

    /// <summary>Opens a scene once it is prepared, while the current one goes on running.</summary>
    public SceneLoad LoadGradually(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Begin(new SceneLoad(name, mode, true));

    /// <summary>Lets a node outlive its scene.</summary>
    public void Keep(Node node) => World.Attach(node);

    internal void Advance()
    {
        if (_loads.Count == 0)
        {
            return;
        }

        var load = _loads[0];
        try
        {
            if (!GetReady(load))
            {
                return;
            }

            _loads.Remove(load);
            Open(load);
        }
        catch (Exception exception)
        {
            _loads.Remove(load);
            Log.Exception(exception);
        }

        load.IsDone = true;
    }

    private SceneLoad Begin(SceneLoad load)
    {
        // Whatever was on its way in would only be replaced.
        if (load.Mode == SceneLoadMode.Single)
        {
            _loads.ForEach(static replaced => replaced.IsDone = true);
            _loads.Clear();
        }

        _loads.Add(load);
        return load;
    }

    private bool GetReady(SceneLoad load)
    {
        if (load.Root is null)
        {
            load.Root = Build(load.Name);
            load.Preparation = load.Gradual ? Prepare?.Invoke(load.Root) : null;
            return !load.Gradual;
        }

        if (load.Preparation?.MoveNext() != true)
        {
            return true;
        }

        load.Progress = load.Preparation.Current;
        return false;
    }

    private void Open(SceneLoad load)
    {
        if (load.Mode == SceneLoadMode.Single)
        {
            _open.ForEach(static scene => scene.DestroyNow());
            _open.Clear();

            // The popup that paused the game, or the control that sped it up, has gone with its scene.
            _host.Clock.TimeScale = 1;
        }

        _open.Add(load.Root!);
        World.Attach(load.Root!);
        _host.Lifecycle.StartNewcomers();
    }
}
