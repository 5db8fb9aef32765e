namespace Trapwarden.Content;

/// <summary>The weapons that enemies are given.</summary>
internal static class EnemyArms
{
    /// <summary>How far beyond arm's length a unit may step without escaping a blow that has begun.</summary>
    private const float Leeway = 0.4f;

    /// <summary>A beam is aimed at its target's feet; it begins and ends this much farther on.</summary>
    private const float BeamLead = 0.7f;

    extension(EnemyBody enemy)
    {
        /// <summary>Fights hand to hand, one unit at a time.</summary>
        public Hunt Brawl(Blow blow)
        {
            var node = new Node();
            var fist = node.Child("Area", new Vector2(enemy.Kind.Radius + 0.4f, 0));
            var area = enemy.Hurt(fist, new CircleCollider { Radius = 0.9f, IsTrigger = true }, blow);
            area.MaxHits = 1;
            var strike = node.Feedback(new SoundStep(Sounds.EnemyStrike));
            var weapon = new MeleeWeapon { DamageArea = area, UseFeedback = strike };
            return enemy.FightWith(enemy.Wield(node.Add(weapon), blow), enemy.ArmsLength + Leeway);
        }

        /// <summary>Throws things at the units as it closes in on them.</summary>
        public Hunt Pelt(Shot shot, float range) =>
            enemy.FightWith(enemy.Wield(enemy.Launcher(new Node(), shot), shot.Blow), range);

        /// <summary>A weapon for a manager that sends shots at the nearest unit.</summary>
        public Weapon Volley(Node from, Shot shot, int count = 1)
        {
            var weapon = enemy.Launcher(from.Child("Volley"), shot);
            (weapon.ProjectilesPerShot, weapon.Fan) = (count, 16);
            weapon.Node.Add(new AutoAim { ScanRadius = enemy.Kind.Sight + 4, TargetLayers = Layers.AllUnits });
            return weapon;
        }

        /// <summary>A weapon for a manager that strikes all units in a circle, with the mark that shows it.</summary>
        /// <param name="ahead">How far the circle's centre lies towards the target.</param>
        public (Weapon Weapon, AttackMark Mark) Slam(Blow blow, float radius, float ahead, Template debris)
        {
            var node = enemy.Chest.Child("Slam");
            var area = node.Child("Area", new Vector2(ahead, 0));
            var weapon = node.Add(new MeleeWeapon
            {
                TimeBetweenUses = blow.Rest,
                DamageArea = enemy.Hurt(area, new CircleCollider { Radius = radius - 0.3f, IsTrigger = true }, blow),
                UseFeedback = node.Feedback(
                    new SoundStep(Sounds.Slam),
                    new CameraShakeStep(0.25f, 0.3f) { Active = enemy.Kind.Type == EnemyType.Boss },
                    debris.At(area)),
            });
            return (weapon, AttackMarks.Circle(enemy.Chest, radius, ahead));
        }

        /// <summary>A weapon for a manager that burns all units on the way to its target, with its mark.</summary>
        public (Weapon Weapon, AttackMark Mark) Laser(Node from, Blow blow, Color color, ParticleStyle spray)
        {
            const float seconds = 0.8f;
            var node = from.Child("Laser");
            var beam = node.Child("Beam", new Vector2(BeamLead, 0));
            var end = node.Child("End");
            var area = new BoxCollider { Size = new Vector2(1, 1.1f), IsTrigger = true };
            var weapon = node.Add(new LaserWeapon
            {
                TimeBetweenUses = blow.Rest,
                ActiveDuration = seconds,
                DamageArea = enemy.Hurt(beam, area, blow, repeatInterval: 0.25f),
                damageCollider = area,
                endPoint = end,
                lineRenderers = Beams.Add(beam, color),
                UseFeedback = node.Feedback(
                    new SoundStep(Sounds.Laser),
                    new CameraShakeStep(0.1f, seconds),
                    Beams.Spray(end.Child("Spray", beam.LocalPosition), spray, seconds)),
            });
            return (weapon, AttackMarks.Lane(from, new Vector2(8, 2.2f)));
        }

        /// <summary>A place on its picture, such as its jaws; it turns to the target for each attack.</summary>
        public Node Muzzle(Vector2 place)
        {
            var muzzle = enemy.Root.Child("Muzzle", place);
            enemy.Brain.OnStateChange += () =>
            {
                enemy.Character.Face(enemy.Brain.LastKnownTargetPosition - enemy.Brain.Node.Position);
                muzzle.LocalPosition = place * enemy.Character.Model!.LocalScale;
            };
            return muzzle;
        }

        /// <summary>Makes a node hurt the units that its trigger touches, as hard as the level's power says.</summary>
        public ContactDamage Hurt(Node node, Collider trigger, Blow blow, float repeatInterval = 0) =>
            AddDamage(node, trigger, blow, enemy.Catalogue, repeatInterval);

        private EnemyProjectileWeapon Launcher(Node node, Shot shot) => node.Add(new EnemyProjectileWeapon
        {
            Projectile = enemy.Shots.TemplateOf(shot),
            Muzzle = new Vector2(0.6f, 0),
            TimeBetweenUses = shot.Blow.Rest,
            UseFeedback = node.Feedback(new SoundStep(shot.Sound)),
        });

        /// <summary>Makes a weapon its main one, timed to land with the blow of its attack clip.</summary>
        private Weapon Wield(Weapon weapon, Blow blow)
        {
            (weapon.DelayBeforeUse, weapon.TimeBetweenUses) = (enemy.Timing(AnimationState.Attack).X, blow.Rest);
            enemy.Root.Add(new WeaponHandler { Mount = enemy.Chest }).Equip(new Template("Weapon", () => weapon.Node));
            return weapon;
        }
    }

    public static ContactDamage AddDamage(
        Node node, Collider trigger, Blow blow, Catalogue catalogue, float repeatInterval = 0)
    {
        node.Add(trigger).Senses = Layers.AllUnits;
        var force = Body.ForceToMove(UnitTemplate.Mass, blow.Shove);
        var damage = node.Add(new ContactDamage { Knockback = force, RepeatInterval = repeatInterval });
        damage.TypedDamages.ManageEntry(catalogue.Elements.GetData(blow.Element)!.damageType, blow.Damage);
        node.Add(new DamageOnTouchController { damageOnTouch = damage });
        return damage;
    }
}
