/*
 * Builds the plain characters, damage areas and shots that the tests fight with. Dummy makes a
 * node, has Embody give it a body, health and movement, and attaches it to the host's scene; Area
 * and Damage supply weapons, and Shot joins them into a projectile template.
 */
namespace Trapwarden.Tests;

/// <summary>Bare characters and weapons to fight with.</summary>
internal static class Dummies
{
    public static readonly DamageType Blunt = new() { Name = "Blunt" };

    /// <summary>A character of 100 health on the enemies' layer.</summary>
    public static Character Dummy(this TestHost host, float x, float y = 0, Action<Node>? equip = null)
    {
        var node = new Node("Dummy") { LocalPosition = new Vector2(x, y), Layer = Layers.Enemies, Tag = "Enemy" };
        var character = Embody(node);
        // Extras go on before the node is attached, so they come to life together with the rest of
        // the character.
        equip?.Invoke(node);
        host.Scenes.Root.Attach(node);
        return character;
    }

    public static Character Embody(Node node)
    {
        node.Add(new CircleCollider());
        node.Add(new Body());
        node.Add(new Health { MaximumHealth = 100 });
        node.Add(new Movement { WalkSpeed = 2 });
        return node.Add(new Character());
    }

    public static ContactDamage Area(Node node, float radius, params TypedDamage[] damages)
    {
        node.Add(new CircleCollider { IsTrigger = true, Radius = radius, Senses = Layers.AllEnemies });
        return node.Add(new ContactDamage { TypedDamages = [.. damages] });
    }

    public static Template Shot(params TypedDamage[] damages) => new("Shot", () =>
    {
        var node = new Node();
        node.Add(new Poolable());
        node.Add(new Projectile());
        // Area returns its ContactDamage so that a caller can still limit it, as here to one hit.
        Area(node, 0.2f, damages).MaxHits = 1;
        return node;
    });

    /// <summary>
    /// Equal minimum and maximum leave no spread, so tests can expect exact health.
    /// </summary>
    public static TypedDamage Damage(float amount) => new() { Type = Blunt, MinDamage = amount, MaxDamage = amount };
}
