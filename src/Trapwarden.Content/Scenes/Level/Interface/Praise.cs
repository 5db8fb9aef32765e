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

    /// <summary>How far to each side of its feet a unit is drawn, for its height: its weapon and its bar.</summary>
    private const float Beside = 0.5f;

    /// <summary>How far above the point over its head a unit's bar and badge reach, for its height.</summary>
    private const float OverHead = 0.25f;

    /// <summary>As small as it gets, where the field leaves it little room.</summary>
    private const float Least = 0.5f;

    /// <summary>The air that it leaves around a unit there, as a unit still steps and swings.</summary>
    private const float Clearance = 24;

    /// <summary>How many sizes it tries between half and whole, where it can't stand below every unit.</summary>
    private const int Sizes = 5;

    /// <summary>How far apart the heights are that it tries there.</summary>
    private const float HeightStep = 10;

    private readonly CanvasGroup _group = new() { Opacity = 0 };
    private readonly Label _text;
    private readonly FeedbackPlayer _appear;
    private readonly FeedbackPlayer _accompany;
    private readonly Node _party;
    private readonly (float Highest, float Lowest) _heights;
    private readonly List<Unit> _units = [];
    private readonly Vector2 _banner;
    private readonly float _ceiling;

    /// <summary>The height of the banner that it accompanies.</summary>
    private float _bannerHeight;

    /// <param name="bannerSeconds">How long the banner lasts that it accompanies.</param>
    /// <param name="fadeSeconds">How long that banner takes to fade.</param>
    /// <param name="party">Where the units are.</param>
    /// <param name="highest">
    /// The height, from the middle of the screen, of the middle of that banner where nothing is in the way.
    /// </param>
    /// <param name="lowest">The least height of the middle of that banner.</param>
    /// <param name="banner">The size of that banner's ribbon.</param>
    /// <param name="ceiling">How high it may reach after a battle where it can't stand below every unit.</param>
    public Praise(
        float bannerSeconds, float fadeSeconds, Node party, float highest, float lowest, Vector2 banner, float ceiling)
    {
        (_party, _heights, _bannerHeight, _banner, _ceiling) = (party, (highest, lowest), highest, banner, ceiling);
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
    /// would take the banner beneath it too low, it shrinks to the room that is left, but to no less than half its
    /// size: where even that has no room, it stands where it hides the fewest units.
    /// </summary>
    private void Place()
    {
        var (highest, lowest) = _heights;
        (_bannerHeight, var scale) = (highest, 1f);
        if (ForBattle)
        {
            var figures = Figures();
            var top = highest + OverBanner + Reach;
            figures.ForEach(figure => top = MathF.Min(top, figure.Y));
            _bannerHeight = MathF.Max(lowest, top - OverBanner - Reach);
            scale = MathF.Min(1, (top - _bannerHeight - OverBanner) / Reach);
            if (scale < Least)
            {
                (_bannerHeight, scale) = LeastInTheWay(figures);
            }
        }

        Node.Box!.Offset = new Vector2(0, _bannerHeight + OverBanner);
        Node.LocalScale = new Vector2(scale);
    }

    /// <summary>Where the living units are drawn, with their bars and their shadows, beside the praise.</summary>
    private List<Rect> Figures()
    {
        var parent = Node.Parent!;
        List<Rect> figures = [];
        foreach (var unit in _party.GetAllBelow(_units))
        {
            if (!unit.IsDead)
            {
                var height = unit.overhead!.LocalPosition.Y;
                var feet = unit.Node.Position - new Vector2(0, UnderFeet * height);
                var side = new Vector2(Beside * height, 0);
                var head = unit.overhead.Position + new Vector2(0, OverHead * height);
                figures.Add(Rect.Between(parent.ToLocal(feet - side), parent.ToLocal(head + side)));
            }
        }

        _units.Clear();
        return figures;
    }

    /// <summary>
    /// Of its places up to the ceiling and its sizes down to half, the one at which it hides the fewest units, and then
    /// its banner the fewest: of those the largest, and of them the nearest to where it stands when nothing is in the way.
    /// </summary>
    private (float Height, float Scale) LeastInTheWay(List<Rect> figures)
    {
        var (highest, lowest) = _heights;
        var words = _text.Box.Rect.Size;
        figures = figures.ConvertAll(figure => Rect.Around(figure.Center, figure.Size + new Vector2(2 * Clearance)));
        var (best, least) = ((Height: lowest, Scale: Least), (Praise: int.MaxValue, Banner: int.MaxValue));
        for (var size = Sizes; size >= 0; size--)
        {
            var scale = Least + ((1 - Least) * size / Sizes);
            var up = MathF.Max(lowest, _ceiling - OverBanner - (Reach * scale));
            var heights = Enumerable.Range(0, (int)((up - lowest) / HeightStep) + 1)
                .Select(step => lowest + (step * HeightStep)).Append(up);

            // The nearest of equal places to where it usually stands comes first.
            foreach (var height in heights.OrderBy(height => MathF.Abs(height - highest)))
            {
                var middle = new Vector2(0, height + OverBanner);
                var (rays, radius) = (middle + new Vector2(0, EmblemHeight * scale), Punch * RaysSize / 2 * scale);
                var text = Rect.Around(middle, words * scale);
                var ribbon = Rect.Around(new Vector2(0, height), _banner);
                var hidden = figures.Count(figure => Meet(figure, text)
                    || Vector2.Distance(Vector2.Clamp(rays, figure.Min, figure.Max), rays) < radius);
                var crossed = figures.Count(figure => Meet(figure, ribbon));
                if (hidden < least.Praise || (hidden == least.Praise && crossed < least.Banner))
                {
                    (best, least) = ((height, scale), (hidden, crossed));
                }
            }
        }

        return best;

        static bool Meet(Rect rect, Rect other) => rect.Intersect(other) is { Width: > 0, Height: > 0 };
    }
}
