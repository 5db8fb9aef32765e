namespace Trapwarden.Engine;

/// <summary>
/// A place in the scene tree that carries components. A node is inert until it hangs below a live one, so whole
/// scenes and templates can be put together before any of their components runs.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private Host? _host;

    public string Name { get; set; } = name;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Parent?.Box?.Invalidate();
            }

            Refresh();
        }
    }

    /// <summary>Whether the node is in a live scene and switched on, as are all nodes above it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Its rectangle, if it is a part of the interface.</summary>
    public Box? Box { get; private set; }

    internal Action? LayerChanged { get; set; }

    internal Host Host => _host ??= Host.Current;

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector2 localPosition = default) =>
        Attach(new Node(name) { LocalPosition = localPosition });

    /// <summary>Makes a node this one's last child, keeping its local transform, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.Parent?.Box?.Invalidate();
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.Box?.Invalidate();
        child.MarkMoved();
        child.Refresh();
        return child;
    }

    /// <summary>Takes the node out of the tree, which makes it inert.</summary>
    public void Detach()
    {
        Parent?.Box?.Invalidate();
        Parent?._children.Remove(this);
        Parent = null;
        MarkMoved();
        Refresh();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Box ??= component as Box;
        Box?.Invalidate();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Ends the node and all below it at the end of the frame.</summary>
    public void Destroy() => Host.Lifecycle.Doom(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("World") { IsLive = true };

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Active = false;
            Detach();
            MarkDestroyed();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.End();
        }

        foreach (var child in _children.ToArray())
        {
            child.MarkDestroyed();
        }
    }

    private void Refresh()
    {
        if (IsLive == ShouldBeLive)
        {
            return;
        }

        // Callbacks may reshape the tree, so they run from a list that is gathered first.
        var pending = Host.Lifecycle.Switching;
        var first = pending.Count;
        Propagate(pending);
        var end = pending.Count;
        for (var i = first; i < end; i++)
        {
            pending[i].Create();
        }

        for (var i = first; i < end; i++)
        {
            pending[i].Refresh();
        }

        pending.RemoveRange(first, end - first);
    }

    private bool ShouldBeLive => _active && !IsDestroyed && Parent is { IsLive: true };

    private void Propagate(List<Component> switched)
    {
        if (IsLive == ShouldBeLive)
        {
            return;
        }

        IsLive = !IsLive;
        foreach (var component in _components)
        {
            component.StopRoutines();
            switched.Add(component);
        }

        foreach (var child in _children)
        {
            child.Propagate(switched);
        }
    }
}
