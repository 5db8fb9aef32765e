/*
 * Settles widths before heights, because the height a member needs can depend on its width.
 * InnerHeight and Arrange both take the share from Share and turn it into widths with WidthOf, so
 * for equal room a member is measured at the width it is placed with.
 */
namespace Trapwarden.Engine;

/// <summary>Sets boxes side by side. Those that stretch share the width left over, or fill the height.</summary>
public sealed class RowLayout : Layout
{
    private protected override float InnerWidth(List<Box> members)
    {
        var width = Gaps(members.Count);
        foreach (var member in members)
        {
            width += member.NeededWidth();
        }

        return width;
    }

    private protected override float InnerHeight(List<Box> members, float width)
    {
        var (share, _) = Share(members, width);
        var height = 0f;
        foreach (var member in members)
        {
            height = MathF.Max(height, member.NeededHeight(WidthOf(member, share)));
        }

        return height;
    }

    private protected override void Arrange(List<Box> members, Rect area)
    {
        var (share, spare) = Share(members, area.Width);
        // Spare is 0 once a member stretches. Otherwise it may be negative, and a row 20 too wide,
        // aligned at 0.5, starts 10 left of the area.
        var x = area.X + spare * Alignment.X;
        foreach (var member in members)
        {
            var width = WidthOf(member, share);
            var height = member.Stretch.Y > 0 ? area.Height : member.NeededHeight(width);
            member.Place(new Rect(x, area.Y + (area.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(Box member, float share) =>
        member.Stretch.X > 0 ? member.Stretch.X * share : member.NeededWidth();

    /// <returns>The width of a member that stretches fully, and the width that no member takes.</returns>
    private (float Share, float Spare) Share(List<Box> members, float width)
    {
        var (spare, claims) = (width - Gaps(members.Count), 0f);
        foreach (var member in members)
        {
            claims += member.Stretch.X;
            // A share of 0 makes stretching members count as 0 wide, so just the fixed widths come
            // off.
            spare -= WidthOf(member, 0);
        }

        // With 90 left and claims of 1 and 0.5 the share is 60, which gives widths of 60 and 30.
        return claims > 0 ? (MathF.Max(0, spare) / claims, 0) : (0, spare);
    }
}
