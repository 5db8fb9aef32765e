namespace Trapwarden.Engine;

/// <summary>How the particles of an effect look and move, in world units and seconds. Pairs are ranges.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles let out at once when the effect is played.</summary>
    public int Burst { get; init; } = 8;

    /// <summary>Particles a second from then on, until the effect is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.6f);

    /// <summary>The size of the ellipse around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The directions in which they leave, in degrees.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; } = (2, 5);

    /// <summary>How quickly they lose their speed, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.6f);

    /// <summary>Its size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 0.3f;

    /// <summary>The fastest turn either way, in degrees a second. Particles that spin are born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Whether a particle points the way it left.</summary>
    public bool Aligned { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it differs. Particles fade out in any case.</summary>
    public Color? EndColor { get; init; }

    public Blend Blend { get; init; }
}
