namespace Trapwarden.Content;

/// <summary>
/// Gives a node its effects: on demand, each time it is switched on, or for ever. Those of the field stop while the
/// game is paused; those of the interface, and the board's looks, go on.
/// </summary>
public static class Feedbacks
{
    public static FeedbackPlayer Feedback(this Node node, params IEnumerable<FeedbackStep> steps) =>
        node.Add(new FeedbackPlayer(steps));

    public static Node Playing(this Node node, params IEnumerable<FeedbackStep> steps) =>
        node.With(new FeedbackPlayer(steps) { PlayOnEnable = true });

    public static Node Looping(this Node node, params IEnumerable<FeedbackStep> steps) =>
        node.With(new FeedbackPlayer(steps) { PlayOnEnable = true, Loop = true });

    public static FeedbackPlayer UiFeedback(this Node node, params IEnumerable<FeedbackStep> steps) =>
        node.Add(new FeedbackPlayer(steps) { RealTime = true });

    public static Node UiPlaying(this Node node, params IEnumerable<FeedbackStep> steps) =>
        node.With(new FeedbackPlayer(steps) { RealTime = true, PlayOnEnable = true });

    public static Node UiLooping(this Node node, params IEnumerable<FeedbackStep> steps) =>
        node.With(new FeedbackPlayer(steps) { RealTime = true, PlayOnEnable = true, Loop = true });

    /// <summary>Gives a node particles, and returns the step that plays them.</summary>
    public static ParticleStep Emitting(this Node node, ParticleStyle style, int layer = SortingLayers.Effects) =>
        new(node.Add(new ParticleEffect(style) { SortingLayer = layer }));

    /// <summary>A step that shows a pooled burst wherever a node is at that moment.</summary>
    public static CallStep At(this Template burst, Node place) => new(() => ScenePools.Spawn(burst, place.Position));
}
