namespace Trapwarden.Engine;

/// <summary>Flies straight until its time is up or its contact damage is spent, then goes back to its pool.</summary>
public sealed class Projectile : Component, IUpdatable
{
    private Vector2 _source;
    private Vector2 _direction;
    private float _age;

    public float Speed { get; set; } = 10;

    /// <summary>Units a second gained per second. A negative one can bring it back.</summary>
    public float Acceleration { get; set; }

    public float Lifetime { get; set; } = 3;

    /// <summary>Whether it flies away from its weapon, wherever it was put, rather than the way that points.</summary>
    public bool Outward { get; set; }

    /// <summary>False while something else carries it.</summary>
    public bool SelfPropelled { get; set; } = true;

    /// <summary>A poolable effect that is spawned on each victim.</summary>
    public Template? Impact { get; set; }

    public ContactDamage? Damage => field ??= Node.GetBelow<ContactDamage>();

    public void Launch(Vector2 source, float heading) => (_source, _direction) = (source, Angles.Direction(heading));

    public void Update(float seconds)
    {
        if (_age == 0)
        {
            SetCourse();
        }

        if (SelfPropelled)
        {
            Node.Position += _direction * ((Speed + Acceleration * _age) * seconds);
        }

        _age += seconds;
        if (_age >= Lifetime)
        {
            Vanish();
        }
    }

    protected override void OnCreate()
    {
        Damage?.Struck += ShowImpact;
        Damage?.Spent += Vanish;
    }

    protected override void OnEnable()
    {
        _age = 0;
        Damage?.Direction = null;
    }

    /// <summary>Left until its first frame, when its weapon has finished placing it.</summary>
    private void SetCourse()
    {
        if (Speed == 0 || !SelfPropelled)
        {
            return;
        }

        if (Outward && Node.Position != _source)
        {
            _direction = (Node.Position - _source).Normalized();
            Node.Rotation = Angles.Of(_direction);
        }

        Damage?.Direction = _direction;
    }

    private void ShowImpact(Collider victim)
    {
        if (Impact is not null)
        {
            ScenePools.Spawn(Impact, victim.Center);
        }
    }

    private void Vanish() => Node.Active = false;
}
