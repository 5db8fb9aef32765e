namespace Trapwarden.Engine;

/// <summary>Hurts what the trigger collider on its node touches. It takes effect on that trigger's layers.</summary>
public sealed class ContactDamage : Component, IFixedUpdatable
{
    private int _hits;
    private float _sinceRepeat;

    /// <summary>It has hurt someone, whose collider is given.</summary>
    public event Action<Collider>? Struck;

    /// <summary>It has dealt the last of its <see cref="MaxHits"/>.</summary>
    public event Action? Spent;

    public List<TypedDamage> TypedDamages { get; set; } = [];

    /// <summary>The force that throws a victim back: see <see cref="Body.Push"/>.</summary>
    public float Knockback { get; set; }

    /// <summary>How many it can hurt each time it is switched on; any number, if 0.</summary>
    public int MaxHits { get; set; }

    /// <summary>Seconds after which those who stay in touch are hurt again; never, if 0.</summary>
    public float RepeatInterval { get; init; }

    /// <summary>The way victims are thrown, or null for away from its node.</summary>
    public Vector2? Direction { get; set; }

    public Collider? Area => field ??= Node.Get<Collider>();

    private bool IsSpent => MaxHits > 0 && _hits >= MaxHits;

    public void FixedUpdate(float seconds)
    {
        var touching = Area!.Touching;
        _sinceRepeat = touching.Count > 0 ? _sinceRepeat + seconds : 0;
        if (_sinceRepeat >= RepeatInterval - Clock.Tolerance)
        {
            _sinceRepeat = 0;
            for (var i = 0; i < touching.Count; i++)
            {
                Strike(touching[i]);
            }
        }
    }

    protected override void OnCreate()
    {
        Area?.Entered += Strike;
        IsAsleep = Area is null || RepeatInterval <= 0;
    }

    protected override void OnEnable() => (_hits, _sinceRepeat) = (0, 0);

    private void Strike(Collider victim)
    {
        if (!IsRunning || IsSpent || victim.Node.Get<Health>() is not { CanBeHurt: true } health)
        {
            return;
        }

        _hits++;
        var direction = Direction ?? (victim.Center - Node.Position).Normalized();
        victim.Body?.Push(direction * Knockback);
        health.Damage(TypedDamages, Node, direction);
        Struck?.Invoke(victim);
        if (IsSpent)
        {
            Spent?.Invoke();
        }
    }
}
