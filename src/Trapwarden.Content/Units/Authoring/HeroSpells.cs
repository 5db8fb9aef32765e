/*
 * Holds the templates of spells that strike where they are placed. Spell makes the common part: a
 * still projectile with a lifetime and a damage area that starts switched off. Each template adds
 * pictures and a list of steps, and one of these steps switches the area on at the moment the
 * spell should hurt. Steps run side by side unless they have a delay, so the lifetime must outlast
 * the latest of them.
 */
namespace Trapwarden.Content;

/// <summary>The projectiles that don't fly: they appear at an enemy's feet and play out there.</summary>
internal static class HeroSpells
{
    private const float BlastSeconds = 0.1f;

    public static Template Thunderbolt { get; } = new("Thunderbolt", () =>
    {
        const float radius = 1.5f;
        var (node, area) = Spell(radius, seconds: 0.5f);
        var bolt = Picture(node, SkillArt.Lightning, SortingLayers.Effects);
        var light = Color.Hex(0xb8fff0);
        // The area is on for only 0.1 seconds, while the bolt takes 0.3 to fade and the lifetime
        // of 0.5 leaves time for the bursts.
        return node.Playing(
            new ActivateStep(area) { Duration = BlastSeconds },
            new ScaleStep(bolt.Node, new(1.5f, 1), new Vector2(0.5f, 1), 0.3f),
            new FadeStep(bolt, 1, 0, 0.3f) { Easing = Ease.InQuad },
            node.Emitting(Bursts.Flare(radius * 1.4f, light)),
            node.Emitting(Bursts.Shockwave(radius, light), SortingLayers.Ground),
            node.Emitting(Bursts.Sparks with { Burst = 8, Color = light }));
    });

    public static Template Meteor { get; } = new("Meteor", () =>
    {
        const float radius = 2.6f;
        const float fall = 0.3f;
        var sky = new Vector2(4, 11);
        var (node, area) = Spell(radius, seconds: fall + 0.9f);
        var rock = Picture(node, SkillArt.Meteor, SortingLayers.Effects);
        // Turns the rock to face along its fall, from the sky offset down to the node.
        rock.Node.LocalRotation = Angles.Of(-sky);
        FeedbackStep[] blast =
        [
            new ActivateStep(area) { Duration = BlastSeconds },
            new ActivateStep(rock.Node, false),
            new SoundStep(Sounds.Explosion),
            new CameraShakeStep(0.1f, 0.2f),
            node.Emitting(Bursts.Cracks(radius), SortingLayers.Ground),
            node.Emitting(Bursts.Shockwave(radius, Theme.Gold), SortingLayers.Ground),
            node.Emitting(Bursts.Embers with { Burst = 16, Speed = (4, 13), Size = (1.1f, 2) }),
            node.Emitting(Bursts.Flare(radius * 1.2f, Theme.Gold)),
        ];
        // Holds back the damage, sound and bursts until the rock lands at 0.3 seconds. It
        // overwrites the delay of each step in the array, so a delay set inside the array would be
        // lost.
        Array.ForEach(blast, step => step.Delay = fall);
        // The blast hides the rock, so it must be switched on again first for a pooled meteor that
        // is played once more.
        return node.Playing(
            [
                new ActivateStep(rock.Node),
                new FadeStep(rock, 0, 1, fall / 2),
                new MoveStep(rock.Node, sky, Vector2.Zero, fall) { Easing = Ease.Linear },
                .. blast,
            ]);
    });

    public static Template Whirlpool { get; } = new("Whirlpool", () =>
    {
        const float radius = 2.4f;
        const float seconds = 2.9f;
        const float swell = 0.3f;
        // The area stays on to the end and hurts again every 0.5 seconds: an enemy that stays
        // inside for all 2.9 seconds takes about six hits.
        var (node, area) = Spell(radius, seconds, repeatInterval: 0.5f);
        // The pool is scaled and the water inside it is turned. With both on one node, the
        // flattened shape, 2.4 by 1.8, would turn as well.
        var pool = node.Child("Pool");
        var water = Picture(pool, SkillArt.Whirlpool, SortingLayers.Ground);
        var size = new Vector2(radius, radius * 0.75f);
        var spray = node.Emitting(Bursts.Spray with { Rate = 14, Area = size * 1.6f, Heading = (60, 120) });
        // Ends the spray after 2.9 - 0.6 = 2.3 seconds, before the pool starts to shrink at 2.6.
        spray.Duration = seconds - 2 * swell;
        return node.Playing(
            new ActivateStep(area),
            new ScaleStep(pool, Vector2.Zero, size, swell) { Easing = Ease.OutBack },
            new ScaleStep(pool, size, Vector2.Zero, swell) { Delay = seconds - swell, Easing = Ease.InQuad },
            new RotateStep(water.Node, 0, 900, seconds) { Easing = Ease.Linear },
            spray);
    });

    /// <summary>
    /// The area is raised by 0.5 because the node itself lies at the enemy's feet. A repeatInterval
    /// above 0 is for areas that stay on.
    /// </summary>
    private static (Node Node, Node Area) Spell(float radius, float seconds, float repeatInterval = 0)
    {
        var node = new Node();
        var area = node.Child("Area", new Vector2(0, 0.5f));
        area.Active = false;
        area.Add(new CircleCollider { IsTrigger = true, Radius = radius, Senses = Layers.AllEnemies });
        area.Add(new ContactDamage { RepeatInterval = repeatInterval });
        node.Add(new Poolable());
        node.Add(new Projectile { Speed = 0, Lifetime = seconds });
        return (node, area);
    }

    private static SpriteRenderer Picture(Node parent, Sprite sprite, int layer) =>
        parent.Child("Picture").Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer });
}
