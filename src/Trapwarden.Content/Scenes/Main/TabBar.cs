using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The tabs along the bottom, each with its page, its mark and, if it has to be earned, its lock.</summary>
internal sealed class TabBar(Node popups)
{
    private const float Height = 190;
    private const float IconSize = 156;

    private static readonly Color RestingColor = Color.Hex(0x4f4180);
    private static readonly Color SelectedColor = Color.Hex(0x8a6fe0);

    private int _locks;

    public Node Node { get; } = Row().Named("Tabs").Gap(0).Tall(Height).FillWidth().At(Anchor.Bottom)
        .Backed(Skin.Solid, Theme.Ink).Solid().With(new TabManager());

    public Node Pages { get; } = Group("Pages").Cover();

    /// <param name="buildPage">Makes the page, which is given the tab's mark to switch on and off.</param>
    public Tab Add(string name, LocalizedText title, Sprite sprite, Func<Node, Node> buildPage)
    {
        var select = new TabSelectButton
        {
            normalWidth = 245,
            normalScale = 0.72f,
            normalColor = RestingColor,
            normalTextColor = Theme.Quiet,
            selectedWidth = 345,
            selectedColor = SelectedColor,
            selectedTextColor = Theme.Cream,
        };
        var mark = Mark().Pinned(Anchor.Top, 72, -26).Inactive();
        var node = Group($"{name}Tab",
                Group("Emblem", Icon(out var icon, IconSize, sprite).At(Anchor.Bottom))
                    .At(Anchor.Bottom, 0, 60).As(out select.icon),
                Heading(out select.label, title).FontSize(36).FillWidth(12).Pinned(Anchor.Bottom, 0, 34),
                Group("Marks", mark).Cover().As(out Node marks))
            .Backed(Skin.Tab).As(out select.background)
            .Sized(select.normalWidth, Height)
            .With(select.button = new Button { Sound = Sounds.Tab, Springs = false })
            .With(select);
        Node.Attach(node);

        var page = Pages.Attach(buildPage(mark).Named($"{name}Page").Inactive());
        select.selectEvent = () => page.Active = true;
        select.deselectEvent = () => page.Active = false;
        return new Tab(select, icon, marks);
    }

    /// <summary>Keeps a tab locked until a condition is met, and then presents it.</summary>
    public void Lock(Tab tab, TabUnlockCondition condition, LocalizedText news)
    {
        var node = tab.Select.Node;
        var padlock = node.Attach(Icon(Icons.Lock, 64).Named("Padlock").Pinned(Anchor.Center, 44, -4).Inactive());
        var unlocker = node.Add(new TabUnlocker
        {
            condition = node.Add(condition),
            button = tab.Select.button,
            icon = tab.Icon,
            lockedColor = Theme.Locked,

            // Should two tabs open at once, the first popup's pause holds the second back.
            unlockDelay = 0.6f + 0.3f * _locks++,
            popup = TabUnlockSheet.Build(popups, $"{node.Name}Unlock", tab.Select.label!.Text, news),
            OnLocked = () => (padlock.Active, tab.Marks.Active) = (true, false),
            OnUnlocked = () => (padlock.Active, tab.Marks.Active) = (false, true),
        });
        unlocker.OnStartUnlocking = () => unlocker.SetLocked(true);
        unlocker.feedback = node.UiFeedback(
            new CallStep(() => unlocker.SetLocked(false)) { Delay = TabUnlockSheet.FlightAfterHiding },
            new SoundStep(Sounds.Unlock) { Delay = TabUnlockSheet.FlightAfterHiding },
            new ScaleStep(tab.Landing, 1.7f, 1, 0.4f) { Delay = TabUnlockSheet.FlightAfterHiding });
    }

    /// <param name="Marks">What holds the tab's mark.</param>
    public sealed record Tab(TabSelectButton Select, Image Icon, Node Marks)
    {
        /// <summary>What jumps when something flies into the tab.</summary>
        public Node Landing => Icon.Node;
    }
}
