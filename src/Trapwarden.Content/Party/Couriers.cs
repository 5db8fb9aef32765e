/*
 * Defines a pooled template for each trap and booster that flies from its cell to a target. Define
 * builds the common body, a glowing cargo, a trail and a landing feedback, and hands them to a
 * Courier, which moves them; Gift is the shorter form that the boosters share. Callers use Send,
 * which takes a courier from the scene's pool at the origin's position and starts its flight. A
 * courier goes inactive by itself once its landing has died down.
 */
namespace Trapwarden.Content;

/// <summary>What each trap and booster looks like on its way to its target, and when it lands.</summary>
internal static class Couriers
{
    /// <summary>
    /// The spin is the total turn over the whole flight, in degrees: 720 makes the bomb tumble
    /// twice, however long it flies.
    /// </summary>
    public static readonly Template Bomb = Define(
        nameof(Bomb), Effects.Bomb, Tints.Flame, Effects.Puff, spin: 720, node =>
        [
            node.Emitting(Bursts.Smoke),
            node.Emitting(Bursts.Embers with { Burst = 14, Speed = (3, 12), Size = (1.2f, 2.2f) }),
            node.Emitting(Bursts.Shockwave(3.2f, Tints.Flame)),
            node.Emitting(Bursts.Flare(4, Tints.Flame.Faded(0.6f))),
            new SoundStep(Sounds.Explosion),
            new CameraShakeStep(0.3f, 0.35f),
        ]);

    /// <summary>
    /// Smoke normally drifts upwards; here its gravity is turned round, so that the curse sinks
    /// over its victim.
    /// </summary>
    public static readonly Template Curse = Define(
        nameof(Curse), Effects.CurseOrb, Tints.Curse, Effects.Puff, spin: 0, node =>
        [
            node.Emitting(Bursts.Smoke with { Color = Tints.Curse, Gravity = new(0, -4) }),
            node.Emitting(Bursts.Shockwave(2.2f, Tints.Curse)),
            new SoundStep(Sounds.Spell),
        ]);

    public static readonly Template Freeze = Define(
        nameof(Freeze), Icons.TrapFreeze, Tints.Ice, Effects.Snowflake, spin: 360, node =>
        [
            node.Emitting(Bursts.Scatter(Effects.Snowflake, Tints.Ice)),
            node.Emitting(Bursts.Shockwave(2.6f, Tints.Ice)),
            new SoundStep(Sounds.Freeze),
        ]);

    public static readonly Template Heal =
        Gift(nameof(Heal), Icons.BoosterHeal, Effects.Plus, Tints.Life, Sounds.Heal);

    public static readonly Template Buff = Gift(nameof(Buff), Icons.BoosterBuff, Effects.Star, Theme.Gold, Sounds.Buff);

    public static readonly Template Cleanse =
        Gift(nameof(Cleanse), Icons.BoosterDebuffClear, Effects.Spark, Theme.Cream, Sounds.Cleanse);

    public static readonly Template Antifreeze =
        Gift(nameof(Antifreeze), Icons.BoosterAntifreeze, Effects.Spark, Tints.Flame, Sounds.Antifreeze);

    /// <summary>The width of a cargo, in world units.</summary>
    private const float CargoSize = 1.7f;

    /// <summary>Sends a courier from where a node is, to arrive at another in so many seconds.</summary>
    public static void Send(this Template courier, Node origin, Node target, float seconds) =>
        ScenePools.Spawn(courier, origin.Position).Get<Courier>()!.Send(target, seconds);

    /// <summary>
    /// The mote appears twice, as the trail behind the cargo and as what rises from the target on
    /// landing, which ties the two together. Gifts don't spin, so their icons stay upright and
    /// legible.
    /// </summary>
    private static Template Gift(string name, Sprite icon, Sprite mote, Color color, Sound sound) =>
        Define(name, icon, color, mote, spin: 0, node =>
        [
            node.Emitting(Bursts.Rising(mote, color)),
            node.Emitting(Bursts.Shockwave(2.2f, color)),
            node.Emitting(Bursts.Flare(2.5f, color.Faded(0.7f))),
            new SoundStep(sound),
        ]);

    /// <summary>
    /// The landing is a function of the node, not a finished list, because its emitters have to
    /// live on the courier that plays them. Each courier that the template builds thus gets its own
    /// set.
    /// </summary>
    private static Template Define(
        string name, Sprite picture, Color color, Sprite mote, float spin, Func<Node, FeedbackStep[]> landing) =>
        new(name, () =>
        {
            var node = new Node();
            node.Add(new Poolable());
            // The cargo is a child of its own so that Courier can scale, turn and hide it without
            // touching the trail or the landing effects.
            var cargo = node.Child("Cargo");
            cargo.Add(new DrawGroup { SortingLayer = SortingLayers.Labels, SortingOrder = 2 });
            cargo.Add(new SpriteRenderer { Sprite = Effects.Glow, Color = color, Size = new(2.2f * CargoSize) });
            // Dividing by the width makes each picture 1.7 units wide and keeps its proportions:
            // one of 100 by 50 becomes (1, 0.5) × 1.7, or 1.7 by 0.85.
            cargo.Add(new SpriteRenderer { Sprite = picture, Size = picture.Size / picture.Size.X * CargoSize });
            // The trail goes on the courier's node, not on the cargo, so the last motes can fade
            // after the cargo is hidden on arrival.
            var trail = new ParticleEffect(Bursts.Trail(mote, color)) { SortingLayer = SortingLayers.Effects };
            var arrival = landing(node);
            return node.Add(new Courier(cargo, node.Add(trail), node.Feedback(arrival)) { Spin = spin }).Node;
        });
}
