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

    /// <summary>Puts an instance at a world position and switches it on. It is free again once it is off.</summary>
    public Node Spawn(Vector2 position, float rotation = 0)
    {
        var instance = Take();
        var node = instance.Node;
        (node.Position, node.Rotation) = (position, rotation);
        node.Active = true;
        instance.CompleteSpawn();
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

    private Poolable Take()
    {
        while (_waiting.TryDequeue(out var instance))
        {
            instance.IsWaiting = false;
            if (instance.Node is { Active: false, IsDestroyed: false })
            {
                return instance;
            }
        }

        return Make();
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
