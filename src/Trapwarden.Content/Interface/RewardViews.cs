using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The ways in which rewards are shown, on the main screen and in a level.</summary>
public static class RewardViews
{
    public static readonly Vector2 TileSize = new(180, 212);

    private static readonly Template<IconTextItem> BubbleRow = new("Reward", () =>
    {
        var row = IconText(72, 42);
        row.label!.Node.Tinted(Theme.Ink).Styled(style => style with { Outline = 0 });
        return row;
    });

    private static readonly ParticleStyle Glitter = new(Skin.Sparkle)
    {
        Burst = 0,
        Rate = 5,
        Area = new Vector2(2.4f),
        Speed = (0.1f, 0.5f),
        Lifetime = (0.5f, 0.9f),
        Size = (0.5f, 0.8f),
        Color = Theme.Cream,
    };

    /// <summary>The popup that shows whatever the reward service has granted.</summary>
    public static Node Popup(Catalogue catalogue)
    {
        var popup = new RewardPopup { initialDelay = 0.25f, spawnCooldown = 0.2f };
        return Modal("RewardPopup", popup, Sheet(Ribbon(Accent.Gold, Title("reward.title")),
            Showcase(Icon(Icons.ChestReady, 260), 280),
            Well(Tiles(popup, catalogue)),
            TextButton("Collect", "reward.collect", Accent.Green, () => popup.SetVisibility(false)).Wide(440)));
    }

    /// <summary>The place in which a popup lays out its rewards. It keeps a line's height while it is empty.</summary>
    public static Node Tiles(RewardPopup popup, Catalogue catalogue)
    {
        popup.rewardsData = catalogue.Rewards;
        popup.inventoryPattern = "reward.itemLevel";
        popup.itemPrefabs = new()
        {
            [RewardType.Resource] = Tile(Theme.Plum),
            [RewardType.UnitCard] = Tile(Theme.Blue),
            [RewardType.InventoryItem] = Tile(Theme.Green),
            [RewardType.Unit] = Tile(Theme.Gold),
        };
        return Row(Grid(4, TileSize).Gap(14).As(out popup.itemsRoot), Group("Strut").Tall(TileSize.Y)).Gap(0);
    }

    /// <summary>The bubble that chests open above themselves. One serves all; it belongs in front of them.</summary>
    public static Node Bubble(out RewardListPopup bubble, Catalogue catalogue)
    {
        var popup = bubble = new RewardListPopup
        {
            rewards = catalogue.Rewards,
            itemPrefab = BubbleRow,
            modifyTimeScale = false,
        };
        var body = Group("Body",
            Column().Backed(Skin.Bubble).Pad(32, 22, 36, 32).Gap(6).Align(Anchor.Left)
                .At(Anchor.Bottom, 0, 70).As(out popup.positionContainer),
            Picture(Skin.BubbleTail).Pinned(Anchor.Center, 0, 70));
        var backdrop = Group("Backdrop").Sized(2 * Screen.Width, 2 * Screen.Height)
            .With(new Button { OnClick = () => popup.SetVisibility(false), Springs = false });
        return Group("RewardBubble", backdrop, body).Animating(popup, body);
    }

    /// <summary>A chest that holds one bundle of rewards and glitters while it can be claimed.</summary>
    public static RewardContainer Chest(RewardListPopup? bubble, float size = 112)
    {
        var glitter = Stage("Glitter").Add(new ParticleEffect(Glitter) { RealTime = true });
        var container = new RewardContainer
        {
            bubble = bubble,
            stateSprites = new()
            {
                [RewardState.Locked] = Icons.ChestClosed,
                [RewardState.Unlocked] = Icons.ChestClosed,
                [RewardState.Ready] = Icons.ChestReady,
                [RewardState.Taken] = Icons.ChestOpen,
            },
            stateFXs = new() { [RewardState.Ready] = glitter },
        };
        return Icon(out container.icon, size, Icons.ChestClosed).Named("Chest")
            .Holding(glitter.Node).Tappable().Guarded().Add(container);
    }

    /// <summary>The layer in which icons fly to their counters. It belongs in front of the popups.</summary>
    /// <param name="catalogue">Gives the icons.</param>
    /// <param name="counters">The node, usually an icon, that each resource flies to. It jumps at each arrival.</param>
    /// <param name="unitCards">The same for unit cards.</param>
    public static Node FlyingIcons(
        Catalogue catalogue, IEnumerable<KeyValuePair<ResourceType, Node>> counters, Node? unitCards = null)
    {
        var manager = new RewardFlyManager
        {
            unitCard = unitCards is null ? null : Flight(Icons.UnitCard, unitCards),
            initialDelay = 0.1f,
            flyDelay = 0.25f,
            spawnDelay = 0.06f,
            duration = 0.6f,
            maxCount = 8,
            positionRange = new Vector2(1.5f, 1.2f),
            rotationRange = (-25, 26),
            scaleRange = new Vector2(0.85f, 1.15f),
        };
        foreach (var (resource, counter) in counters)
        {
            manager.resources[resource] = Flight(catalogue.Resources.Get(resource)?.icon, counter);
        }

        return Group("FlyingIcons").Cover().With(manager);
    }

    private static RewardFlyData Flight(Sprite? sprite, Node counter) => new()
    {
        target = counter.UiFeedback(ScaleStep.Punch(counter, 1.3f, 0.2f), new SoundStep(Sounds.Coin)),
        prefab = new Template("FlyingIcon", () =>
        {
            var icon = Icon(sprite, 76);
            icon.UiPlaying(ScaleStep.PopIn(icon, 0.2f));
            return Group("FlyingIcon", icon);
        }),
    };

    private static Template<IconTextItem> Tile(Color color) => new("Reward", () =>
    {
        var item = new IconTextItem();
        var tile = Group("Reward",
            Icon(Skin.Halo, 170).Tinted(Theme.Cream.Faded(0.4f)).Pinned(Anchor.Center, 0, 30),
            Icon(out item.icon, 120).Pinned(Anchor.Center, 0, 30),
            Heading(out item.label).FontSize(42).FillWidth(12).Pinned(Anchor.Bottom, 0, 52));
        tile.Backed(Skin.Card, color).UiFeedback(ScaleStep.PopIn(tile), new SoundStep(Sounds.Reward));
        return tile.Add(item);
    });
}
