namespace Trapwarden.Content;

/// <summary>
/// Puts square pictures on the nodes of the board, which are authored for a cell of size 1. Their movements run on
/// real time: a popup that pauses the game must find the board at rest, not half-way through a cover's going.
/// </summary>
internal static class CellPictures
{
    public static SpriteRenderer Picture(this Node parent, string name, Sprite? sprite, float size) =>
        parent.Child(name).Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size) });

    /// <summary>Lets a node spring up from nothing.</summary>
    public static void PopIn(this Node node, float seconds)
    {
        node.LocalScale = Vector2.Zero;
        node.Active = true;
        node.ScaleTo(1, seconds).With(Ease.OutBack).InRealTime();
    }
}
