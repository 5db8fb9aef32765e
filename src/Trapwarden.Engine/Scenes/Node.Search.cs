namespace Trapwarden.Engine;

// Finding components and nodes. Searches downwards start at the node itself and go in scene order.
public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component here or below, switched on or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].GetBelow<T>();
        }

        return match;
    }

    /// <summary>Adds every such component here or below to a list, and returns the list.</summary>
    public List<T> GetAllBelow<T>(List<T>? found = null, bool includeInactive = false)
        where T : class
    {
        found ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
            {
                child.GetAllBelow(found, includeInactive);
            }
        }

        return found;
    }

    /// <summary>The direct child of that name.</summary>
    public Node? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first node of that name here or below.</summary>
    public Node? Find(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].Find(name);
        }

        return match;
    }
}
