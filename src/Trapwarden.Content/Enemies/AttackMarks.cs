namespace Trapwarden.Content;

/// <summary>The warnings on the ground that go before the enemies' heavy attacks.</summary>
internal static class AttackMarks
{
    /// <param name="ahead">How far its centre lies towards the target.</param>
    public static AttackMark Circle(Node parent, float radius, float ahead) =>
        Add(parent, EnemyArt.MarkCircle, new Vector2(2 * radius), ahead, growsFrom: new Vector2(0.3f));

    /// <summary>An arrow that points at the target.</summary>
    public static AttackMark Lane(Node parent, Vector2 size) =>
        Add(parent, EnemyArt.MarkLane, size, ahead: 0, growsFrom: new Vector2(0.2f, 1));

    private static AttackMark Add(Node parent, Sprite sprite, Vector2 size, float ahead, Vector2 growsFrom)
    {
        var node = parent.Child("Mark");
        var shape = node.Child("Shape", new Vector2(ahead, 0));
        var picture = shape.Add(
            new SpriteRenderer { Sprite = sprite, Size = size, SortingLayer = SortingLayers.Ground });

        // An enemy may have gone back to its pool with the mark still showing.
        node.Playing(new ActivateStep(shape, active: false));
        return node.Add(new AttackMark
        {
            aimDuration = 0.55f,
            aimInterval = 0.05f,
            activateFeedback = node.Feedback(
                new ActivateStep(shape),
                new SoundStep(Sounds.AttackWarning),
                new FadeStep(picture, 0, 1, 0.15f),
                new ScaleStep(shape, growsFrom, Vector2.One, 0.3f) { Easing = Ease.OutBack }),
            deactivateFeedback = node.Feedback(
                new FadeStep(picture, 1, 0, 0.15f),
                new ActivateStep(shape, active: false) { Delay = 0.15f }),
        });
    }
}
