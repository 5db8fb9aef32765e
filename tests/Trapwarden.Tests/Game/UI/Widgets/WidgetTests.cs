/*
 * Puts single widgets on a bare canvas in a headless host, feeds them values, events or time, and
 * reads back what they show. The test framework makes a new instance for each case, so the host
 * and canvas built in the constructor are never shared between cases. Disposing of the host also
 * fails a test that left an unclaimed error in the log.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _canvas;

    public WidgetTests()
    {
        _host.Strings.AddAll(Texts.All);
        _canvas = InterfaceRoot(_host.Scenes.Root, "Interface");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The fill stays between 0 and 1 while the text keeps the raw numbers: 7 of 5 fills the bar
    /// but reads 7/5. A total of 0 gives an empty bar for 0 and a full one for 3. Percentages are
    /// cut and not rounded, so 0.456 reads 45.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, "0/0")]
    [InlineData(3, 0, false, 1, "3/0")]
    [InlineData(7, 5, false, 1, "7/5")]
    [InlineData(-1, 5, false, 0, "-1/5")]
    [InlineData(0.456f, 1, true, 0.456f, "45/100")]
    public void ABarClampsItsFillButNotItsText(float value, float total, bool percent, float fill, string text)
    {
        _canvas.Attach(Bar(out var bar, Theme.Blue, showsValue: true));
        (bar.total, bar.convertToPercent, bar.fullColor) = (total, percent, Theme.Gold);

        bar.SetValue(value);

        Assert.Equal((fill, text), (bar.progressFill!.Fill, bar.valueText!.Text));
        Assert.Equal(fill == 1 ? Theme.Gold : Theme.Blue, bar.progressFill.Color);
    }

    /// <summary>
    /// A balance that was never reported, the null case, counts as not covered. Without leave the
    /// button is dead, yet no price turns red if the balances suffice.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, 0)]
    [InlineData(4, true, false, 1)]
    [InlineData(null, true, false, 1)]
    [InlineData(5, false, false, 0)]
    public void APriceButtonWorksOnlyWithLeaveAndEveryPriceCovered(int? bolts, bool allowed, bool works, int redPrices)
    {
        _canvas.Attach(PriceButton("Buy", out var buy, new Catalogue(), () => { }));
        var prices = new Dictionary<ResourceType, int> { [ResourceType.SoftCurrency] = 9, [ResourceType.Bolt] = 5 };
        buy.Setup(prices, allowed);

        if (bolts is { } known)
        {
            buy.UpdateBalance(new Dictionary<ResourceType, int> { [ResourceType.Bolt] = known });
        }

        // This update names only the soft currency, so the button must remember the bolts from the
        // earlier one.
        buy.UpdateBalance(new Dictionary<ResourceType, int> { [ResourceType.SoftCurrency] = 100 });

        Assert.Equal(works, _host.CanTap("Buy"));
        Assert.Equal(redPrices, buy.Node.GetAllBelow<Label>().Count(label => label.Color == buy.notEnoughColor));
    }

    [Fact]
    public void AUnitsRowFollowsItsUnit()
    {
        var unit = new Catalogue().Unit("Archer");
        unit.SetState(UnitState.ReadyToBeUnlocked);
        var row = UnitTile.Template.Create(_canvas);
        row.Setup(unit, selectable: false);
        Assert.Equal((true, false, row.lockedColor), (row.readyIcon!.Active, row.cardIcon!.Active, row.icon!.Color));

        unit.SetState(UnitState.Available);
        // The test raises the End events itself after changing the unit, since the row is meant to
        // follow those.
        UnitEvent.Trigger(EventStage.End, UnitEventType.ChangeState, unit);
        (unit.Level, unit.CardBalance) = (1, 3);
        UnitEvent.Trigger(EventStage.End, UnitEventType.LevelUp, unit);

        Assert.Equal((false, true, Color.White), (row.readyIcon.Active, row.cardIcon.Active, row.icon.Color));
        Assert.Equal(("2", "3"), (row.label!.Text, row.cardProgressbar!.valueText!.Text));
        Assert.Equal(unit.GetUpgradeCardPrice(), row.cardProgressbar.total);
    }

    [Fact]
    public void ASafeAreaMovesItsEdgesOnceForEachChangeOfTheScreen()
    {
        List<SafeAreaInsets> reported = [];
        var panel = _canvas.Attach(Group("Panel").Cover(10).With(new SafeArea
        {
            applyTo = SafeAreaBorder.Top | SafeAreaBorder.Bottom,
            refreshEvent = SafeAreaEvent.Update,
            OnRefresh = reported.Add,
        }));
        _host.Run(0.1f);

        _host.Screen.SafeArea = new Rect(30, 0, Screen.Width - 30, Screen.Height - 90);
        _host.Run(0.1f);

        Assert.Equal([default, new SafeAreaInsets(30, 0, 90, 0)], reported);
        // Only top and bottom apply, so the left edge keeps its 10 despite the inset of 30. The
        // top inset of 90 replaces the margin of 10 and isn't added to it, and the bottom inset of
        // 0 leaves the margin alone.
        Assert.Equal((new Vector2(10, 10), new Vector2(-10, -90)), panel.Box!.Edges);
    }

    /// <summary>
    /// Steps of 4 come once a second, the first at once, and the last is cut to what remains: 10
    /// gives 4, 4 and 2. A total of 8 ends with its second step, and 0 ends without any. The
    /// interruption at 2.5 seconds stops 99 after three steps, with no end noted.
    /// </summary>
    [Theory]
    [InlineData(10, "begin 0, 4 at 0, 4 at 1, 2 at 2, end 2")]
    [InlineData(8, "begin 0, 4 at 0, 4 at 1, end 1")]
    [InlineData(0, "begin 0, end 0")]
    [InlineData(99, "begin 0, 4 at 0, 4 at 1, 4 at 2")]
    public void AnActionStepsUpToItsTotalOrUntilItIsInterrupted(int total, string expected)
    {
        var action = _host.Add(new StepRecorder { infinite = false, totalAmount = total });
        (action.oneTimeAmount, action.intervalBetween) = (4, 1);
        action.OnBegin = () => action.Note("begin");
        action.OnFinish = () => action.Note("end");

        action.Activate();
        _host.Run(2.5f);
        action.Interrupt();
        // Running on shows that no step or second end follows the interruption.
        _host.Run(2);

        Assert.Equal(expected, string.Join(", ", action.Notes));
    }

    private sealed class StepRecorder : OverTimeAction
    {
        public List<string> Notes { get; } = [];

        /// <summary>
        /// Rounding to whole seconds hides the fraction of a frame by which a step may come late.
        /// </summary>
        public void Note(string what) => Notes.Add($"{what} {Host.Clock.Time:0}");

        protected override void HandleProgress(int amount) => Note($"{amount} at");
    }
}
