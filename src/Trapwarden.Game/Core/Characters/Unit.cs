/*
 * Sets up a party member and carries it through a level. Setup finds the character's parts,
 * creates the skills, shows the look of the merge state and applies the stats, while Upgrade
 * repeats the last two for the next state. Movement and condition events from the character choose
 * the animations, and death also takes the skills away. A won level halts the unit, and a
 * completed stage with another to follow sends it back to the position noted at the battle state's
 * End event.
 */
namespace Trapwarden;

/// <summary>Turns a character into one member of the party: a <see cref="UnitData"/> at a merge state.</summary>
public sealed partial class Unit : Component, IEventListener<LevelResultEvent>, IEventListener<LevelStageStateEvent>
{
    /// <summary>Nearer than this to its place, a unit is not seen to walk back.</summary>
    private const float OneStep = 0.5f;

    [Optional]
    public SpriteRenderer? image;
    public SkeletonModel? skeleton;
    public LocalizedText levelPattern;
    public WorldLabel? levelLabel;

    /// <summary>Holds what floats over its head, at the merge state's health bar offset.</summary>
    public Node? overhead;

    public Node? deathParticlesRoot;
    public FeedbackPlayer? spawnFeedback;
    public FeedbackPlayer? mergeFeedback;

    /// <summary>
    /// A movement state that is missing here leaves the running animation alone.
    /// </summary>
    private readonly Dictionary<MovementState, AnimationState> _movementToAnimation = new()
    {
        [MovementState.Idle] = AnimationState.Idle,
        [MovementState.Walking] = AnimationState.Walk,
    };

    /// <summary>
    /// This and the parts below are filled by Initialize and Inhabit. They stay null for a
    /// character that lacks them, which is why their uses are null-conditional.
    /// </summary>
    private Collider? _collider;
    private Character? _character;
    private WeaponHandler? _handleWeapon;
    private Body? _controller;
    private Movement? _movement;
    private Health? _health;
    private HealthBar? _healthBar;
    private DistanceToTarget? _distanceDecision;
    private Vector2 _returnPosition;
    private string _levelPattern = "{0}";
    /// <summary>
    /// The node's own layer, kept so that SetFrozen can restore it after a thaw.
    /// </summary>
    private int _layer;

    public delegate void UnitEvent(Unit unit);

    public event UnitEvent? OnDeath;

    public UnitData? Data { get; private set; }

    public UnitMergeState MergeState { get; private set; }

    /// <summary>The health it lacks, as 0 or less.</summary>
    public float HPLoss => _health is null ? 0 : _health.CurrentHealth - _health.MaximumHealth;

    public bool IsFrozen => _character?.Condition.Current == CharacterCondition.Frozen;

    public bool IsDead => _health is { IsDead: true };

    /// <summary>
    /// The order of the steps matters: UpdateStats writes to the health and movement that
    /// Initialize finds, and counts the support skills that it creates. Without data only the
    /// collider and the spawn feedback are touched.
    /// </summary>
    public void Setup(UnitData? data, UnitMergeState mergeState)
    {
        (Data, MergeState) = (data, mergeState);
        TogglePhysics(true);
        if (data is not null)
        {
            Initialize(data);
            UpdateMergeState(data);
            UpdateStats();
            if (deathParticlesRoot is not null && data.deathParticleFX is not null)
            {
                // Clears the particles of an earlier Setup, so that only one set hangs below the
                // root.
                deathParticlesRoot.DestroyChildren();
                data.deathParticleFX.Create(deathParticlesRoot);
            }
        }

        spawnFeedback?.Play();
    }

    public void Upgrade()
    {
        // A unit at Forth can still rise once. One above it, without data or already dead stays as
        // it is.
        if (MergeState > UnitMergeState.Forth || Data is null || IsDead)
        {
            return;
        }

        MergeState++;
        UpdateMergeState(Data);

        // An ultimate that wakes here takes another skill's place in the list.
        for (var i = 0; i < Skills.Count; i++)
        {
            // LevelUp can lead to a replaced entry, and a foreach would throw once the list has
            // changed.
            Skills[i].LevelUp();
        }

        // Comes after the level-ups, because support skill bonuses enter the values. It also
        // refills health to the new maximum.
        UpdateStats();
        if (IsFrozen)
        {
            SetFrozen(false);
            // Answered directly, since this thaw does not go through Begin and no routine will
            // announce it.
            Answer(Effect.Antifreeze);
        }

        mergeFeedback?.Play();
    }

    public void TogglePhysics(bool value) => _collider?.Enabled = value;

    public void SetInvulnerable(bool value) => _health?.Invulnerable = value;

    public void OnGameEvent(LevelResultEvent e)
    {
        if (e.Result != LevelResult.Success || IsDead)
        {
            return;
        }

        // From here on a survivor can take no harm, and the steps below take away its movement and
        // weapons.
        SetInvulnerable(true);
        _controller?.Enabled = false;
        _movement?.Enabled = false;
        Stop();
        Play(AnimationState.Idle);
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is { EventStage: EventStage.End, State: LevelStageState.Battle })
        {
            _returnPosition = Node.Position;
        }
        else if (e is { EventStage: EventStage.End, State: LevelStageState.Complete, Data.IsLastStage: false })
        {
            // Not reached after the last stage, nor when the event carries no data.
            WalkBack();
        }
    }

    private void Initialize(UnitData data)
    {
        _levelPattern = levelPattern.IsEmpty ? "{0}" : levelPattern.Value;
        _collider = Node.Get<Collider>();
        _layer = Node.Layer;

        // A unit that joins during a battle has no other place to go back to.
        _returnPosition = Node.Position;
        // Done only for the first Setup, since a second pass would subscribe to the character's
        // events twice.
        if (_character is null && Node.Get<Character>() is { } character)
        {
            Inhabit(character);
        }

        _attackState = data.attackState;
        // Needs the weapon handler that Inhabit has stored, and must come before
        // SetAttackDistance, which looks for the main skill among the new ones.
        CreateSkills(data);
        SetAttackDistance();
    }

    private void Inhabit(Character character)
    {
        _character = character;
        character.MovementState.Changed += OnMovementStateChange;
        character.Condition.Changed += OnConditionStateChange;
        (_controller, _handleWeapon) = (character.Body, character.WeaponHandler);
        (_movement, _health) = (character.Movement, character.Health);
        _healthBar = Node.GetBelow<HealthBar>();
        _distanceDecision = character.Brain?.Node.Get<DistanceToTarget>();
        _health?.Died += () => OnDeath?.Invoke(this);
    }

    private void UpdateMergeState(UnitData data)
    {
        // Shown counting from 1, so a merge state with the value 0 appears as grade 1.
        var grade = (int)MergeState + 1;
        Node.Name = $"{data.Name}-Grade-{grade}";
        levelLabel?.Text = string.Format(_levelPattern, grade);
        if (data.GetMergeData(MergeState) is { } look)
        {
            skeleton?.Setup(look.skeletonData, null, data.animations);
            overhead?.LocalPosition = new Vector2(0, look.healthBarOffset);
        }
    }

    private void WalkBack()
    {
        if (IsDead)
        {
            return;
        }

        // The random time of 1 to 1.5 seconds lets units arrive at slightly different moments.
        var walk = Node.MoveTo(_returnPosition, Host.Random.Range(1, 1.5f)).With(Ease.InOutQuad);
        var way = _returnPosition - Node.Position;
        // The move itself runs in either case. This only decides whether the unit turns and plays
        // its walk, so one that is 0.3 away slides back without it.
        if (_character is { CanAct: true } character && way.Length() > OneStep)
        {
            character.Face(way);
            character.MovementState.Change(MovementState.Walking);
            walk.Then(() => character.MovementState.Change(MovementState.Idle));
        }
    }

    private void OnMovementStateChange()
    {
        // A movement change that arrives after death must not replace the death animation.
        if (!IsDead && _movementToAnimation.TryGetValue(_character!.MovementState.Current, out var animation))
        {
            Play(animation);
        }
    }

    private void OnConditionStateChange()
    {
        if (_character!.Condition.Current == CharacterCondition.Dead)
        {
            Play(AnimationState.Dead);
            Stop();
        }
    }

    private void Play(AnimationState state) => skeleton?.PlayAnimation(state, add: false);
}
