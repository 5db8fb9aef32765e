namespace Trapwarden;

/// <summary>The warning of an attack: it follows the target for a while, and goes off when the blow is due.</summary>
public sealed class AttackMark : Component
{
    public FeedbackPlayer? activateFeedback;
    public FeedbackPlayer? deactivateFeedback;

    /// <summary>Whether it keeps its own duration instead of taking the moment of the attack's hit.</summary>
    public bool customDuration;

    public float duration;

    /// <summary>For how many seconds it keeps turning towards the target.</summary>
    public float aimDuration = 1;

    /// <summary>Seconds between two turns.</summary>
    public float aimInterval = 0.2f;

    private float _elapsedAimDuration;

    public bool Active { get; private set; }

    public Vector2 LastAimPosition { get; private set; }

    public float Rotation => Node.Rotation;

    public float Duration => duration;

    public bool CustomDuration => customDuration;

    public void SetDuration(float value) => duration = value;

    public void Activate(Node? target)
    {
        if (duration <= 0 || !target.Exists())
        {
            Log.Error("AttackMark Activate: Target is NULL or Diration = 0 for {0}", Name);
            return;
        }

        (_elapsedAimDuration, LastAimPosition) = (0, Vector2.Zero);
        activateFeedback?.Play();
        if (aimDuration > 0 && aimInterval > 0)
        {
            Run(Aim(target));
        }

        Active = true;
        Run(DeactivateCo());
    }

    public void Deactivate()
    {
        deactivateFeedback?.Play();
        Active = false;
    }

    // An enemy that goes back to its pool takes the timer with it; the mark would block its weapon for good.
    protected override void OnDisable() => Active = false;

    private Routine Aim(Node target)
    {
        while (_elapsedAimDuration < aimDuration && target.Exists())
        {
            LastAimPosition = target.Position;
            Node.Rotation = Node.Position.RotateToPosition(LastAimPosition);
            _elapsedAimDuration += aimInterval;
            yield return Wait.Seconds(aimInterval);
        }
    }

    private Routine DeactivateCo()
    {
        yield return Wait.Seconds(duration);
        Deactivate();
    }
}
