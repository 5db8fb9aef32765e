namespace Trapwarden.Engine;

/// <summary>
/// Shows an animated figure with its feet at the node, in the world or below a canvas. Unseen, it only keeps time.
/// </summary>
public sealed class Rig : Renderer, IUpdatable, ITintable
{
    private static readonly Matrix3x2 PictureToWorld = Matrix3x2.CreateScale(1 / Screen.PerWorldUnit);

    private RigPlayer? _player;

    /// <summary>The figure. Once the rig has been used, a change takes a <see cref="Rebuild"/>.</summary>
    public RigData? Data { get; set; }

    /// <summary>Chooses among the bones that belong to a skin.</summary>
    public string? Skin { get; set; }

    /// <summary>A clip that loops on track 0 whenever the rig is enabled or rebuilt.</summary>
    public string? StartingClip { get; set; }

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>Whether it holds its pose.</summary>
    public bool Still { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the whole figure, as strong as its opacity.</summary>
    public Color Flash { get; set; }

    /// <summary>Null while there is no figure.</summary>
    public RigPlayer? Player => _player ??= Data is null ? null : new RigPlayer(Data);

    /// <summary>Starts afresh from <see cref="Data"/>, with a new <see cref="Player"/>.</summary>
    public void Rebuild()
    {
        _player = null;
        PlayStartingClip();
    }

    public void Update(float seconds) => _player?.Advance(Still ? 0 : RealTime ? Host.Clock.RealDelta : seconds);

    public override void Draw(Painter painter)
    {
        if (Player is not { Data.Bones: var bones } player)
        {
            return;
        }

        Span<PosedBone> posed = stackalloc PosedBone[bones.Count];
        Pose.Solve(player, posed);
        var toWorld = PictureToWorld * Node.WorldMatrix;
        for (var i = 0; i < posed.Length; i++)
        {
            if (bones[i] is { Sprite: { } sprite } bone && (bone.Skin is null || bone.Skin == Skin))
            {
                Draw(painter, sprite, posed[i], toWorld);
            }
        }
    }

    protected override void OnEnable() => PlayStartingClip();

    /// <summary>A figure that comes back from a pool must not begin where it fell.</summary>
    protected override void OnDisable() => _player?.Clear();

    private void PlayStartingClip()
    {
        if (StartingClip is not null)
        {
            Player?.Set(0, StartingClip, loop: true);
        }
    }

    private void Draw(Painter painter, Sprite sprite, in PosedBone bone, in Matrix3x2 toWorld)
    {
        var placement = bone.Transform * toWorld;
        var tint = Color * new Color(bone.Shade, bone.Shade, bone.Shade, bone.Opacity);
        painter.Picture(sprite, placement, sprite.Bounds, tint);
        if (Flash.A > 0)
        {
            painter.Picture(sprite, placement, sprite.Bounds, Flash.Faded(tint.A), Blend.Additive);
        }
    }
}
