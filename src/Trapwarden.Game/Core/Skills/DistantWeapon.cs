/*
 * Fires projectiles whose flight and damage come from a skill level. Setup reads the parameters
 * into fields; each shot then passes through SpawnProjectile, which hands the new projectile to
 * SetupProjectile and on to SetFlight and SetDamage. A skill that strikes random enemies also asks
 * for a target with TargetListRequestEvent, and relies on the answer reaching OnGameEvent before
 * the Trigger call returns.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden;

public delegate void ProjectileEvent(DistantWeapon weapon, Projectile projectile);

/// <summary>A projectile weapon whose shots are whatever the level of its skill says.</summary>
public class DistantWeapon : ProjectileWeapon, IEventListener<TargetListRequestEvent>
{
    /// <summary>Whether a skill's size is the radius of a projectile's collider rather than its scale.</summary>
    public bool scaleOnlyCollider;

    public bool randomRotation;

    private readonly List<TypedDamage> _typedDamages = [];
    private readonly List<Node> _spawnPositions = [];
    private SkillData? _skillData;
    private string _skillName = "";
    private int _spawnIndex;
    private bool _heardTarget;
    /// <summary>
    /// A parameter that the skill does not list is read as 0, which in SetFlight and SetDamage
    /// leaves the projectile's own value in place.
    /// </summary>
    private float _baseDamage, _lifetime, _speed, _size, _knockback, _orbitSpeed, _acceleration;

    public event ProjectileEvent? OnProjectileSpawned;

    private bool StrikesAtRandom => _skillData is { target: SkillTarget.Enemies, targetMode: TargetMode.Random };

    public virtual void OnGameEvent(TargetListRequestEvent e)
    {
        // Answers meant for other weapons arrive here too, so the requester's name picks out its
        // own; an empty list matches nothing and leaves _heardTarget alone.
        if (e is { Stage: EventStage.End, TargetMode: TargetMode.Random, Positions: [var position, ..] }
            && e.RequesterId == Name)
        {
            SpawnPosition = position;
            _heardTarget = true;
        }
    }

    public virtual bool Setup(SkillData? data, int level, Dictionary<DamageType, float>? typedDamageValues)
    {
        if (data is null || typedDamageValues is null)
        {
            return false;
        }

        (_skillData, _skillName) = (data, data.Name);
        (_baseDamage, _lifetime, _speed, _size) = (Read(Amount), Read(Lifetime), Read(Speed), Read(Size));
        (_knockback, _orbitSpeed, _acceleration) = (Read(Knockback), Read(OrbitSpeed), Read(Acceleration));
        ProjectilesPerShot = (int)Read(Projectiles, 1);
        PlaceRing(Read(Spread), Read(Radius));
        foreach (var (damageType, value) in typedDamageValues)
        {
            _typedDamages.ManageEntry(damageType, _baseDamage * value);
        }

        // Must follow the loop: the effects go on the first damage entry and are dropped if there
        // is none. A slow with a multiplier of 0 is ignored here.
        _typedDamages.AddHitEffects(data, level, mayRoot: false);
        return true;

        float Read(SkillParameterType parameter, float otherwise = 0) =>
            data.GetParameterValue(parameter, level, otherwise);
    }

    public virtual void SetupProjectile(Projectile projectile)
    {
        if (_skillData is not null)
        {
            SetFlight(projectile);
            SetDamage(projectile.Damage);
        }

        // Each projectile takes the next place of the ring: with 3 places the index runs 0, 1, 2,
        // 0. Without a ring the projectile stays where it was spawned.
        if (_spawnIndex < _spawnPositions.Count)
        {
            projectile.Node.Position = _spawnPositions[_spawnIndex].Position;
            _spawnIndex = (_spawnIndex + 1) % _spawnPositions.Count;
        }

        if (_orbitSpeed > 0)
        {
            var center = Owner?.WeaponHandler?.Mount ?? Owner?.Node ?? Node;
            // The orbiter moves the projectile itself and uses a tenth of _speed as outward drift,
            // so a speed of 5 gives 0.5 a second.
            projectile.Node.Get<TargetOrbiter>()?.Setup(center, _orbitSpeed, _speed);
        }
    }

    /// <summary>A strike at a random enemy has something to hit while any enemy is on the screen.</summary>
    protected override bool HasTarget()
    {
        if (!StrikesAtRandom)
        {
            return base.HasTarget();
        }

        // Cleared first, so that only an answer given during this Trigger call counts.
        _heardTarget = false;
        TargetListRequestEvent.Trigger(EventStage.Start, Name, TargetMode.Random, null, null);
        return _heardTarget;
    }

    protected override void ShootRequestCo()
    {
        if (randomRotation)
        {
            // The ring's places are children of this node, so the whole ring turns with it.
            Node.LocalRotation = Host.Random.Range(0, 360);
        }

        base.ShootRequestCo();
    }

    protected override void DetermineSpawnPosition()
    {
        if (StrikesAtRandom)
        {
            // A use starts only once a target has been heard of, so without an answer now it strikes where that was.
            TargetListRequestEvent.Trigger(EventStage.Start, Name, TargetMode.Random, null, null);
        }
        else
        {
            base.DetermineSpawnPosition();
        }
    }

    protected override Node? SpawnProjectile(Vector2 position, float heading)
    {
        if (base.SpawnProjectile(position, heading) is not { } spawned)
        {
            return null;
        }

        // AttackSkill compares the name of a hit's instigator with the skill's, so its healing
        // depends on the names given here and in SetDamage.
        spawned.Name = _skillName;
        if (spawned.Get<Projectile>() is { } projectile)
        {
            SetupProjectile(projectile);
            OnProjectileSpawned?.Invoke(this, projectile);
        }
        else
        {
            Log.Error("DistantWeapon SpawnProjectile: projectile component is NULL for {0}", _skillName);
        }

        return spawned;
    }

    private void PlaceRing(float spread, float radius)
    {
        for (var i = 0; spread > 0 && radius > 0 && i < ProjectilesPerShot; i++)
        {
            if (i == _spawnPositions.Count)
            {
                _spawnPositions.Add(Node.Child($"SpawnPosition{i}"));
            }

            // With a spread of 90, a radius of 2 and 4 projectiles, the places lie 2 away at
            // angles 0, 90, 180 and 270.
            _spawnPositions[i].LocalPosition = Angles.Direction(spread * i) * radius;
        }
    }

    private void SetFlight(Projectile projectile)
    {
        projectile.Acceleration = _acceleration != 0 ? _acceleration : projectile.Acceleration;
        projectile.Lifetime = _lifetime > 0 ? _lifetime : projectile.Lifetime;
        projectile.Speed = _speed != 0 ? _speed : projectile.Speed;
        if (_size > 0 && !scaleOnlyCollider)
        {
            projectile.Node.LocalScale = new Vector2(_size);
        }

        // Uses the speed settled above: a projectile that stands still is set upright instead of
        // keeping its heading.
        if (projectile.Speed == 0)
        {
            projectile.Node.Rotation = 0;
        }
    }

    private void SetDamage(ContactDamage? damage)
    {
        if (damage is null)
        {
            return;
        }

        damage.Node.Name = _skillName;
        damage.TypedDamages = _typedDamages;
        damage.Knockback = _knockback > 0 ? _knockback : damage.Knockback;
        if (_size > 0 && scaleOnlyCollider && damage.Area is CircleCollider circle)
        {
            circle.Radius = _size;
        }
    }
}
