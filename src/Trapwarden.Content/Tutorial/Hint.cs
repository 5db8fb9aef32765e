namespace Trapwarden.Content;

/// <summary>One substep of a lesson on the main screen: a text, and the control that the hand points at.</summary>
/// <param name="Control">The control's path of names.</param>
/// <param name="Text">What the owl says.</param>
/// <param name="When">What has to hold besides the control being in reach.</param>
internal sealed record Hint(string Control, LocalizedText Text, Func<bool>? When = null)
{
    /// <summary>Over the map's picture, clear of the level row and its chests.</summary>
    public const float OverMap = 2.6f;

    /// <summary>Between the figures of the citadel and the button that raises them.</summary>
    public const float BelowFigures = -3.4f;

    /// <summary>At the top of a page, under the balances, where a page has its title.</summary>
    public const float PageTop = 15.2f;

    /// <summary>As wide as there is room between the units' equipment slots.</summary>
    public const float BetweenSlots = 700;

    /// <summary>Under a popup that fills the screen, over the dimmed tabs.</summary>
    public const float BelowPopup = -17.6f;

    /// <summary>The middle of the owl's bubble, in the world.</summary>
    public float Height { get; init; } = OverMap;

    public float Width { get; init; } = TutorialBubble.FullWidth;

    /// <summary>Whether the hand comes down onto the control, so as to leave what lies below it in view.</summary>
    public bool FromAbove { get; init; }

    /// <summary>Whether the hand points across at the control, from the side with more room.</summary>
    public bool FromSide { get; init; }

    /// <summary>The control, and where a tap reaches it, if the hint applies now.</summary>
    public TapTarget? Find() => When?.Invoke() ?? true ? Host.Current.Interface.FindTapTarget(Control) : null;
}
