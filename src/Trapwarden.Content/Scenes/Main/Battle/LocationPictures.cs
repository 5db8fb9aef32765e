using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>Makes a location's two templates for the battle tab out of its pictures.</summary>
internal static class LocationPictures
{
    private const float MapScale = 0.9f;
    private const float SkySeconds = 0.35f;

    private static readonly Color LockedTint = Color.Hex(0x625b80);

    private static readonly ParticleStyle Sparks = new(Skin.Sparkle)
    {
        Burst = 36,
        Speed = (6, 16),
        Drag = 2,
        Lifetime = (0.7f, 1.2f),
        Size = (0.7f, 1.5f),
        Color = Theme.Cream,
    };

    /// <summary>A sky that fades in over the last one, and is then kept by the image of its holder.</summary>
    public static Template Back(Sprite sky) => new("Sky", () =>
    {
        var picture = Picture(sky).Cover().As(out Image image);
        return picture.With(new FeedbackPlayer(new FadeStep(image, 0, 1, SkySeconds))
        {
            PlayOnEnable = true,
            RealTime = true,
            OnFinished = () => (picture.Parent!.Get<Image>()!.Sprite, picture.Active) = (sky, false),
        });
    });

    /// <summary>A floating island, which lies dark under a padlock until the location opens.</summary>
    public static Template<LocationIcon> Map(Sprite island) => new("Island", () =>
    {
        var picture = Picture(island).Sized(island.Size.X * MapScale, island.Size.Y * MapScale).As(out Image image);
        picture.UiLooping(new MoveStep(picture, new(0, -10), new(0, 10), 4) { Easing = Ease.Swell });
        var padlock = Icon(Icons.Lock, 240);
        var sparks = Stage("Sparks").Add(new ParticleEffect(Sparks));
        var node = Group("Island", picture, padlock, sparks.Node);

        // It waits for the island to have slid in.
        const float opening = 0.7f;
        var unlock = node.Feedback(
            new CallStep(() => ShowLocked(true)),
            new ScaleStep(padlock, 1, 0, 0.3f) { Delay = opening - 0.2f, Easing = Ease.InBack },
            new TintStep(image, LockedTint, Color.White, 0.5f) { Delay = opening },
            new ParticleStep(sparks) { Delay = opening },
            new SoundStep(Sounds.Unlock) { Delay = opening });

        return node.Add(new LocationIcon
        {
            OnLocked = () => ShowLocked(true),
            OnUnlocked = () => ShowLocked(false),
            OnUnlock = unlock.Play,
        });

        void ShowLocked(bool locked) => (image.Color, padlock.Active) = (locked ? LockedTint : Color.White, locked);
    });
}
