/*
 * Collects enlisted components and doomed nodes in queues and acts on them at set points of the
 * frame. Every frame call first empties the start queue, so a component that was waiting gets
 * Start before its first frame call. One that is enlisted during a walk is called from the next
 * walk on.
 */
namespace Trapwarden.Engine;

/// <summary>Gives the running components their start and their frame calls, and carries out destruction.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Each number is a flag in the component's FrameLists, so the three must stay distinct powers
    /// of two.
    /// </summary>
    private readonly FrameList<IFixedUpdatable> _fixed = new(1, static (it, seconds) => it.FixedUpdate(seconds));
    private readonly FrameList<IUpdatable> _updates = new(2, static (it, seconds) => it.Update(seconds));
    private readonly FrameList<ILateUpdatable> _late = new(4, static (it, seconds) => it.LateUpdate(seconds));
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Node> _doomed = new();

    /// <summary>A stack of the components whose nodes are going live or inert, shared to spare garbage.</summary>
    public List<Component> Switching { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }

        _fixed.Add(component);
        _updates.Add(component);
        _late.Add(component);
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void FixedUpdate()
    {
        StartNewcomers();
        _fixed.Call(Clock.FixedStep);
    }

    public void Update(float seconds)
    {
        StartNewcomers();
        _updates.Call(seconds);
    }

    public void LateUpdate(float seconds)
    {
        StartNewcomers();
        _late.Call(seconds);
    }

    public void DestroyDoomed()
    {
        // Nodes doomed by callbacks during this loop go in the same pass, and one queued twice
        // ends once.
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    public void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }
}
