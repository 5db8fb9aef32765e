namespace Trapwarden;

/// <summary>Something that lies on the battlefield until a magnet draws it in.</summary>
public interface IDropItem
{
    Node Transform { get; }

    /// <summary>The item has arrived at the magnet.</summary>
    void Pick();
}
