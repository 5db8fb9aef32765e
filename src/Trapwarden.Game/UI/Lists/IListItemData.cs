namespace Trapwarden;

/// <summary>What a row of a list may show of its data.</summary>
public interface IListItemData
{
    string Title { get; }

    string Description { get; }

    Sprite? Icon { get; }
}
