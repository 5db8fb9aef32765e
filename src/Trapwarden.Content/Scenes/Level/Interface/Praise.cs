using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>
/// The tick for an achieved goal, with words that fit each kind of goal. It outlasts its notice, so that after a battle
/// the stage-complete banner unrolls beneath it and the two leave as one. After a board the roulette covers it.
/// </summary>
internal sealed class Praise
{
    private const float SecondsAlone = 3;

    private readonly CanvasGroup _group = new() { Opacity = 0 };
    private readonly Label _text;
    private readonly FeedbackPlayer _appear;
    private readonly FeedbackPlayer _accompany;

    /// <param name="bannerSeconds">How long the banner lasts that it accompanies.</param>
    /// <param name="fadeSeconds">How long that banner takes to fade.</param>
    public Praise(float bannerSeconds, float fadeSeconds)
    {
        var emblem = Group("Emblem", Rays(460, Theme.Gold), Icon(Icons.Tick, 190)).Pinned(Anchor.Center, 0, 140);
        var words = Title(out _text).FontSize(96).Tinted(Theme.Gold);
        Node = Group("Praise", emblem, words).With(_group);
        _appear = Node.UiFeedback(
            new SoundStep(Sounds.BoardCleared),
            new FadeStep(_group, 0, 1, fadeSeconds),
            ScaleStep.PopIn(emblem, 0.4f),
            ScaleStep.PopIn(words, 0.3f),
            FadeOutAt(SecondsAlone));
        _accompany = Node.UiFeedback(
            new FadeStep(_group, 1, 1, 0), ScaleStep.Punch(emblem, 1.2f, 0.35f), FadeOutAt(bannerSeconds));

        FadeStep FadeOutAt(float end) => new(_group, 1, 0, fadeSeconds) { Delay = end - fadeSeconds };
    }

    public Node Node { get; }

    /// <summary>A notice that holds up the queue only until the tick has arrived.</summary>
    public Node Notice() => new Node("Goal") { Active = false }.With(new GoalNotification
    {
        notificationPattern = "banner.goal",
        messageText = _text,
        feedback = _appear,
        duration = 0.4f,
    });

    public void Accompany()
    {
        Hide();
        _accompany.Play();
    }

    public void Hide()
    {
        _appear.Stop();
        _group.Opacity = 0;
    }
}
