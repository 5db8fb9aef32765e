namespace Trapwarden.Content;

/// <summary>Carries the picture of a trap or a booster from its cell to its target, in an arc. It is pooled.</summary>
/// <param name="cargo">What is seen on the way.</param>
/// <param name="trail">What it leaves behind.</param>
/// <param name="landing">Played on arrival.</param>
internal sealed class Courier(Node cargo, ParticleEffect trail, FeedbackPlayer landing) : Component, IUpdatable
{
    /// <summary>Seconds it stays after landing, for its particles to die down.</summary>
    private const float Linger = 1.2f;

    private const float GrowTime = 0.2f;

    /// <summary>The farthest that its path bends aside, as a share of its length.</summary>
    private const float MostBend = 0.22f;

    private Node _target = null!;
    private Vector2 _from;
    private Vector2 _to;
    private float _bend;
    private float _duration;
    private float _age;

    /// <summary>Degrees it turns on its way.</summary>
    public float Spin { get; init; }

    /// <summary>Flies from where it is, so as to arrive in so many seconds.</summary>
    public void Send(Node target, float seconds)
    {
        (_target, _from, _to, _duration, _age) = (target, Node.Position, target.Position, seconds, 0);

        // It bends towards the middle of the screen, so it never leaves that.
        var inwards = _from.X + _to.X > 0 ? -1 : 1;
        _bend = inwards * Host.CosmeticRandom.Range(0.3f, 1) * MostBend * Vector2.Distance(_from, _to);
        cargo.LocalScale = Vector2.Zero;
        cargo.Active = true;
        trail.Play();
    }

    public void Update(float seconds)
    {
        _age += seconds;
        if (cargo.Active)
        {
            Fly(MathF.Min(1, (_age + Clock.Tolerance) / _duration));
        }
        else if (_age >= _duration + Linger)
        {
            Node.Active = false;
        }
    }

    private void Fly(float time)
    {
        _to = _target.Exists() ? _target.Position : _to;
        var way = Ease.InQuad(time);
        Node.Position = Vector2.Lerp(_from, _to, way) + new Vector2(_bend * 4 * way * (1 - way), 0);
        cargo.LocalScale = new Vector2(Ease.OutBack(MathF.Min(1, _age / GrowTime)) * (1 + 0.3f * float.SinPi(way)));
        cargo.LocalRotation = Spin * way;
        if (time == 1)
        {
            cargo.Active = false;
            trail.Stop();
            landing.Play();
        }
    }
}
