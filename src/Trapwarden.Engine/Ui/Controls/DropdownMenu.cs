namespace Trapwarden.Engine;

/// <summary>The open list of a <see cref="Dropdown"/>. It covers the canvas, and a click beside it closes it.</summary>
/// <param name="panel">The list's frame, a child of the menu.</param>
/// <param name="rows">Where the options go.</param>
/// <param name="optionTemplate">A button with a label on or below it.</param>
public sealed class DropdownMenu(Box panel, Node rows, Template<Button> optionTemplate) : Button
{
    private const float MaxHeight = 700;

    internal void Open(Dropdown owner)
    {
        (Springs, OnClick) = (false, owner.Close);
        foreach (var (index, text) in owner.Options.Index())
        {
            var option = optionTemplate.Create(rows);
            option.Node.Name = text;
            option.Node.GetBelow<Label>()!.Text = text;
            option.OnClick = () =>
            {
                owner.Index = index;
                owner.Close();
            };
        }

        PlaceBeside(owner.Box.ScreenRect);
    }

    /// <summary>Opens towards the middle of the screen, where the room is.</summary>
    private void PlaceBeside(Rect owner)
    {
        var opensDown = owner.Center.Y > Screen.Height / 2f;
        panel.AnchorMin = panel.AnchorMax = Vector2.Zero;
        panel.Pivot = new Vector2(0, opensDown ? 1 : 0);
        panel.Offset = new Vector2(owner.X, opensDown ? owner.Y : owner.Max.Y);
        panel.Width = owner.Width;
        panel.Height = MathF.Min(panel.Height, MaxHeight);
    }
}
