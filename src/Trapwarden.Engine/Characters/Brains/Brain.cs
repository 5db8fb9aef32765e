namespace Trapwarden.Engine;

/// <summary>
/// Drives a character through named states. Each time it is enabled it initialises its parts and enters its first
/// state, at its first step, so that whoever spawned the character has set it up by then.
/// </summary>
public class Brain : Component, IFixedUpdatable
{
    /// <summary>Seconds between two looks at the transitions. Actions are performed at every physics step.</summary>
    private const float DecisionInterval = 0.1f;

    private readonly List<BrainState> _states = [];
    private readonly List<BrainPart> _parts = [];
    private bool _awake;
    private float _untilDecision;

    public Character? Character => field ??= Node.GetAbove<Character>();

    public Node? Target { get => field.Exists() ? field : null; set; }

    public Vector2 LastKnownTargetPosition { get; private set; }

    public BrainState? CurrentState { get; protected set; }

    public float TimeInState { get; private set; }

    /// <summary>Adds a state; the first is where it starts. Parts that are on no node yet are put on its own.</summary>
    public BrainState AddState(string name, params BrainAction[] actions)
    {
        Array.ForEach(actions, Adopt);
        _states.Add(new BrainState(this, name, actions));
        return _states[^1];
    }

    /// <summary>Leaves the present state and enters the one of that name, also if they are the same.</summary>
    public virtual void TransitionTo(string newStateName)
    {
        LeaveState();
        EnterState(newStateName);
    }

    public void FixedUpdate(float seconds)
    {
        if (Character?.CanAct == false)
        {
            return;
        }

        LastKnownTargetPosition = Target?.Position ?? LastKnownTargetPosition;
        if (!_awake)
        {
            WakeUp();
        }

        CurrentState?.Perform();
        TimeInState += seconds;
        _untilDecision -= seconds;
        if (_untilDecision <= Clock.Tolerance)
        {
            _untilDecision = DecisionInterval;
            if (CurrentState?.ChooseNext() is { } next)
            {
                TransitionTo(next);
            }
        }
    }

    internal void Adopt(BrainPart part)
    {
        if (!_parts.Contains(part))
        {
            _parts.Add(part);
            part.Brain = this;
            if (part.Node is null)
            {
                Node.Add(part);
            }
        }
    }

    protected void LeaveState()
    {
        var state = CurrentState;
        (CurrentState, TimeInState) = (null, 0);
        state?.Exit();
    }

    /// <returns>Whether it has a state of that name; if not, it is left without one.</returns>
    protected bool EnterState(string name)
    {
        CurrentState = FindState(name);
        CurrentState?.Enter();
        return CurrentState is not null;
    }

    protected override void OnCreate() => Character?.Condition.Changed += OnConditionChanged;

    protected override void OnDisable()
    {
        LeaveState();
        _awake = false;
    }

    private void OnConditionChanged()
    {
        // Leaving its state calls off whatever a dying character had begun.
        if (Character!.Condition.Current == CharacterCondition.Dead)
        {
            OnDisable();
        }
    }

    private void WakeUp()
    {
        (_awake, _untilDecision) = (true, 0);
        _parts.ForEach(static part => part.Initialize());
        if (_states.Count > 0)
        {
            TransitionTo(_states[0].Name);
        }
    }

    private BrainState? FindState(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
