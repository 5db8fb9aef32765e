namespace Trapwarden.Engine;

/// <summary>Instances of one template that are used again and again. It grows when none is free.</summary>
public sealed class Pool
{
    private readonly Queue<Poolable> _waiting = new();
    private readonly Template _template;
    private readonly Node _root;

    /// <param name="template">What to make; it has to carry a <see cref="Poolable"/>.</param>
    /// <param name="count">How many to make now.</param>
    /// <param name="root">Where the instances live.</param>
    public Pool(Template template, int count, Node root)
    {
        (_template, _root) = (template, root);
        for (var i = 0; i < count; i++)
        {
            TakeBack(Make());
        }
    }

    /// <summary>Hands out an inactive instance, which is free again once it has been active and is no longer.</summary>
    public Node Take()
    {
        while (_waiting.TryDequeue(out var instance))
        {
            instance.IsWaiting = false;
            if (instance.Node is { Active: false, IsDestroyed: false } node)
            {
                return node;
            }
        }

        return Make().Node;
    }

    /// <summary>Takes an instance, puts it at a world position and switches it on.</summary>
    public Node Spawn(Vector2 position, float rotation = 0)
    {
        var node = Take();
        (node.Position, node.Rotation) = (position, rotation);
        node.Active = true;
        node.Get<Poolable>()!.CompleteSpawn();
        return node;
    }

    internal void TakeBack(Poolable instance)
    {
        if (!instance.IsWaiting)
        {
            instance.IsWaiting = true;
            _waiting.Enqueue(instance);
        }
    }

    private Poolable Make()
    {
        var node = _template.Build();
        var instance = node.Get<Poolable>()
            ?? throw new InvalidOperationException($"The template {_template} has no {nameof(Poolable)}.");
        instance.Pool = this;
        node.Active = false;
        _root.Attach(node);
        return instance;
    }
}
