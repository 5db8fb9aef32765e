namespace Trapwarden.Content;

/// <summary>The hand and the bubble on the main screen.</summary>
internal sealed class TutorialPointer(Node parent)
{
    /// <summary>Below this height the hand comes from above, to stay on the screen.</summary>
    private const float LowTarget = -15;

    /// <summary>A pulsing control shifts by less than this, and the hand should not tremble with it.</summary>
    private const float Slack = 0.5f;

    /// <summary>How far into its control the fingertip reaches, at most and in parts of the control's size.</summary>
    private const float Inset = 0.6f;
    private const float InsetPart = 0.18f;

    /// <summary>Where on a tab the fingertip rests, above its label, in parts of the tab's height.</summary>
    private const float TabHeight = 0.6f;

    /// <summary>How far the hand leans from upright, in degrees, and over a tab.</summary>
    private const float Lean = 35;
    private const float LowLean = 65;

    private readonly TutorialBubble _bubble = new(parent, SortingLayers.Overlay);
    private readonly Node _hand = parent.Attach(TutorialMarks.Hand(SortingLayers.Overlay).Inactive());
    private Vector2 _target = new(float.MaxValue);

    public void Show(Hint hint)
    {
        if (hint.Find() is { } target)
        {
            Aim(hint, target);
            _hand.Active = true;
            _bubble.Say(hint.Text, hint.Height, width: hint.Width);
        }
    }

    /// <summary>
    /// Puts the fingertip into a corner of the control, with the glove outside it, so that the hand hides neither
    /// the control's label nor its price.
    /// </summary>
    public void Aim(Hint hint, TapTarget target)
    {
        var camera = Host.Current.Camera;
        var area = target.Control.Box.ScreenRect;
        var (corner, opposite) = (camera.ScreenToWorld(area.Min), camera.ScreenToWorld(area.Max));
        var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        var middle = (min + max) / 2;
        if (Vector2.Distance(middle, _target) <= Slack)
        {
            return;
        }

        _target = middle;

        // The glove lies on the side with more room, towards the middle of the screen. On a tab it lies low, to stay
        // clear of the button above the tabs.
        var isLow = middle.Y < LowTarget;
        var rotation = hint.FromSide ? 90 : hint.FromAbove || isLow ? 180 - (isLow ? LowLean : Lean) : Lean;

        // On the left the glove is mirrored, so that its thumb and palm lie as they do on the right.
        var side = middle.X <= 0 ? 1 : -1;
        _hand.LocalRotation = side * rotation;
        _hand.LocalScale = new Vector2(side, 1);
        var pointing = Angles.Direction(_hand.LocalRotation + 90);
        var inset = Vector2.Min((max - min) * InsetPart, new Vector2(Inset));
        var tip = new Vector2(
            pointing.X < 0 ? max.X - inset.X : min.X + inset.X,
            hint.FromSide ? middle.Y : pointing.Y < 0 ? max.Y - inset.Y : min.Y + inset.Y);
        if (isLow)
        {
            tip = new Vector2(middle.X, min.Y + (max.Y - min.Y) * TabHeight);
        }

        if (!Host.Current.Interface.Reaches(target.Control, camera.WorldToScreen(tip)))
        {
            tip = camera.ScreenToWorld(target.Position);
        }

        _hand.Position = tip - pointing * TutorialMarks.HandReach;
    }

    public void Hide()
    {
        _hand.Active = false;
        _bubble.Hide();
    }
}
