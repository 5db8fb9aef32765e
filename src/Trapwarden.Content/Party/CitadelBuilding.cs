/*
 * Assembles the citadel's node tree when a level is set up. Build places the root, gives it two
 * colliders, and hangs walls, torches, turrets, health and a bar on it before it wires the
 * feedbacks. What should vanish when the citadel falls is a child of the walls; what has to
 * outlast them, such as the ruin and the particles of the collapse, hangs from the root. The bomb
 * and heal feedbacks fly couriers from a movable cell node to the gate.
 */
namespace Trapwarden.Content;

/// <summary>The citadel as it stands in a level: its walls, turrets and health, and its ruin.</summary>
internal static class CitadelBuilding
{
    /// <summary>
    /// Foot is measured from the parent; the gate, the torches and the two boxes below are measured
    /// from the foot.
    /// </summary>
    private static readonly Vector2 Foot = new(0, 12.5f);
    private static readonly Vector2 Gate = new(0, 1.2f);
    private static readonly Vector2 Torch = new(1.6f, 1.45f);

    /// <summary>What an enemy has to touch, from the foot: a strip along the wall, wider than the screen.</summary>
    private static readonly Rect Threshold = new(-13, 0.7f, 26, 1.5f);

    /// <summary>What keeps a crowd from shoving units into the wall.</summary>
    private static readonly Rect Masonry = new(-13, 1.4f, 26, 4);

    public static Citadel Build(Node parent, Catalogue catalogue)
    {
        // The walls stand at the top of the field, with the turrets looking down from them, so the
        // boxes are met from below. The trigger begins at 0.7 and the solid box at 1.4, so a body
        // that the masonry stops already overlaps the trigger.
        var node = parent.Attach(new Node("Citadel") { LocalPosition = Foot, Layer = Layers.Citadel });
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Senses = Layers.AllEnemies,
            Offset = Threshold.Center,
            Size = Threshold.Size,
        });

        // This one is no trigger: it is the solid part, kept apart from the sensing strip so that
        // each can have its own height.
        node.Add(new BoxCollider { Offset = Masonry.Center, Size = Masonry.Size });

        var walls = Standing(node.Child("Walls"), CitadelArt.Citadel);
        AddTorch(walls.Node, Torch);
        AddTorch(walls.Node, Torch with { X = -Torch.X });
        // Both feedbacks need the walls to be attached already, since they find the citadel
        // through the walls' parent.
        node.Add(new Health { DamageFeedback = Tremor(walls), DeathFeedback = Collapse(walls.Node) });
        AddBar(node);

        var citadel = node.Add(new Citadel { data = catalogue.Citadel, enemyMask = Layers.AllEnemies });
        // The row number picks the kind of turret in Turrets, which knows three; a fourth row in
        // the catalogue would run past the end of its array.
        foreach (var (row, places) in catalogue.Citadel.turrets.Index())
        {
            for (var index = 0; index < places.Count; index++)
            {
                // Turrets hang from the walls, so they shake with them and disappear with them in
                // the collapse.
                citadel.turrets![(row, index)] = Turrets.Build(walls.Node, (row, index), catalogue);
            }
        }

        // The cell node is shared with the citadel through cellPosition, so that it can be moved
        // to where a trap or booster was opened. The gate stays put as the target.
        var (cell, gate) = (citadel.cellPosition = node.Child("Cell"), node.Child("Gate", Gate));
        citadel.bombFeedback = Delivery(Couriers.Bomb, citadel.bombDamageDelay);
        citadel.healFeedback = Delivery(Couriers.Heal, citadel.healDelay);
        return citadel;

        // The cell's position is read when the feedback plays, so the cell has to be moved before
        // that. The seconds are read now, while building: the flight lasts as long as the
        // citadel's own delay for that effect, and a later change of the delay would not reach the
        // courier.
        FeedbackPlayer Delivery(Template courier, float seconds) =>
            node.Feedback(new CallStep(() => courier.Send(cell, gate, seconds)));
    }

    /// <summary>
    /// Used for the walls and the ruin alike, so that both sort among the characters by height and
    /// the swap doesn't change what they cover.
    /// </summary>
    private static SpriteRenderer Standing(Node node, Sprite picture)
    {
        node.Add(new DrawGroup { SortingLayer = SortingLayers.Characters, SortsByHeight = true });
        return node.Add(new SpriteRenderer { Sprite = picture });
    }

    private static void AddTorch(Node walls, Vector2 place)
    {
        var torch = walls.Child("Torch", place);
        torch.Add(new SpriteRenderer { Sprite = Effects.Glow, Color = Tints.Flame.Faded(0.6f) });
        // The right torch pulses over 0.7 seconds and the left over 0.9, so the two don't flicker
        // in step.
        torch.Looping(new ScaleStep(torch, 0.65f, 0.85f, place.X > 0 ? 0.7f : 0.9f) { Easing = Ease.Swell });
    }

    /// <summary>
    /// The bar is a child of the citadel and not of the walls, so it stays still and readable while
    /// Tremor shakes them.
    /// </summary>
    private static void AddBar(Node citadel)
    {
        var bar = citadel.Child("Health", new Vector2(0, 3.95f));
        bar.Add(new DrawGroup { SortingLayer = SortingLayers.Labels });
        bar.Add(new HealthBar(Effects.BarBack, Effects.BarFill)
        {
            Size = new Vector2(4.5f, 0.85f),
            Frame = 0.14f,
            Color = Theme.Green,
            LowColor = Theme.Red,
        });
        bar.Add(new HealthLabel(bar.Add(new WorldLabel(Theme.HeadingText with { Size = 30 }))));
    }

    /// <summary>
    /// The feedback sits on the citadel while its steps act on the walls. Shake and tint both last
    /// 0.35 seconds, and the tint ends on white, which leaves the picture in its own colours.
    /// </summary>
    private static FeedbackPlayer Tremor(SpriteRenderer walls) => walls.Node.Parent!.Feedback(
        new ShakeStep(walls.Node, 0.16f, 0.35f),
        new TintStep(walls, Color.Hex(0xff9a90), Color.White, 0.35f),
        new CameraShakeStep(0.1f, 0.2f),
        new SoundStep(Sounds.CitadelHit));

    /// <summary>It runs in real time, since the result's popup pauses the game at once.</summary>
    private static FeedbackPlayer Collapse(Node walls)
    {
        var citadel = walls.Parent!;
        // The ruin is made in advance and kept inactive, so the fall only has to switch two nodes.
        var ruin = Standing(citadel.Attach(new Node("Ruin") { Active = false }), CitadelArt.Ruin).Node;
        // The particles hang from the citadel, since anything under the walls would go out with
        // them at the swap.
        var heart = citadel.Child("Collapse", new Vector2(0, 2));
        var area = new Vector2(23, 4);
        // With no burst and a steady rate, this goes on smoking along the ruin after the other
        // bursts have ended.
        var smoulder = Bursts.Smoke with { Burst = 0, Rate = 8, Area = new(18, 1), Speed = (0, 1) };
        // Walls and ruin change places a moment after the smoke and shards burst out, so that
        // these help to hide the change. Both steps must share this delay, or there would be a gap
        // or an overlap.
        const float Swap = 0.15f;
        return citadel.UiFeedback(
            Particles(Bursts.Smoke with { Burst = 70, Area = area, Size = (2, 3.5f), Lifetime = (0.9f, 1.8f) }),
            Particles(Bursts.Embers with { Burst = 30, Area = area, Size = (1.5f, 3) }),
            Particles(Bursts.Shards(Color.Hex(0xd2c5dc)) with { Burst = 50, Area = area, Speed = (5, 14) }),
            Particles(smoulder with { Lifetime = (1, 2) }),
            new ActivateStep(walls, false) { Delay = Swap },
            new ActivateStep(ruin) { Delay = Swap },
            new CameraShakeStep(0.6f, 1),
            new SoundStep(Sounds.CitadelFall));

        // RealTime is needed on each effect as well as on the feedback: otherwise the particles
        // would be started but stand still in the paused game.
        ParticleStep Particles(ParticleStyle style) =>
            new(heart.Add(new ParticleEffect(style) { SortingLayer = SortingLayers.Effects, RealTime = true }));
    }
}
