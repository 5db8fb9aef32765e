namespace Trapwarden.Content;

/// <summary>
/// Takes a text that only informs out of the way: once there has been time to read it, or at the player's next
/// touch, whichever comes first. It counts real time, since the owl talks also over a paused board.
/// </summary>
internal sealed class PassingRemark : Component
{
    public const float ReadingSeconds = 5.5f;

    protected override void OnEnable()
    {
        Host.Input.Touch += OnTouch;
        Run(Pass());
    }

    protected override void OnDisable()
    {
        Host.Input.Touch -= OnTouch;
        StopRoutines();
    }

    private Routine Pass()
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        Node.Active = false;
    }

    private void OnTouch(PointerEvent e)
    {
        if (e.Phase == PointerPhase.Down)
        {
            Node.Active = false;
        }
    }
}
