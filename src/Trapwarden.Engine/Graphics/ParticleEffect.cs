namespace Trapwarden.Engine;

/// <summary>
/// Lets out particles, which stay where they were born when the node moves on. A particle's path is a formula of its
/// age, so it costs nothing except when it is drawn.
/// </summary>
public sealed class ParticleEffect(ParticleStyle style) : Renderer, IUpdatable
{
    /// <summary>The last part of its life, in which a particle fades out.</summary>
    private const float FadingShare = 0.4f;

    private readonly List<Particle> _particles = [];
    private double _lastDeath;
    private float _owed;
    private bool _streaming;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    public bool IsPlaying => _streaming || Now < _lastDeath;

    private double Now => RealTime ? Host.Clock.RealTime : Host.Clock.Time;

    public void Play() => PlayAt(Node.Position);

    /// <summary>Plays with the burst at a world position, so that one effect can serve many places.</summary>
    public void PlayAt(Vector2 position)
    {
        if (IsRunning)
        {
            Emit(Style.Burst, position);
            _streaming = Style.Rate > 0;
            IsAsleep = !_streaming;
        }
    }

    /// <summary>Lets out no more particles; those that fly live out their time.</summary>
    public void Stop() => (_streaming, IsAsleep) = (false, true);

    public void Update(float seconds)
    {
        _owed += Style.Rate * (RealTime ? Host.Clock.RealDelta : seconds);
        Emit((int)_owed, Node.Position);
        _owed %= 1;
    }

    public override void Draw(Painter painter)
    {
        var now = Now;
        if (now >= _lastDeath)
        {
            return;
        }

        foreach (var particle in _particles)
        {
            var age = (float)(now - particle.Birth);
            if (age < particle.Lifetime)
            {
                Draw(painter, particle, age);
            }
        }
    }

    protected override void OnEnable()
    {
        IsAsleep = true;
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
        _lastDeath = 0;
    }

    private void Draw(Painter painter, in Particle particle, float age)
    {
        var share = age / particle.Lifetime;
        var coasted = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        var position = particle.Origin + particle.Velocity * coasted + Style.Gravity * (age * age / 2);
        var scale = particle.Size * float.Lerp(1, Style.Growth, Ease.OutQuad(share)) / Style.Sprite.Size.X;
        var opacity = MathF.Min(1, (1 - share) / FadingShare);
        var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, share).Faded(opacity);
        var placement = Angles.Placement(position, particle.Angle + particle.Spin * age, new Vector2(scale));
        painter.Picture(Style.Sprite, placement, Style.Sprite.Bounds, color, Style.Blend);
    }

    private void Emit(int count, Vector2 position)
    {
        if (count == 0)
        {
            return;
        }

        var (random, now) = (Host.CosmeticRandom, Now);
        ForgetDead(now);
        for (var i = 0; i < count; i++)
        {
            var heading = random.Range(Style.Heading.Min, Style.Heading.Max);
            var lifetime = random.Range(Style.Lifetime.Min, Style.Lifetime.Max);
            _lastDeath = Math.Max(_lastDeath, now + lifetime);
            _particles.Add(new Particle(
                now,
                lifetime,
                Origin: position + random.InsideCircle() * Style.Area / 2,
                Velocity: Angles.Direction(heading) * random.Range(Style.Speed.Min, Style.Speed.Max),
                Size: random.Range(Style.Size.Min, Style.Size.Max),
                Angle: Style.Aligned ? heading : Style.Spin > 0 ? random.Range(0f, 360f) : 0,
                Spin: random.Range(-Style.Spin, Style.Spin)));
        }
    }

    private void ForgetDead(double now)
    {
        var dead = 0;
        while (dead < _particles.Count && _particles[dead].Birth + _particles[dead].Lifetime <= now)
        {
            dead++;
        }

        _particles.RemoveRange(0, dead);
    }

    private readonly record struct Particle(
        double Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin);
}
