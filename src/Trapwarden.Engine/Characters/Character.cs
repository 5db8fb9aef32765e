namespace Trapwarden.Engine;

/// <summary>
/// Someone on the battlefield, whose origin is at the feet. It holds the states that its parts agree on: only a
/// character in the normal condition thinks, walks and fights.
/// </summary>
public sealed class Character : Component, IFixedUpdatable
{
    /// <summary>
    /// A direction has to lean this far to one side to turn the character, so that it doesn't flutter.
    /// </summary>
    private const float TurningLean = 0.2f;

    private CharacterCondition _forced;
    private float _forcedFor;

    public StateMachine<CharacterCondition> Condition { get; } = new(CharacterCondition.Normal);

    public StateMachine<MovementState> MovementState { get; } = new(Engine.MovementState.Idle);

    /// <summary>The picture, which faces right and is mirrored to face left.</summary>
    public Node? Model { get; set; }

    /// <summary>What is shown while it is stunned.</summary>
    public Node? StunMark { get; set; }

    public Health? Health => field ??= Node.Get<Health>();

    public Body? Body => field ??= Node.Get<Body>();

    public Collider? Collider => field ??= Node.Get<Collider>();

    public Movement? Movement => field ??= Node.Get<Movement>();

    public WeaponHandler? WeaponHandler => field ??= Node.Get<WeaponHandler>();

    public Brain? Brain => field ??= Node.GetBelow<Brain>();

    public bool CanAct => Condition.Current == CharacterCondition.Normal;

    /// <summary>The middle of its body.</summary>
    public Vector2 Center => Collider?.Center ?? Node.Position;

    public void Face(Vector2 direction)
    {
        if (Model is not null && direction.Normalized().X * MathF.Sign(Model.LocalScale.X) < -TurningLean)
        {
            Model.LocalScale *= new Vector2(-1, 1);
        }
    }

    /// <summary>Puts it in a condition for a while, unless something else has it in one already.</summary>
    public void Force(CharacterCondition condition, float seconds)
    {
        var isRenewal = _forcedFor > 0 && Condition.Current == _forced;
        if (CanAct || isRenewal)
        {
            _forcedFor = MathF.Max(isRenewal ? _forcedFor : 0, seconds);
            _forced = condition;
            IsAsleep = false;
            Condition.Change(condition);
        }
    }

    public void FixedUpdate(float seconds)
    {
        _forcedFor -= seconds;
        if (_forcedFor <= 0)
        {
            EndForcedCondition();
        }
    }

    protected override void OnCreate() => Condition.Changed += ShowCondition;

    protected override void OnEnable() => EndForcedCondition();

    private void EndForcedCondition()
    {
        if (Condition.Current == _forced)
        {
            Condition.Change(CharacterCondition.Normal);
        }

        (_forced, _forcedFor, IsAsleep) = (CharacterCondition.Normal, 0, true);
    }

    private void ShowCondition() => StunMark?.Active = Condition.Current == CharacterCondition.Stunned;
}
