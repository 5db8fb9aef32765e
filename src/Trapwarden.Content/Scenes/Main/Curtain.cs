using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The dark that the main screen comes out of, and goes back into on the way to a level.</summary>
internal sealed class Curtain
{
    private const float Seconds = 0.3f;

    public Curtain()
    {
        var rising = Cloth("Rising", out var lifted);
        rising.UiPlaying(new FadeStep(lifted, 1, 0, Seconds));

        // It takes every touch from its first moment, so a double click can't pay for the level twice.
        var falling = Cloth("Falling", out var lowered).Solid().Inactive();
        Node = Group("Curtain", rising, falling).Cover();
        var loader = Node.Add(new SceneLoader { scene = SceneName.Level, asynchronious = true });
        ToLevel = Node.UiFeedback(
            new ActivateStep(falling),
            new SoundStep(Sounds.LevelStart),
            new FadeStep(lowered, 0, 1, Seconds),
            new CallStep(loader.LoadScene) { Delay = Seconds });
    }

    public Node Node { get; }

    /// <summary>Falls, and loads the level scene.</summary>
    public FeedbackPlayer ToLevel { get; }

    private static Node Cloth(string name, out Image image) =>
        Group(name).Backed(Skin.Solid, Theme.Deep).Cover(-8).As(out image);
}
