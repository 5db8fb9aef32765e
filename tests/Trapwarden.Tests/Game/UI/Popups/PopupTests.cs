/*
 * Checks the life of a popup: its callbacks, its hold on the clock, its delay, its data and its
 * guard against double clicks. The constructor lays a modal popup over a full-size tappable node
 * called "Behind", and both write to _calls. That log therefore shows the order of callbacks and
 * also any tap that slipped past the popup.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Popup<string> _popup = new();
    private readonly List<string> _calls = [];
    private readonly Node _canvas;

    public PopupTests()
    {
        _host.Strings.AddAll(Texts.All);
        _canvas = InterfaceRoot(_host.Scenes.Root, "Interface").Holding(
            Group("Behind").Cover().Tappable(() => _calls.Add("Behind")),
            Modal("Popup", _popup, Sheet("reward.title")));
        _popup.OnShow = () => _calls.Add("Show");
        _popup.OnShown = () => _calls.Add("Shown");
        _popup.OnHide = () => _calls.Add("Hide");
        _popup.OnHidden = () => _calls.Add("Hidden");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ItPausesWhileShownAndADoubleClickClosesItOnceAndNothingElse()
    {
        _popup.SetTimescale(2);
        _popup.SetVisibility(true);
        // This tap lands while the popup is still coming up; "Behind" is missing from the log
        // below, so it is blocked from the start.
        _host.Tap(Vector2.One);
        _host.Run(0.3f);
        Assert.Equal(0, _host.Clock.TimeScale);

        _host.DoubleTap("Close");
        _host.Run(0.3f);

        Assert.Equal(["Show", "Shown", "Hide", "Hidden"], _calls);
        // On closing, the clock takes the 2 given to SetTimescale.
        Assert.Equal(2, _host.Clock.TimeScale);
        Assert.True(_host.CanTap("Behind"));
    }

    [Fact]
    public void ASlowDoubleClickNeitherClosesWhatItOpenedNorReachesWhatItUncovered()
    {
        // Added after the handler that writes "Behind", so the log shows the click before the
        // popup it opens.
        _canvas.Find("Behind")!.Get<Button>()!.Clicked += () => _popup.SetVisibility(true);
        void DoubleClickSlowly(Vector2 position)
        {
            _host.Tap(position);
            // At 0.3 s the second tap comes after the first has taken effect: once over the popup
            // just opened, once where Close has just uncovered "Behind". The full second
            // afterwards keeps the two double clicks apart.
            _host.Run(0.3f);
            _host.Tap(position);
            _host.Run(1);
        }

        DoubleClickSlowly(Vector2.One);
        Assert.Equal(["Behind", "Show", "Shown"], _calls);

        DoubleClickSlowly(_host.WaitFor("Close"));
        Assert.Equal(["Behind", "Show", "Shown", "Hide", "Hidden"], _calls);
    }

    [Fact]
    public void ItCanRefuseToShowButNeverToHide()
    {
        _popup.animator = null;
        _popup.SetCanBeShown(false);

        _popup.SetVisibility(true);
        Assert.Equal(1, _host.Clock.TimeScale);
        _popup.SetVisibility(false);
        _host.Run(1);

        // The refused show leaves no entry and does not stop the clock, while hiding still reports
        // itself on a popup that was not shown.
        Assert.Equal(["Hide"], _calls);
    }

    [Fact]
    public void ADelayedShowWaitsForGameTime()
    {
        _host.Clock.TimeScale = 0;
        _popup.SetVisibilityWithDelay(true, 0.5f);
        _host.Run(1);
        Assert.Empty(_calls);

        _host.Clock.TimeScale = 1;
        // 0.55 s is just past the 0.5 s delay, so the popup has begun to show but is not yet
        // "Shown".
        _host.Run(0.55f);
        Assert.Equal(["Show"], _calls);
    }

    [Fact]
    public void SetupKeepsEqualDataAndIsClearedByNull()
    {
        // Built at run time so that it equals the literal "aa" without being the same object;
        // Assert.Same can then tell that the first instance was kept.
        var held = new string('a', 2);

        Assert.True(_popup.Setup(held) && _popup.Setup("aa") && _popup.Setup());
        Assert.Same(held, _popup.data);
        Assert.False(_popup.Setup(null));
    }

    [Fact]
    public void AConfirmationRunsOnlyItsLatestActionAndOnlyOnce()
    {
        var sheet = new ConfirmationSheet();
        _canvas.Attach(sheet.Node);
        sheet.Popup.Setup(() => _calls.Add("First"));
        sheet.Popup.Setup(() => _calls.Add("Second"));
        // Null is refused here and does not wipe the action already set, as "Second" still runs
        // below.
        Assert.False(sheet.Popup.Setup(null));

        sheet.Popup.SetVisibility(true);
        _host.DoubleTap("Yes");

        Assert.Equal(["Second"], _calls);
    }
}
