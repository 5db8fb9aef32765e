using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The owl who talks the player through the tutorial. Only its button takes touches.</summary>
internal sealed class TutorialBubble
{
    public const float FullWidth = 1010;

    private readonly Node _card;
    private readonly Node _next;
    private readonly Label _text;
    private readonly FeedbackPlayer _entrance;
    private readonly PassingRemark _passing;
    private Action? _onNext;

    public TutorialBubble(Node parent, int sortingLayer)
    {
        var portrait = Icon(BoardArt.TutorialGuide, 150);
        var button = TextButton("TutorialNext", "tutorial.next", Accent.Gold, () => _onNext?.Invoke());
        _next = Group("Next", button.Guarded().Tall(Theme.ControlSize))
            .Pinned(Anchor.BottomRight, -150, -22)
            .Pulsing(1.07f);
        _card = Row(portrait, Text(out _text).FontSize(39).Tinted(Theme.Ink).Aligned(TextAlign.Left).FillWidth())
            .Named("TutorialBubble").Backed(Skin.Bubble).Pad(26, 26, 36, 40).Wide(FullWidth)
            .Holding(_next)
            .Pinned(Anchor.Center)
            .Inactive();
        _passing = _card.Add(new PassingRemark { Enabled = false });
        _entrance = _card.UiFeedback(
            new ScaleStep(_card, 0.8f, 1, 0.25f) { Easing = Ease.OutBack },
            new RotateStep(portrait, 0, 14, 0.5f) { Easing = Ease.Punch },
            new SoundStep(Sounds.Notice));
        InterfaceRoot(parent, "TutorialInterface", sortingLayer).Holding(_card).Get<Canvas>()!.SortingOrder = 100;
    }

    /// <param name="text">What the owl says.</param>
    /// <param name="height">The bubble's middle, in the world.</param>
    /// <param name="onNext">Shows a button that does this.</param>
    /// <param name="width">Of the bubble.</param>
    public void Say(LocalizedText text, float height, Action? onNext = null, float width = FullWidth)
    {
        _passing.Enabled = false;
        _card.Wide(width);
        _text.Text = text.Value;
        _onNext = onNext;
        _next.Active = onNext is not null;
        _card.Box!.Offset = new Vector2(0, height * Screen.PerWorldUnit);
        _card.Active = true;
        _entrance.Play();
    }

    /// <summary>Says a text that asks for nothing, and lets it go after a while or at a touch.</summary>
    /// <param name="text">What the owl says.</param>
    /// <param name="height">The bubble's middle, in the world.</param>
    public void Inform(LocalizedText text, float height)
    {
        Say(text, height);
        _passing.Enabled = true;
    }

    public void Hide() => _card.Active = false;
}
