namespace Trapwarden.Content;

/// <summary>The hand and the bubble on the main screen.</summary>
internal sealed class TutorialPointer(Node parent)
{
    /// <summary>Below this height the hand comes from above, to stay on the screen.</summary>
    private const float LowTarget = -15;

    /// <summary>A pulsing control shifts by less than this, and the hand should not tremble with it.</summary>
    private const float Slack = 0.5f;

    private readonly TutorialBubble _bubble = new(parent, SortingLayers.Overlay);
    private readonly Node _hand = parent.Attach(TutorialMarks.Hand(SortingLayers.Overlay).Inactive());
    private Vector2 _target = new(float.MaxValue);

    public void Show(Hint hint)
    {
        if (hint.Find() is { } position)
        {
            Aim(position);
            _hand.Active = true;
            _bubble.Say(hint.Text, hint.Height);
        }
    }

    public void Aim(Vector2 screenPosition)
    {
        var target = Host.Current.Camera.ScreenToWorld(screenPosition);
        if (Vector2.Distance(target, _target) > Slack)
        {
            _target = target;
            var lean = target.X > 5 ? -35 : 35;
            _hand.LocalRotation = target.Y < LowTarget ? 180 - lean : lean;
            _hand.Position = target - Angles.Direction(_hand.LocalRotation + 90) * TutorialMarks.HandReach;
        }
    }

    public void Hide()
    {
        _hand.Active = false;
        _bubble.Hide();
    }
}
