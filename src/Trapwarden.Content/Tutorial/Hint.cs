namespace Trapwarden.Content;

/// <summary>One substep of a lesson on the main screen: a text, and the control that the hand points at.</summary>
/// <param name="Control">The control's path of names.</param>
/// <param name="Text">What the owl says.</param>
/// <param name="When">What has to hold besides the control being in reach.</param>
internal sealed record Hint(string Control, LocalizedText Text, Func<bool>? When = null)
{
    /// <summary>Where on the screen to tap, if the hint applies now.</summary>
    public Vector2? Find() => When?.Invoke() ?? true ? Host.Current.Interface.FindTapPosition(Control) : null;
}
