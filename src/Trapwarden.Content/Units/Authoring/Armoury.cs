namespace Trapwarden.Content;

/// <summary>
/// The templates of the heroes' skills, one for each way of fighting. Damage, pace and reach are not set here: a skill
/// gives them to its weapon from its current level.
/// </summary>
internal sealed class Armoury(ElementsData elements)
{
    /// <summary>How far in front of the hero the middle of a blow lands.</summary>
    public const float BlowOffset = 1.5f;

    /// <summary>How near an enemy must be for a blow to start: close enough to be in it after the wind-up.</summary>
    private const float BlowReach = 2.2f;

    public static Template<Skill> Support { get; } = new("Support", () => new Node().Add(new SupportSkill()));

    /// <summary>Strikes all in a circle in front of the hero.</summary>
    /// <param name="blow">Builds the look of a blow of a given radius, on a node that points at the victim.</param>
    public Template<Skill> Melee(HeroFigure figure, Func<Node, float, FeedbackPlayer> blow, List<SkillLevel> levels) =>
        new("Melee", () =>
        {
            var node = new Node();
            var area = node.Child("Area", new Vector2(BlowOffset, 0));
            area.Add(new CircleCollider { IsTrigger = true, Senses = Layers.AllEnemies });
            node.Add(new AutoAim { ScanRadius = BlowReach, TargetLayers = Layers.AllEnemies });
            var weapon = new MeleeWeapon { DamageArea = area.Add(new ContactDamage()), DelayBeforeUse = figure.WindUp };
            var skill = new MeleeAttackSkill { elements = elements, weapon = node.Add(weapon) };
            foreach (var (index, level) in levels.Index())
            {
                skill.feedbacks[index] = blow(node.Child($"Blow{index}"), level.parameters[SkillParameterType.Radius]);
            }

            return node.Add(skill);
        });

    /// <summary>Shoots at the nearest enemy; as a main weapon, in time with the figure's attack.</summary>
    public Template<Skill> Aimed(Template shot, Sound sound, HeroFigure? figure = null) => Shooter(
        sound,
        turns: true,
        () => new() { Projectile = shot, Muzzle = new(0.9f, 0), DelayBeforeUse = figure?.WindUp ?? 0 });

    /// <summary>Sends its shots out from a ring around the hero, turned anew each time.</summary>
    public Template<Skill> Ring(Template shot, Sound sound) =>
        Shooter(sound, turns: false, () => new() { Projectile = shot, randomRotation = true });

    /// <summary>Puts its shots where the skill's target mode says, whenever an enemy is on the screen.</summary>
    public Template<Skill> Conjured(Template shot, Sound sound) =>
        Shooter(sound, turns: false, () => new() { Projectile = shot });

    private Template<Skill> Shooter(Sound sound, bool turns, Func<DistantWeapon> build) => new("Shooter", () =>
    {
        var node = new Node();
        var aim = node.Add(new AutoAim { TargetLayers = Layers.AllEnemies, Turns = turns });
        var weapon = node.Add(build());
        weapon.UseFeedback = node.Feedback(new SoundStep(sound));
        return node.Add(new DistantAttackSkill { elements = elements, weapon = weapon, aimer = aim });
    });
}
