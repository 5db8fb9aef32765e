/*
 * Builds small interfaces on a TestHost, sends them touches, wheel turns and keys, and checks who
 * responded. Target makes a square control that adds its name to _acts when tapped, and the
 * constructor's handler adds "World" for a touch that reaches the world. The content and order of
 * _acts therefore tell where each touch went, and an empty list means that it was swallowed.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestHost _host = new();
    private readonly List<string> _acts = [];
    private readonly Node _canvas;

    public ControlTests()
    {
        _canvas = InterfaceRoot(_host.Scenes.Root, "Interface");
        // Only the press is recorded, so a tap on the world leaves one entry and not a second for
        // its release.
        _host.Input.WorldTouch += e => _acts.AddRange(e.Phase == PointerPhase.Down ? ["World"] : []);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFrontmostControlTakesATouchAndTheWorldGetsTheRest()
    {
        InterfaceRoot(_host.Scenes.Root, "Overlay", SortingLayers.Overlay).Attach(Target("Overlay", 100));
        InterfaceRoot(_host.Scenes.Root, "Later").Holding(Target("Back", 400), Target("Front", 200));

        // The targets reach 50, 100 and 200 from the middle, so 80 misses Overlay but hits Front,
        // 180 hits only Back, and 300 misses them all. Overlay wins by its sorting layer, although
        // its root was made before the other.
        foreach (var x in (float[])[0, 80, 180, 300])
        {
            _host.Tap(Middle + new Vector2(x, 0));
        }

        Assert.Equal(["Overlay", "Front", "Back", "World"], _acts);
        // The middle of Back is covered, so the position offered for a control must be one where
        // that control is in front.
        Assert.All(_host.Interface.FindTapTargets(), target =>
        {
            _host.Tap(target.Position);
            Assert.Equal(target.Control.Name, _acts[^1]);
        });
    }

    [Fact]
    public void WhatCannotBeUsedStillKeepsTouchesFromTheWorld()
    {
        var group = _canvas.Attach(Group("Group", Target("Button", 200).As(out Button? button))).Add(new CanvasGroup());

        button.Interactable = false;
        _host.Tap(Middle);
        (button.Interactable, group.Interactable) = (true, false);
        // The first tap met a disabled button in an enabled group, this one an enabled button in a
        // disabled group; neither may act or let the touch through.
        _host.Tap(Middle);
        Assert.Empty(_acts);
        Assert.Empty(_host.Interface.FindTapTargets());

        group.BlocksTouches = false;
        _host.Tap(Middle);
        Assert.Equal(["World"], _acts);
    }

    [Theory]
    [InlineData(0, PointerPhase.Up, true)]
    [InlineData(200, PointerPhase.Up, false)]
    [InlineData(0, PointerPhase.Cancel, false)]
    public void ASlowPressAtTheVeryEdgeClicksUnlessItLeavesOrIsCancelled(float moved, PointerPhase end, bool clicks)
    {
        _canvas.Attach(Target("Button", 200));
        // A target of 200 reaches 100 from its middle, so this is one unit inside the edge, and a
        // move of 200 ends well outside.
        var edge = Middle + new Vector2(99, 0);

        _host.Input.Post(new PointerEvent(PointerPhase.Down, edge));
        _host.Run(1);
        _host.Input.Post(new PointerEvent(end, edge + new Vector2(moved, 0)));
        _host.Step();

        Assert.Equal(clicks ? 1 : 0, _acts.Count);
    }

    [Fact]
    public void AGuardedButtonActsOnceForADoubleClickAndAgainLater()
    {
        _canvas.Attach(Target("Buy", 200).Guarded());

        _host.DoubleTap("Buy");
        Assert.Single(_acts);

        _host.Run(0.3f);
        _host.Tap("Buy");
        Assert.Equal(2, _acts.Count);
    }

    [Fact]
    public void TheRestOfADoubleClickMissesWhatTookItsControlsPlace()
    {
        // Leave is held last and so lies in front of Behind, at the same size. Its first click
        // destroys it, which leaves Behind under the second one.
        _canvas.Holding(Target("Behind", 200), Target("Leave", 200).As(out Button? leave));
        leave.Clicked += leave.Node.Destroy;

        _host.DoubleTap("Leave");

        Assert.Equal(["Leave"], _acts);
    }

    [Fact]
    public void AScrollAreaMovesByDragAndWheelAndHidesWhatIsOutside()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Target($"Row{i}", 200));
        _canvas.Attach(Scroll(Column(rows).Gap(0)).Sized(200, 400).As(out ScrollArea? area));

        // The area reaches 200 from the middle, so this tap falls outside it. Row2 takes up 400 to
        // 600 of the column, just past the 400 shown, and must not be hit there.
        _host.Tap(Middle - new Vector2(0, 300));
        Assert.False(_host.CanTap("Row2"));

        _host.Drag(Middle, Middle + new Vector2(0, 150));
        Assert.InRange(area.Scroll, 150, 200);
        // The drag began on a row, yet adds nothing: a press that turns into scrolling is no
        // click.
        Assert.Equal(["World"], _acts);

        _host.Input.Post(new PointerEvent(PointerPhase.Wheel, Middle, Wheel: -100));
        _host.Tap("Row9");
        // Ten rows of 200 make 2000, less the 400 in view, so scrolling stops at 1600 however far
        // the wheel asks.
        Assert.Equal(1600, area.Scroll);
        Assert.Equal(["World", "Row9"], _acts);
    }

    [Fact]
    public void SlidersAndSwitchesReportThePlayerButNotTheCode()
    {
        _canvas.Attach(Column(
            SliderBar("Slider", out var slider, value => _acts.Add($"{value:0.0}")),
            Toggle("Switch", out var toggle, state => _acts.Add($"{state}"))).Wide(600));
        (slider.Value, toggle.State) = (0.2f, SwitchState.Off);
        Assert.Empty(_acts);

        var rail = _host.WaitFor("Slider");
        // The drag runs past the end of the rail and 300 to its side, so the slider must keep
        // following a finger that has left it and stop at 1.
        _host.Drag(rail, rail + new Vector2(500, 300));
        _host.Tap("Switch");

        // Pressing the middle of the rail reports 0.5 at once. The expected text is formatted too,
        // so that it has the current culture's decimal separator.
        Assert.Equal($"{0.5:0.0}", _acts[0]);
        Assert.Equal(1, slider.Value);
        Assert.Equal("On", _acts[^1]);
    }

    [Fact]
    public void ADropdownOpensInFrontAndClosesOnAChoiceOrBesideIt()
    {
        _canvas.Attach(Column(Picker("Picker", out var dropdown), Target("Below", 400)).Wide(400));
        dropdown.SetOptions(["One", "Two", "Three"]);

        _host.Tap("Picker");
        Assert.False(_host.CanTap("Below"));
        _host.Tap("Three");
        _host.Tap("Picker");
        // A tap in the corner, beside the open list, only closes it: the index stays at 2 from the
        // choice of Three, and the world hears nothing.
        _host.Tap(Vector2.One);

        Assert.Equal(2, dropdown.Index);
        Assert.True(_host.CanTap("Below"));
        Assert.Empty(_acts);
    }

    [Fact]
    public void AFieldTakesKeysFromItsClickUntilEnter()
    {
        _canvas.Attach(Field("Field", out var field));
        // Typed before the field is clicked, so it must be lost and not kept for later.
        _host.Input.Post('9');
        _host.Tap("Field");

        // The first backspace meets an empty field and does nothing, the second removes the x, and
        // Enter ends the typing, so the 4 is dropped and 123 remains.
        foreach (var key in "\b12x\b3\n4")
        {
            _host.Input.Post(key);
        }

        _host.Step();
        Assert.Equal("123", field.Text);
    }

    private Node Target(string name, float size) => Group(name).Sized(size, size).Tappable(() => _acts.Add(name));
}
