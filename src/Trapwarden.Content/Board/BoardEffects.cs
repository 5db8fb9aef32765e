/*
 * Owns the particle bursts, the opening sounds and the random opener's sign for a whole board. The
 * constructor builds them below the given root from the skin, and Burst remembers each effect's
 * style as authored. BoardDirector calls Fit when a stage starts, which rescales everything to the
 * new cell size. After that, callers play an effect at a cell's position and call SoundOpening for
 * opened cells.
 */
namespace Trapwarden.Content;

/// <summary>
/// The particles and sounds that all cells share, so that a cell itself carries next to nothing. The particles run on
/// real time, so that a pause leaves none of them in the air.
/// </summary>
internal sealed class BoardEffects
{
    /// <summary>From this many cells opened at once, it sounds like a flood.</summary>
    private const int FloodCells = 5;

    private static readonly Color Gold = Color.Hex(0xffd54f);

    private readonly Node _root;
    /// <summary>
    /// Keeps the style as authored beside each effect. Fit always scales from this copy, so fitting
    /// a second board does not multiply the first board's scale into it.
    /// </summary>
    private readonly List<(ParticleEffect Effect, ParticleStyle Style)> _bursts = [];
    /// <summary>
    /// The frame of the latest opening; together with the count below it tells whether openings
    /// belong to the same moment.
    /// </summary>
    private long _openingFrame;
    private int _openedAtOnce;

    public BoardEffects(Node root, BoardSkin skin)
    {
        _root = root;
        Debris = Burst(new(skin.Debris)
        {
            Burst = 4,
            Color = skin.DebrisColor,
            Area = new Vector2(0.7f),
            Heading = (30, 150),
            Speed = (1.5f, 3.2f),
            Gravity = new Vector2(0, -11),
            Size = (0.16f, 0.3f),
            Growth = 0.7f,
            Spin = 400,
        });
        Sparkle = Burst(new(Effects.Star)
        {
            Burst = 10,
            Color = Gold,
            Speed = (2, 4),
            Drag = 4,
            Size = (0.18f, 0.34f),
            Spin = 240,
        });
        Smoke = Burst(new(Effects.Puff)
        {
            Burst = 12,
            Color = Color.Hex(0x75628a),
            Speed = (4, 5.5f),
            Drag = 6,
            Size = (0.2f, 0.34f),
            Growth = 1.4f,
        });
        // Equal lower and upper bounds take the chance out of it: a single ring that stays in
        // place and only grows.
        Shock = Burst(new(Effects.Ring)
        {
            Burst = 1,
            Color = Theme.Red,
            Lifetime = (0.4f, 0.4f),
            Speed = (0, 0),
            Size = (0.6f, 0.6f),
            Growth = 5,
        });
        Opener = BuildOpener();
    }

    public ParticleEffect Debris { get; }

    public ParticleEffect Sparkle { get; }

    public ParticleEffect Smoke { get; }

    public ParticleEffect Shock { get; }

    /// <summary>Points out the cell that the random opener has chosen.</summary>
    public FeedbackPlayer Opener { get; }

    /// <summary>The effects are authored for a cell of size 1.</summary>
    public void Fit(float cellSize)
    {
        // The opener's parts hang below its node, so scaling that node is enough. The bursts are
        // scaled through their styles instead.
        Opener.Node.LocalScale = new Vector2(cellSize);
        foreach (var (effect, style) in _bursts)
        {
            // Lengths, speeds and gravity grow with the cell; drag, spin, growth and lifetime stay
            // as authored. With a cell size of 2, the debris gets an area of 1.4, a gravity of
            // -22, speeds of 3 to 6.4 and sizes of 0.32 to 0.6.
            effect.Style = style with
            {
                Area = style.Area * cellSize,
                Gravity = style.Gravity * cellSize,
                Speed = (style.Speed.Min * cellSize, style.Speed.Max * cellSize),
                Size = (style.Size.Min * cellSize, style.Size.Max * cellSize),
            };
        }
    }

    public void SoundOpening()
    {
        var host = Host.Current;
        // Counts on within a frame and starts again at 1 in a new one.
        _openedAtOnce = host.Clock.Frame == _openingFrame ? _openedAtOnce + 1 : 1;
        _openingFrame = host.Clock.Frame;
        // Only the exact counts 1 and 5 make a sound. Seven cells in one frame play CellOpen once
        // and Flood once; four play CellOpen alone.
        if (_openedAtOnce is 1 or FloodCells)
        {
            host.Sound.Play(_openedAtOnce == 1 ? Sounds.CellOpen : Sounds.Flood);
        }
    }

    /// <summary>
    /// Create bursts through here: one added to the root directly would be missing from _bursts and
    /// keep its authored size on every board.
    /// </summary>
    private ParticleEffect Burst(ParticleStyle style)
    {
        var effect = _root.Add(new ParticleEffect(style) { SortingLayer = SortingLayers.Effects, RealTime = true });
        _bursts.Add((effect, style));
        return effect;
    }

    private FeedbackPlayer BuildOpener()
    {
        var node = _root.Child("Opener");
        var sign = node.Child("Sign");
        // Hidden until the ActivateStep shows it for the 0.8 s of the performance.
        sign.Active = false;
        sign.Add(new DrawGroup { SortingLayer = SortingLayers.Effects });
        var frame = sign.Picture("Frame", BoardArt.TutorialFrame, 1.15f).Node;
        var icon = sign.Picture("Icon", Icons.BoosterCellOpener, 0.9f).Node;
        // The icon drops onto the cell in 0.75 s and the sparkle follows at 0.78 s, just before
        // the sign goes at 0.8 s. The offsets are in cells, because Fit scales the node above
        // them.
        return node.Feedback(
            new ActivateStep(sign) { Duration = 0.8f },
            new SoundStep(Sounds.CellOpener),
            new ScaleStep(frame, 3, 1, 0.3f),
            new MoveStep(icon, new Vector2(0, 1.6f), new Vector2(0, 0.1f), 0.75f) { Easing = Ease.InBack },
            ScaleStep.PopIn(icon),
            new CallStep(() => Sparkle.PlayAt(node.Position)) { Delay = 0.78f });
    }
}
