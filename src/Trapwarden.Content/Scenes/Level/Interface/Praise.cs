using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>
/// The tick for an achieved goal, with words that fit each kind of goal. It outlasts its notice, so that after a battle
/// the stage-complete banner unrolls beneath it and the two leave as one. After a board the roulette covers it.
/// </summary>
/// <remarks>
/// A battle leaves each unit where it fought, anywhere between the party's box and far down the field, so after a
/// battle the praise finds its place when it comes: below every unit.
/// </remarks>
internal sealed class Praise
{
    private const float SecondsAlone = 3;

    /// <summary>From the middle of the banner beneath it to the middle of its words.</summary>
    private const float OverBanner = 150;

    /// <summary>From the middle of its words to the middle of the tick.</summary>
    private const float EmblemHeight = 140;

    private const float RaysSize = 460;

    private const float WordsSize = 96;

    /// <summary>How much the tick and its rays grow for a moment as the banner comes.</summary>
    private const float Punch = 1.2f;

    /// <summary>How far it reaches above the middle of its words, at its full size.</summary>
    private const float Reach = EmblemHeight + (Punch * RaysSize / 2);

    /// <summary>How far below its feet a unit is drawn, for its height: its shadow, and a blow swung low.</summary>
    private const float UnderFeet = 0.5f;

    /// <summary>As small as it gets: its words are then as small as any text may be.</summary>
    private const float Smallest = Theme.SmallestText / WordsSize;

    private readonly CanvasGroup _group = new() { Opacity = 0 };
    private readonly Label _text;
    private readonly FeedbackPlayer _appear;
    private readonly FeedbackPlayer _accompany;
    private readonly Node _party;
    private readonly (float Highest, float Lowest) _heights;
    private readonly List<Unit> _units = [];

    /// <summary>The height of the banner that it accompanies.</summary>
    private float _bannerHeight;

    /// <param name="bannerSeconds">How long the banner lasts that it accompanies.</param>
    /// <param name="fadeSeconds">How long that banner takes to fade.</param>
    /// <param name="party">Where the units are.</param>
    /// <param name="highest">
    /// The height, from the middle of the screen, of the middle of that banner where nothing is in the way.
    /// </param>
    /// <param name="lowest">The least height of the middle of that banner.</param>
    public Praise(float bannerSeconds, float fadeSeconds, Node party, float highest, float lowest)
    {
        (_party, _heights, _bannerHeight) = (party, (highest, lowest), highest);
        var emblem = Group("Emblem", Rays(RaysSize, Theme.Gold), Icon(Icons.Tick, 190))
            .Pinned(Anchor.Center, 0, EmblemHeight);
        var words = Title(out _text).FontSize(WordsSize).Tinted(Theme.Gold);
        Node = Group("Praise", emblem, words).With(_group).Pinned(Anchor.Center, 0, highest + OverBanner);
        _appear = Node.UiFeedback(
            new CallStep(Place),
            new SoundStep(Sounds.BoardCleared),
            new FadeStep(_group, 0, 1, fadeSeconds),
            ScaleStep.PopIn(emblem, 0.4f),
            ScaleStep.PopIn(words, 0.3f),
            FadeOutAt(SecondsAlone));
        _accompany = Node.UiFeedback(
            new FadeStep(_group, 1, 1, 0), ScaleStep.Punch(emblem, Punch, 0.35f), FadeOutAt(bannerSeconds));

        FadeStep FadeOutAt(float end) => new(_group, 1, 0, fadeSeconds) { Delay = end - fadeSeconds };
    }

    public Node Node { get; }

    /// <summary>Whether the praise to come is a battle's, rather than a board's, which the roulette covers.</summary>
    public bool ForBattle { get; set; }

    /// <summary>A notice that holds up the queue only until the tick has arrived.</summary>
    public Node Notice() => new Node("Goal") { Active = false }.With(new GoalNotification
    {
        notificationPattern = "banner.goal",
        messageText = _text,
        feedback = _appear,
        duration = 0.4f,
    });

    /// <summary>Shows it over a banner, which it puts beneath itself.</summary>
    public void Accompany(Node banner)
    {
        banner.Box!.Offset = new Vector2(0, _bannerHeight);
        Hide();
        _accompany.Play();
    }

    public void Hide()
    {
        _appear.Stop();
        _group.Opacity = 0;
    }

    /// <summary>
    /// As high as it goes where nothing is in the way, and after a battle wholly below the lowest unit. Where that
    /// would take the banner beneath it too low, it shrinks to the room that is left.
    /// </summary>
    private void Place()
    {
        var (highest, lowest) = _heights;
        var top = highest + OverBanner + Reach;
        var parent = Node.Parent!;
        if (ForBattle)
        {
            foreach (var unit in _party.GetAllBelow(_units))
            {
                if (!unit.IsDead)
                {
                    var under = UnderFeet * unit.overhead!.LocalPosition.Y;
                    top = MathF.Min(top, parent.ToLocal(unit.Node.Position - new Vector2(0, under)).Y);
                }
            }

            _units.Clear();
        }

        _bannerHeight = MathF.Max(lowest, top - OverBanner - Reach);
        Node.Box!.Offset = new Vector2(0, _bannerHeight + OverBanner);
        Node.LocalScale = new Vector2(Math.Clamp((top - _bannerHeight - OverBanner) / Reach, Smallest, 1));
    }
}
