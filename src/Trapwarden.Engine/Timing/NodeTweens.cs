/*
 * Builds tweens that take a node's position or scale from its value at the time of the call to a
 * target, and hands them to the tweens of the node's host.
 */
namespace Trapwarden.Engine;

/// <summary>Starts tweens on a node. They run in game time and ease out, unless told otherwise.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Start(node, node.Position, position, seconds, static (node, value) => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Start(node, node.LocalPosition, position, seconds, static (node, value) => node.LocalPosition = value);

    /// <summary>
    /// One number serves both axes: 2 aims at (2, 2), so an unevenly stretched node ends up even.
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        Start(node, node.LocalScale, new Vector2(scale), seconds, static (node, value) => node.LocalScale = value);

    public static void StopTweens(this Node node) => node.Host.Tweens.StopAll(node);

    private static Tween Start(Node node, Vector2 from, Vector2 to, float seconds, Action<Node, Vector2> apply) =>
        node.Host.Tweens.Start(new Tween(node, from, to, seconds, apply));
}
