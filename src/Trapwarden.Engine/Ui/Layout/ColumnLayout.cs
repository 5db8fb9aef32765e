namespace Trapwarden.Engine;

/// <summary>Sets boxes one below another. Those that stretch share the height left over, or fill the width.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float InnerWidth(List<Box> members)
    {
        var width = 0f;
        foreach (var member in members)
        {
            width = MathF.Max(width, member.NeededWidth());
        }

        return width;
    }

    private protected override float InnerHeight(List<Box> members, float width)
    {
        var height = Gaps(members.Count);
        foreach (var member in members)
        {
            height += member.NeededHeight(WidthOf(member, width));
        }

        return height;
    }

    private protected override void Arrange(List<Box> members, Rect area)
    {
        var (spare, claims) = (area.Height - Gaps(members.Count), 0f);
        foreach (var member in members)
        {
            claims += member.Stretch.Y;
            spare -= member.Stretch.Y > 0 ? 0 : member.NeededHeight(WidthOf(member, area.Width));
        }

        var y = area.Max.Y - (claims > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var member in members)
        {
            var width = WidthOf(member, area.Width);
            var claim = member.Stretch.Y;
            var height = claim > 0 ? MathF.Max(0, spare) * claim / claims : member.NeededHeight(width);
            member.Place(new Rect(area.X + (area.Width - width) * Alignment.X, y - height, width, height));
            y -= height + Spacing;
        }
    }

    /// <summary>A member that fits its content gets no more than the column has, which makes its text wrap.</summary>
    private static float WidthOf(Box member, float room) =>
        member.Stretch.X > 0 ? room
        : member.FitsWidth ? MathF.Min(room, member.NeededWidth())
        : member.NeededWidth();
}
