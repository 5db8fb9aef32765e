/*
 * Drives a routine that waits out a delay, then adds steps to a counter and passes each one to an
 * overridable hook and a callback until the total is reached. Activate starts it and Interrupt
 * stops it; neither touches the counter, so a later run goes on from where the last one stood.
 */
namespace Trapwarden;

/// <summary>Applies an amount in equal steps over game time, for ever or up to a total.</summary>
public class OverTimeAction : Component
{
    public bool infinite = true;
    public bool turnOffOnFinish;
    public int totalAmount;
    public int oneTimeAmount;
    public float initialDelay;
    public float intervalBetween;
    public Action? OnBegin;
    public Action? OnProgress;
    public Action? OnFinish;

    private int _progress;

    public int OneTimeAmount => oneTimeAmount;

    public int TotalAmount => totalAmount;

    private bool IsComplete => !infinite && _progress >= totalAmount;

    /// <summary>Starts stepping from the progress made so far, which is never reset.</summary>
    public virtual void Activate() => Run(Action());

    public virtual void SetOneTimeAmount(int value) => oneTimeAmount = value;

    public virtual void SetTotalAmount(int value) => totalAmount = value;

    public void Interrupt() => StopRoutines();

    protected override void OnCreate() => _progress = 0;

    protected virtual Routine Action()
    {
        if (initialDelay > 0)
        {
            yield return Wait.Seconds(initialDelay);
        }

        OnBegin?.Invoke();
        while (!IsComplete)
        {
            // The last step is cut to what remains: a total of 10 in steps of 4 gives 4, 4 and 2.
            var amount = infinite ? oneTimeAmount : Math.Min(oneTimeAmount, totalAmount - _progress);
            _progress += amount;
            // Settled before the handlers run, so a handler that changes the total can't alter
            // whether this step ends the loop.
            var isLast = IsComplete;
            HandleProgress(amount);
            OnProgress?.Invoke();
            if (isLast)
            {
                break;
            }

            yield return Wait.Seconds(intervalBetween);
        }

        OnFinish?.Invoke();
        if (turnOffOnFinish)
        {
            Node.Active = false;
        }
    }

    protected virtual void HandleProgress(int amount)
    {
    }
}
