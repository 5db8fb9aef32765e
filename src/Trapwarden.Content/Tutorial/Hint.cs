namespace Trapwarden.Content;

/// <summary>One substep of a lesson on the main screen: a text, and the control that the hand points at.</summary>
/// <param name="Control">The control's path of names.</param>
/// <param name="Text">What the owl says.</param>
/// <param name="When">What has to hold besides the control being in reach.</param>
internal sealed record Hint(string Control, LocalizedText Text, Func<bool>? When = null)
{
    /// <summary>Over the map's picture, clear of the level row and its chests.</summary>
    public const float OverMap = 2.6f;

    /// <summary>Between the figures of a unit or the citadel and the button that raises them.</summary>
    public const float BelowFigures = -3.4f;

    /// <summary>In the party popup, under the first row of units in reserve.</summary>
    public const float BelowBench = -8.6f;

    /// <summary>The middle of the owl's bubble, in the world.</summary>
    public float Height { get; init; } = OverMap;

    /// <summary>Where on the screen to tap, if the hint applies now.</summary>
    public Vector2? Find() => When?.Invoke() ?? true ? Host.Current.Interface.FindTapPosition(Control) : null;
}
