namespace Trapwarden.Engine;

/// <summary>A recipe for a node and all below it. It is compared by identity, so it can key a table.</summary>
public class Template(string name, Func<Node> build)
{
    private Node? _sample;

    /// <summary>The name that every node made from this template starts with.</summary>
    public string Name { get; } = name;

    /// <summary>An inert instance, to ask what the template carries.</summary>
    public Node Sample => _sample ??= Build();

    /// <summary>Makes an instance that is not in any scene yet.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = Name;
        return node;
    }

    /// <summary>Makes an instance below a node. If that is live, so is the instance when the call returns.</summary>
    public Node Create(Node parent) => parent.Attach(Build());

    /// <summary>Makes an instance at a world position; without a parent it belongs to the current scene.</summary>
    public Node Create(Vector2 position, Node? parent = null, float rotation = 0)
    {
        parent ??= Host.Current.Scenes.Root;
        var node = Build();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = rotation - parent.Rotation;
        return parent.Attach(node);
    }

    public override string ToString() => Name;
}

/// <summary>A template that is known by a component on its top node, which its recipe returns.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Node)
    where T : Component
{
    public new T Sample => base.Sample.Get<T>()!;

    public new T Create(Node parent) => base.Create(parent).Get<T>()!;

    public new T Create(Vector2 position, Node? parent = null, float rotation = 0) =>
        base.Create(position, parent, rotation).Get<T>()!;
}
