/*
 * Sets up the loot of a level: a magnet placed at the counter, four pooled items, and a dropper
 * that maps each kind of drop to a chance of one item. The magnet is built first because each item
 * template captures it. When an item is spawned from its template, its Poolable calls the magnet,
 * while its picture pops in and bounces twice.
 */
namespace Trapwarden.Content;

/// <summary>What fallen enemies leave behind, and the magnet that draws it to the loot counter.</summary>
internal static class LevelDrops
{
    private static readonly Vector2 Counter = new(0, -18.6f);

    public static void Build(Node parent)
    {
        var node = parent.Child("Magnet", Counter);
        var magnet = node.Add(new ItemMagnet
        {
            delay = 0.75f,
            interval = 0.04f,

            // A stage waits only until the last flight has begun; the pause before the result covers the rest.
            time = new Vector2(0.55f, 0.75f),
            offset = new Vector2(1.2f, 0.2f),
            feedback = node.Feedback(new SoundStep(Sounds.Coin)),
        });

        var coin = Item("Coin", ResourceType.SoftCurrency, 10, Icons.Coin, size: 0.85f, magnet);
        var coins = Item("Coins", ResourceType.SoftCurrency, 20, Icons.Coin, size: 1.05f, magnet);
        var hoard = Item("Hoard", ResourceType.SoftCurrency, 50, Icons.Coin, size: 1.35f, magnet);
        var bolt = Item("Bolt", ResourceType.Bolt, 1, Icons.Bolt, size: 1.05f, magnet);
        parent.Child("Dropper").Add(new ItemDropper
        {
            poolerObjects = { [coin] = 16, [coins] = 8, [hoard] = 12, [bolt] = 8 },
            dropList =
            {
                [(int)Drop.Coin] = Chance(1, coin),
                [(int)Drop.Coins] = Chance(1, coins),
                [(int)Drop.Hoard] = Chance(1, hoard),
                [(int)Drop.RareBolt] = Chance(1 / 6f, bolt),
                [(int)Drop.LikelyBolt] = Chance(0.5f, bolt),
                [(int)Drop.Bolt] = Chance(1, bolt),
            },
        });
    }

    /// <summary>
    /// The item is the sole option, so its weight of 1 has no rival and the chance lies wholly in
    /// emptyProbability: 1 / 6f leaves 5/6 for nothing, and 1 leaves 0. Keep chance within 0 to 1.
    /// </summary>
    private static DropData Chance(float chance, Template item) =>
        new() { emptyProbability = 1 - chance, options = { [item] = 1 } };

    /// <summary>An item that bounces where it falls and calls the magnet itself, so that none is left lying.</summary>
    private static Template Item(
        string name, ResourceType resource, int amount, Sprite sprite, float size, ItemMagnet magnet) => new(name, () =>
    {
        var node = new Node();
        // Picking switches the node off and does not destroy it, as a pooled item needs.
        node.Add(new ResourceDropItem { resource = resource, amount = amount, OnPick = () => node.Active = false });
        node.Add(new Poolable()).Spawned += magnet.Attract;

        var picture = node.Child("Picture");
        picture.Add(new SpriteRenderer { Sprite = sprite, Size = new(size), SortingLayer = SortingLayers.Effects });
        // Lifts the picture by half its size, 0.425 for a coin of 0.85, so that a centred sprite
        // stands on the node's origin.
        var rest = new Vector2(0, size / 2);
        node.Playing(
            ScaleStep.PopIn(picture),
            new MoveStep(picture, rest, rest + new Vector2(0, 1.7f), 0.42f) { Easing = Arc },
            new MoveStep(picture, rest, rest + new Vector2(0, 0.45f), 0.22f) { Easing = Arc, Delay = 0.42f });
        return node;
    });

    /// <summary>
    /// Rises from 0 to 1 at t = 0.5 and falls back to 0, so a move eased by it ends where it began
    /// and its target is the top of the hop. The second hop's delay equals the first one's length,
    /// 0.42, and both are over at 0.64.
    /// </summary>
    private static float Arc(float t) => 4 * t * (1 - t);
}
