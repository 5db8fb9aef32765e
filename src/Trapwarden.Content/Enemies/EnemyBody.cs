/*
 * Builds one enemy as a tree of nodes out of its EnemyKind. The constructor does all the work in a
 * fixed order, since most parts are handed ones made before them: the brain's place needs the
 * middle, the rig needs the model, and health needs the rig and the chest. Last comes the kind's
 * Equip, which adds weapons and brain states through the EnemyBrains extensions, reading the
 * finished properties.
 */
namespace Trapwarden.Content;

/// <summary>One enemy while it is put together: the parts that all have, to which its kind adds its own.</summary>
internal sealed class EnemyBody
{
    public EnemyBody(EnemyKind kind, Catalogue catalogue, EnemyShots shots)
    {
        (Kind, Catalogue, Shots) = (kind, catalogue, shots);
        Root = new Node { Layer = kind.Flies ? Layers.Flyers : Layers.Enemies, Tag = AttackSkill.ENEMY_TAG };
        // Counted up from the feet, where Root has its origin. Collider, Chest and Brain share it,
        // so they must change together: a height of 2.4 puts it at 1.08.
        var middle = kind.Height * 0.45f;
        Root.Add(new Poolable());
        // Grows with the square of the radius, as a disc's area does, and fourfold for a boss: a
        // radius of 0.65 gives about 1.27, a boss of radius 2 gives 48.
        Root.Add(new Body { Mass = 3 * kind.Radius * kind.Radius * (IsBoss ? 4 : 1) });
        Root.Add(new CircleCollider { Radius = kind.Radius, Offset = new Vector2(0, middle) });
        Character = Root.Add(new Character { Model = Root.Child("Model") });
        Character.StunMark = StunMark.Above(Root, kind.Height);
        Root.Add(new Movement { WalkSpeed = kind.Speed });
        Chest = Root.Child("Chest", new Vector2(0, middle));

        // A brain measures to its target's feet; lowered by a unit's middle, that is from middle to middle.
        Brain = Root.Child("Brain", new Vector2(0, middle - UnitTemplate.Middle)).Add(new NotifyingBrain());

        var rig = Character.Model!.Add(new Rig
        {
            Data = kind.Rig,
            SortingLayer = SortingLayers.Characters,
            SortsByHeight = true,
        });
        Skeleton = Root.Add(new SkeletonModel { skeleton = rig, animations = StateTable(kind.Rig) });
        AddHealth(rig);
        Enemy = Root.Add(new Enemy
        {
            data = catalogue.EnemyEntry(kind.Name),
            citadelDamage = kind.CitadelDamage,
            skeleton = Skeleton,
            shadow = AddShadow(),
        });
        if (IsBoss)
        {
            Root.Playing(Roar());
            BossPlate.Add(Root, kind);
        }
        else
        {
            AddBar();
        }

        // Must stay last: Equip times its states by Skeleton, hangs weapons on Chest and may set
        // Enemy.weaponManager.
        kind.Equip(this);
    }

    public EnemyKind Kind { get; }

    public Catalogue Catalogue { get; }

    public EnemyShots Shots { get; }

    public Node Root { get; }

    /// <summary>The middle of its body, where its weapons are held. It is not mirrored with the picture.</summary>
    public Node Chest { get; }

    public Character Character { get; }

    public NotifyingBrain Brain { get; }

    public SkeletonModel Skeleton { get; }

    public Enemy Enemy { get; }

    /// <summary>The distance, middle to middle, at which it all but touches a unit.</summary>
    public float ArmsLength => Kind.Radius + 1.1f;

    private bool IsBoss => Kind.Type == EnemyType.Boss;

    /// <summary>The noise of a boss that arrives or loses its temper.</summary>
    public static FeedbackStep[] Roar() => [new SoundStep(Sounds.BossRoar), new CameraShakeStep(0.18f, 0.8f)];

    /// <summary>
    /// Lists only those actions for which the rig has a clip, so a kind without a dash simply lacks
    /// the dash states. Clips are found by the enum member's name, so renaming either one drops the
    /// action without an error.
    /// </summary>
    private static Dictionary<AnimationState, StateAnimationData> StateTable(RigData rig)
    {
        AnimationState[] actions =
        [
            AnimationState.Attack, AnimationState.Ability1, AnimationState.Ability2,
            AnimationState.DashPrepare, AnimationState.Dash,
        ];
        return StateTables.Layered([.. actions.Where(action => rig.FindClip(action.ToString()) is not null)]);
    }

    private void AddHealth(Rig rig)
    {
        // The body stays as long as its Dead clip lasts; a rig without that clip throws here,
        // while the body is built. Loot requesters join Root as the death feedback is put
        // together, and each gets a step that calls its RequestDrop.
        Root.Add(new Health
        {
            MaximumHealth = Kind.Health,
            RemoveAfter = Kind.Rig.FindClip(nameof(AnimationState.Dead))!.Duration,
            DamageFeedback = Root.Feedback(
                new FlashStep(rig, Color.White.Faded(IsBoss ? 0.22f : 0.6f), 0.15f),
                new SoundStep(Sounds.EnemyHit)),
            DeathFeedback = Root.Feedback(
            [
                new FlashStep(rig, Color.White, 0.2f),
                new SoundStep(IsBoss ? Sounds.BossDeath : Sounds.EnemyDeath),
                new CameraShakeStep(0.35f, 0.9f) { Active = IsBoss },
                Kind.Remains.At(Chest),
                .. Kind.Loot.AddRequesters(Root).Select(requester => new CallStep(requester.RequestDrop)),
            ]),
        });
    }

    /// <summary>
    /// A little wider than the body and just above its head: radius 0.95 and height 2.4 give a bar
    /// 2.1 wide at 2.7.
    /// </summary>
    private void AddBar() => Root.Add(new HealthBar(Effects.BarBack, Effects.BarFill)
    {
        Offset = new Vector2(0, Kind.Height + 0.3f),
        Size = new Vector2(2 * Kind.Radius + 0.2f, 0.28f),
        Color = Theme.Red,
        HidesWhenFull = true,
        SortingLayer = SortingLayers.Labels,
    });

    /// <summary>
    /// A flyer's shadow is smaller than a walker's of the same radius: at 0.65 it is scaled by 0.65
    /// against about 0.88.
    /// </summary>
    private SpriteRenderer AddShadow()
    {
        var shadow = Root.Child("Shadow");
        shadow.LocalScale = new Vector2(Kind.Radius * (Kind.Flies ? 1 : 1.35f));
        return shadow.Add(new SpriteRenderer { Sprite = Effects.Shadow, SortingLayer = SortingLayers.Ground });
    }
}
