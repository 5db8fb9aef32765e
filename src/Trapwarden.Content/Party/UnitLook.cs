/*
 * Gives a unit its rig, shadow, ice, status bar and badge, and fills in the feedbacks that the
 * unit and its health play. Dress is the only way in: it makes a UnitLook and runs its five steps
 * in order, after which the object lives on only through the closures it has left in those
 * feedbacks. Most values are read when a feedback plays, so the unit must set its merge state,
 * stat and cell position first. The cell node is shared: traps and boosters move it to where a
 * courier starts, and playing puts it back.
 */
namespace Trapwarden.Content;

/// <summary>All that is seen and heard of a unit: its figure, what floats over it, and its feedbacks.</summary>
internal sealed class UnitLook
{
    /// <summary>The height of the figure that the shadow and the ice are drawn for.</summary>
    private const float UsualHeight = 2.75f;

    private static readonly Color Chilled = Color.Hex(0xa8d8ff);

    /// <summary>Where the bar's middle is, from the point over the figure; the badge is at its left.</summary>
    private static readonly Vector2 StatusAt = new(0.2f, 0.1f);

    /// <summary>
    /// It also enters StatusTop, from which StandingRoom works out how far apart units stand, so a
    /// bigger badge spreads them out.
    /// </summary>
    private static readonly Vector2 BadgeSize = Effects.GradeBadge.Size / Screen.PerWorldUnit * 0.9f;

    /// <summary>
    /// Indexed by the number of the merge state, so it needs a colour for each state, in the enum's
    /// order.
    /// </summary>
    private static readonly Color[] GradeColors =
        [Color.Hex(0xc98a5b), Theme.Green, Theme.Blue, Color.Hex(0xb56cf5), Theme.Gold];

    private readonly Unit _unit;
    private readonly Node _middle;
    private readonly Character _character;
    private readonly Rig _rig;
    private readonly Node _shadow;
    private readonly Node _ice;
    private readonly Node _status;
    private readonly SpriteRenderer _badge;

    /// <summary>
    /// The unit must already have its Character with a Model, and its overhead node; all three are
    /// used here without a check.
    /// </summary>
    private UnitLook(Unit unit, Node middle)
    {
        (_unit, _middle, _character) = (unit, middle, unit.Node.Get<Character>()!);
        _rig = _character.Model!.Add(new Rig { SortingLayer = SortingLayers.Characters, SortsByHeight = true });
        // Root reads _unit, so the assignment at the top of the constructor has to stay ahead of
        // this.
        _shadow = Root.Child("Shadow");
        // The slight offset keeps the ice and the figure, which both sort by height, from being
        // level with each other.
        _ice = Root.Attach(new Node("Ice") { Active = false, LocalPosition = new Vector2(0, -0.02f) });
        _status = unit.overhead!.Child("Status", StatusAt);
        // It has no node until AddStatus attaches it.
        _badge = new SpriteRenderer { Sprite = Effects.GradeBadge };
    }

    /// <summary>How far the top of the badge is above the point over the figure.</summary>
    public static float StatusTop => StatusAt.Y + BadgeSize.Y / 2;

    private Node Root => _unit.Node;

    /// <param name="unit">A unit whose character is complete.</param>
    /// <param name="middle">The middle of its body, where effects land.</param>
    public static void Dress(Unit unit, Node middle)
    {
        // The order matters. AddFigure sets the skeleton that Pose reads, and the shadow's
        // renderer that the death feedback looks up; AddStatus gives the badge its node, which the
        // merge feedback needs. AddLife takes all of these while it builds its steps, so it can't
        // come before either.
        var look = new UnitLook(unit, middle);
        look.AddFigure();
        look.AddStatus();
        look.AddLife();
        look.AddTraps();
        look.AddBoosters();
    }

    private void AddFigure()
    {
        _unit.skeleton = Root.Add(new SkeletonModel { skeleton = _rig });
        _shadow.Add(new SpriteRenderer { Sprite = Effects.Shadow, SortingLayer = SortingLayers.Ground });
        _ice.Add(new SpriteRenderer
        {
            Sprite = Effects.IceBlock,
            SortingLayer = SortingLayers.Characters,
            SortsByHeight = true,
        });
        // A child of the overhead node, like the status and the stat sign, so the one step that
        // hides that node at death hides them all.
        _character.StunMark = StunMark.Above(_unit.overhead!, -0.3f);

        var shatter = Root.Feedback(_middle.Emitting(Bursts.Shards(Tints.Ice)));
        _character.Condition.Changed += () =>
        {
            // The ice still shows the state before this change, so active ice on a unit no longer
            // frozen means that it has just thawed. This check must come before the assignment
            // below, or the shatter would never play. Other changes of condition find both false,
            // or both true, and pass by.
            if (_ice.Active && !_unit.IsFrozen)
            {
                shatter.Play();
            }

            // Ice, stillness and tint are all set anew on each change, so they can't drift apart
            // from the unit's state.
            _ice.Active = _rig.Still = _unit.IsFrozen;
            _rig.Color = _unit.IsFrozen ? Chilled : Color.White;
        };
    }

    private void AddStatus()
    {
        _status.Add(new DrawGroup { SortingLayer = SortingLayers.Labels });
        _status.Add(new HealthBar(Effects.BarBack, Effects.BarFill) { Color = Theme.Green, LowColor = Theme.Red });
        var badge = _status.Child("Badge", new Vector2(-1, 0));
        badge.Add(_badge).Size = BadgeSize;
        _unit.levelLabel = badge.Add(new WorldLabel(Theme.HeadingText with { Size = 28 }));
    }

    private void AddLife()
    {
        // FitMergeState goes first, so that badge, shadow and body already suit the unit's merge
        // state when it is seen.
        _unit.spawnFeedback = Root.Feedback(
            new CallStep(FitMergeState),
            Pose(AnimationState.Appear),
            ScaleStep.PopIn(_status, 0.4f),
            Root.Emitting(Bursts.Dust),
            _middle.Emitting(Bursts.Flare(2.5f, Theme.Cream.Faded(0.6f))),
            new SoundStep(Sounds.UnitAppear));
        // The merge state is read as the feedback starts, so the unit has to be raised before this
        // is played; otherwise the badge would punch in its old colour.
        _unit.mergeFeedback = Root.Feedback(
            new CallStep(FitMergeState),
            Pose(AnimationState.Upgrade),
            new FlashStep(_rig, Color.White, 0.35f),
            ScaleStep.Punch(_badge.Node, 2.2f, 0.6f),
            _middle.Emitting(Bursts.Flare(4, Theme.Gold.Faded(0.55f))),
            _middle.Emitting(Bursts.Shockwave(4.5f, Theme.Gold)),
            _middle.Emitting(Bursts.Scatter(Effects.Star, Theme.Gold) with { Burst = 20 }),
            new SoundStep(Sounds.Merge),
            new CameraShakeStep(0.15f, 0.25f));
        _character.Health!.DamageFeedback = Root.Feedback(
            Pose(AnimationState.Hit),
            new FlashStep(_rig, Theme.Red.Faded(0.8f), 0.18f),
            new SoundStep(Sounds.UnitHit));
        // The overhead goes at once, but the shadow and the particles wait half a second and so
        // leave time for the fall; the shadow is gone after 0.9 seconds. The particles are looked
        // up only then, and nothing plays where there are none below their root.
        _character.Health.DeathFeedback = Root.Feedback(
            new ActivateStep(_unit.overhead!, false),
            new FadeStep(_shadow.Get<SpriteRenderer>()!, 1, 0, 0.4f) { Delay = 0.5f },
            new CallStep(() => _unit.deathParticlesRoot!.GetBelow<ParticleEffect>()?.Play()) { Delay = 0.5f },
            new SoundStep(Sounds.UnitDeath));
    }

    private void AddTraps()
    {
        // Sits to the right of the bar, opposite the badge, and is switched by the two debuff
        // feedbacks below.
        var curse = _status.Attach(new Node("Curse") { Active = false, LocalPosition = new Vector2(1.1f, 0) });
        curse.Add(new SpriteRenderer { Sprite = Effects.CurseOrb, Size = new Vector2(0.66f, 0.75f) });

        // Each courier flies for exactly the unit's own delay, so it lands when the effect is due.
        // The delays are read once, here, so they must be set before Dress.
        _unit.bombFeedback = Root.Feedback(Deliver(Couriers.Bomb, _unit.bombDamageDelay));
        _unit.freezerFeedback = Root.Feedback(Deliver(Couriers.Freeze, _unit.freezeDelay));
        // The flash and the mark wait for the same delay as the flight, so that the curse shows
        // only when the orb arrives.
        _unit.debuffFeedback = Root.Feedback(
            Deliver(Couriers.Curse, _unit.debuffDelay),
            new FlashStep(_rig, Tints.Curse, 0.6f) { Delay = _unit.debuffDelay },
            new ActivateStep(curse) { Delay = _unit.debuffDelay });
        _unit.debuffClearFeedback = Root.Feedback(
            Deliver(Couriers.Cleanse, _unit.debuffClearDelay),
            new ActivateStep(curse, false) { Delay = _unit.debuffClearDelay });
    }

    private void AddBoosters()
    {
        _unit.antifreezeFeedback = Root.Feedback(Deliver(Couriers.Antifreeze, _unit.antifreezeDelay));

        // A heal from the unit's own blows names the origin in place of a cell.
        var cell = _unit.cellPosition!;
        // Two separate feedbacks, of which the one below picks one at each heal: a courier from
        // the cell, or a few motes from the body.
        var fromCell = Root.Feedback(Deliver(Couriers.Heal, _unit.healDelay));
        var fromBlow = Root.Feedback(_middle.Emitting(Bursts.Rising(Effects.Plus, Tints.Life) with { Burst = 4 }));
        // The test is on the world position, with a small tolerance because that is computed
        // through the parents. The picture must be chosen and played before the cell is put back,
        // as a courier starts from where the cell is.
        _unit.healFeedback = Root.Feedback(new CallStep(() =>
        {
            (cell.Position.Length() < 0.001f ? fromBlow : fromCell).Play();
            // Deliver puts the cell back itself, but a blow sends no courier. Without this the
            // cell would stay at the world's origin: for a unit at (3, 5) that is about (-3, -5)
            // locally, and the next buff from an ally would be taken for one from a cell.
            cell.LocalPosition = Vector2.Zero;
        }));

        // Likewise a buff that an ally's skill gives; that leaves the cell where the last buff put it back.
        var gift = Root.Feedback([Deliver(Couriers.Buff, _unit.buffDelay), .. ShowStat(_unit.buffDelay + 0.05f)]);
        var support = Root.Feedback(_middle.Emitting(Bursts.Rising(Effects.Star, Theme.Gold) with { Burst = 5 }));
        // This one tests the local position, and exactly, which works because the cell is put back
        // by assigning zero itself. So a booster's cell has to be set before each play, since
        // every gift resets it.
        _unit.buffFeedback = Root.Feedback(
            new CallStep(() => (cell.LocalPosition == Vector2.Zero ? support : gift).Play()));
    }

    /// <summary>
    /// Makes the sign that names the raised stat, and returns the steps that show it. The sign
    /// itself is built once and reused; the unit fills in its icon and label through statIcon and
    /// statLabel. The caller's delay is just past the buff courier's flight, so the sign follows
    /// the landing.
    /// </summary>
    private FeedbackStep[] ShowStat(float delay)
    {
        const float Seconds = 1.4f;
        var sign = _unit.overhead!.Attach(new Node("Stat") { Active = false });
        sign.Add(new DrawGroup { SortingLayer = SortingLayers.Labels, SortingOrder = 2 });
        _unit.statIcon = sign.Child("Icon", new Vector2(-1, 0)).Add(new SpriteRenderer { Size = new Vector2(1.1f) });
        _unit.statLabel = sign.Child("Value", new Vector2(0.6f, 0))
            .Add(new WorldLabel(Theme.HeadingText with { Size = 40, Color = Theme.Gold }));
        // The sign is active for the same 1.4 seconds in which it rises by one unit, so it
        // vanishes at the top of its way, and it reaches full size in the first quarter second.
        return
        [
            new ActivateStep(sign) { Delay = delay, Duration = Seconds },
            new ScaleStep(sign, 0, 1, 0.25f) { Delay = delay, Easing = Ease.OutBack },
            new MoveStep(sign, new Vector2(0, 0.4f), new Vector2(0, 1.4f), Seconds) { Delay = delay },
        ];
    }

    private void FitMergeState()
    {
        _badge.Color = GradeColors[(int)_unit.MergeState];
        // The overhead's height stands for the figure's: at 2.75 the scale is 1, at 3.3 it is 1.2.
        // So that node has to be at its new height before this runs.
        _shadow.LocalScale = _ice.LocalScale = new Vector2(_unit.overhead!.LocalPosition.Y / UsualHeight);
        // The collider grows with the figure too. StandingRoom reads this radius, so bigger units
        // also keep more room around them.
        Root.Get<CircleCollider>()!.Radius = UnitTemplate.BodyRadius * HeroFigure.ScaleAt(_unit.MergeState);
    }

    /// <summary>
    /// The courier takes its starting point as it is spawned, so the cell can be put back at once
    /// without bending the flight. That reset is also what lets the buff feedback tell an ally's
    /// skill from a booster.
    /// </summary>
    private CallStep Deliver(Template courier, float seconds) => new(() =>
    {
        courier.Send(_unit.cellPosition!, _middle, seconds);
        _unit.cellPosition!.LocalPosition = Vector2.Zero;
    });

    /// <summary>
    /// The skeleton is read when the step is built, not when it plays, so it has to be set by then.
    /// </summary>
    private AnimationStateFeedback Pose(AnimationState state) => new() { TargetModel = _unit.skeleton, State = state };
}
