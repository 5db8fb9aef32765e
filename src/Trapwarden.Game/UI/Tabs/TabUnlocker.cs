/*
 * Turns the reports of its condition into the state of a tab: a no locks it, a yes starts the
 * opening. If the popup accepts the icon, the opening is completed when the popup is hidden, and
 * otherwise at once. CompleteUnlocking is the common end of both ways.
 */
namespace Trapwarden;

/// <summary>Shows a tab locked until its condition reports that it may open, and then plays the opening.</summary>
public sealed class TabUnlocker : Component
{
    public TabUnlockCondition? condition;
    public float unlockDelay = 2;
    public Button? button;
    public Image? icon;
    public Color lockedColor;

    /// <summary>If set, it is in charge of the unlocked look.</summary>
    public FeedbackPlayer? feedback;

    public TabUnlockPopup? popup;
    public Action? OnStartUnlocking;
    public Action? OnCompleteUnlocking;
    public Action? OnLocked;
    public Action? OnUnlocked;

    public void TryUnlock() => condition?.Check();

    public void SetLocked(bool locked)
    {
        button?.Enabled = !locked;
        icon?.Color = locked ? lockedColor : Color.White;
        (locked ? OnLocked : OnUnlocked)?.Invoke();
    }

    public void Disable() => Node.Active = false;

    /// <summary>
    /// Draws nothing yet: until the condition reports, the tab keeps its authored look.
    /// </summary>
    protected override void OnCreate()
    {
        if (condition is null)
        {
            Disable();
            return;
        }

        condition.OnCheck += OnChecked;
    }

    private void OnChecked(bool result)
    {
        if (!result)
        {
            SetLocked(true);
            return;
        }

        OnStartUnlocking?.Invoke();
        if (popup is null || icon is null || !popup.Setup(icon.Sprite))
        {
            CompleteUnlocking();
            return;
        }

        popup.SetFlyToPoisition(Node.Position);
        popup.OnHidden += CompleteUnlocking;
        popup.SetVisibilityWithDelay(true, unlockDelay);
    }

    private void CompleteUnlocking()
    {
        // The handler serves for one opening. Left in place, it would complete the unlocking again
        // whenever the popup is next hidden.
        popup?.OnHidden -= CompleteUnlocking;
        if (feedback is null)
        {
            SetLocked(false);
        }
        else
        {
            feedback.Play();
            // SetLocked isn't called on this branch, so icon colour and OnUnlocked are left out
            // and just the press is enabled.
            button?.Enabled = true;
        }

        OnCompleteUnlocking?.Invoke();
    }
}
