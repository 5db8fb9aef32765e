namespace Trapwarden.Engine;

/// <summary>A control that can be used now, and a screen position at which a tap reaches it.</summary>
public readonly record struct TapTarget(Control Control, Vector2 Position)
{
    /// <summary>Whether a path names it: any of the names above it and then its own, as in "Paused/Resume".</summary>
    public bool Matches(string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (names.Pop() != Control.Name)
        {
            return false;
        }

        for (var node = Control.Node.Parent; node is not null && names.Count > 0; node = node.Parent)
        {
            if (node.Name == names.Peek())
            {
                names.Pop();
            }
        }

        return names.Count == 0;
    }
}
