/*
 * Runs its actions in the order given when the brain enters, performs or exits it, and only names
 * the next state, leaving the switch to the brain.
 */
namespace Trapwarden.Engine;

/// <summary>What a brain does for a while, and the decisions that end it, which are asked in the order given.</summary>
public sealed class BrainState
{
    private readonly Brain _brain;
    private readonly BrainAction[] _actions;
    private readonly List<(BrainDecision Decision, bool Answer, string Next)> _transitions = [];

    internal BrainState(Brain brain, string name, BrainAction[] actions) =>
        (_brain, Name, _actions) = (brain, name, actions);

    public string Name { get; }

    public BrainState When(BrainDecision decision, string next) => On(decision, true, next);

    public BrainState Unless(BrainDecision decision, string next) => On(decision, false, next);

    internal void Enter() => Array.ForEach(_actions, static action => action.OnEnter());

    internal void Perform() => Array.ForEach(_actions, static action => action.Perform());

    internal void Exit() => Array.ForEach(_actions, static action => action.OnExit());

    /// <summary>
    /// The first match wins and later decisions go unasked, which matters for those that change
    /// something when asked, like HealthThreshold; null means stay.
    /// </summary>
    internal string? ChooseNext()
    {
        foreach (var (decision, answer, next) in _transitions)
        {
            if (decision.Decide() == answer)
            {
                return next;
            }
        }

        return null;
    }

    private BrainState On(BrainDecision decision, bool answer, string next)
    {
        // Gives the decision its brain and its initialisation at wake-up; one that is already
        // adopted is not added twice.
        _brain.Adopt(decision);
        _transitions.Add((decision, answer, next));
        return this;
    }
}
