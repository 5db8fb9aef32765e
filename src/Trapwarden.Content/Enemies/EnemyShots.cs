/*
 * Turns a Shot into a template for a pooled projectile, made on the first request and kept in a
 * dictionary for later ones. Build is its factory, and puts together flight, hit area and picture.
 */
namespace Trapwarden.Content;

/// <summary>Keeps one template for each shot, so that all who throw the same thing share a pool.</summary>
internal sealed class EnemyShots(Catalogue catalogue)
{
    /// <summary>
    /// Divided by the speed it gives the lifetime, so fast and slow shots fly equally far: at speed
    /// 10, 1.3 seconds.
    /// </summary>
    private const float Range = 13;

    private readonly Dictionary<Shot, Template> _templates = [];

    public Template TemplateOf(Shot shot) =>
        _templates.GetValueOrDefault(shot) ?? (_templates[shot] = new Template(shot.Name, () => Build(shot)));

    private Node Build(Shot shot)
    {
        var node = new Node();
        node.Add(new Poolable());
        node.Add(new Projectile { Speed = shot.Speed, Lifetime = Range / shot.Speed, Impact = shot.Impact });
        var trigger = new CircleCollider { Radius = 0.3f * shot.Scale, IsTrigger = true };
        EnemyArms.AddDamage(node, trigger, shot.Blow, catalogue).MaxHits = 1;

        var picture = node.Child("Picture");
        picture.LocalScale = new Vector2(shot.Scale);
        picture.Add(new SpriteRenderer { Sprite = shot.Sprite, SortingLayer = SortingLayers.Effects });
        if (shot.Tumbles)
        {
            // Turns the picture alone, not the node that flies. Linear easing keeps the spin even
            // from one turn to the next.
            node.Looping(new RotateStep(picture, 0, -360, 0.6f) { Easing = Ease.Linear });
        }

        return node;
    }
}
