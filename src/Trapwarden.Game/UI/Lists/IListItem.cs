namespace Trapwarden;

/// <summary>What a list asks of its rows.</summary>
public interface IListItem
{
    /// <returns>Whether the selection changed.</returns>
    bool SetSelected(bool selected);

    /// <summary>Lets a row animate in.</summary>
    void Show();
}
