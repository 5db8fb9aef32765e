/*
 * Walks down from its node, with DrawTree and DrawContent calling each other for each live child.
 * DrawTree applies a node's running scopes to the painter first, so that they act on the whole
 * subtree. It then puts back the opacity and clip it found, which keeps them from the node's
 * siblings.
 */
namespace Trapwarden.Engine;

/// <summary>Draws the renderers at and below its node as one piece, parents first and in scene order.</summary>
public class DrawGroup : Renderer
{
    public override void Draw(Painter painter) => DrawTree(Node, painter);

    private static void DrawTree(Node node, Painter painter)
    {
        var (opacity, clip) = (painter.Opacity, painter.Clip);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawScope scope and Component { IsRunning: true })
            {
                scope.Apply(painter);
            }
        }

        if (painter.Opacity > 0)
        {
            DrawContent(node, painter);
        }

        (painter.Opacity, painter.Clip) = (opacity, clip);
    }

    private static void DrawContent(Node node, Painter painter)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // This group sits on the first node of the walk, so drawing groups here would recurse
            // without end.
            if (node.Components[i] is Renderer { IsRunning: true } renderer and not DrawGroup)
            {
                renderer.Draw(painter);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsLive)
            {
                DrawTree(node.Children[i], painter);
            }
        }
    }
}
