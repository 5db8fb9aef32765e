/*
 * Works out how far the safe area lies inside the screen on each side and moves the panel's edges
 * to match, on the borders named in applyTo. refreshEvent picks the moment at which Refresh is
 * called by itself. Refresh stops if area, size and orientation are as they were last time;
 * otherwise ApplySafeArea moves the edges and passes the insets to OnRefresh.
 */
namespace Trapwarden;

[Flags]
public enum SafeAreaBorder { None = 0, Left = 1, Top = 2, Right = 4, Bottom = 8 }

/// <summary>When a <see cref="SafeArea"/> looks at the screen.</summary>
public enum SafeAreaEvent { Awake, Enable, Update }

public delegate void InsetsCallbackEvent(SafeAreaInsets insets);

/// <summary>Keeps a panel clear of notches, round corners and gesture bars.</summary>
public class SafeArea : Component, IUpdatable
{
    public bool applySafeArea = true;
    public SafeAreaBorder applyTo;
    /// <summary>
    /// When on, a border with an inset of 0 keeps its authored edge; when off, that edge goes to 0.
    /// </summary>
    public bool useTransformValueIfZero = true;
    public bool logging;
    public SafeAreaEvent refreshEvent = SafeAreaEvent.Enable;
    public bool forceRefresh;
    public InsetsCallbackEvent? OnRefresh;

    private Box? _panel;
    private Rect _lastSafeArea;
    /// <summary>
    /// The authored edges are read once, in OnCreate. MoveEdges starts from them and not from the
    /// current edges, so repeated refreshes don't add up.
    /// </summary>
    private Vector2 _initialOffsetMin;
    private Vector2 _initialOffsetMax;
    private Vector2 _lastScreenSize;
    private ScreenOrientation _lastOrientation;

    public void Update(float seconds) => RefreshOn(SafeAreaEvent.Update);

    public void Refresh()
    {
        var screen = Host.Screen;
        var area = GetSafeArea();
        var unchanged = area == _lastSafeArea
            && Screen.Size == _lastScreenSize
            && screen.Orientation == _lastOrientation;
        if (unchanged && !forceRefresh)
        {
            return;
        }

        _lastScreenSize = Screen.Size;
        _lastOrientation = screen.Orientation;
        ApplySafeArea(area);
    }

    public Rect GetSafeArea() => Host.Screen.SafeArea;

    public void ApplySafeArea(Rect area)
    {
        _lastSafeArea = area;
        var size = Screen.Size;
        if (size is { X: >= 1, Y: >= 1 })
        {
            // Y counts from the bottom. On a screen of 1000 by 2000, an area at (0, 50) that is
            // 1000 by 1850 ends at (1000, 1900): beyond is (0, 100), so the top inset is 100 and
            // the bottom one 50.
            var beyond = size - area.Max;
            var insets = new SafeAreaInsets((int)area.X, (int)beyond.X, (int)beyond.Y, (int)area.Y);
            if (applySafeArea)
            {
                MoveEdges(insets);
            }

            OnRefresh?.Invoke(insets);
        }

        if (applySafeArea && logging)
        {
            Log.Info("New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
                Node.Name, area.X, area.Y, area.Width, area.Height, size.X, size.Y);
        }
    }

    protected override void OnCreate()
    {
        _panel = Node.Box;
        if (_panel is null)
        {
            Log.Error("SafeArea OnCreate: no Box found on {0}", Node.Name);
            Node.Destroy();
            return;
        }

        (_initialOffsetMin, _initialOffsetMax) = _panel.Edges;
        RefreshOn(SafeAreaEvent.Awake);
    }

    protected override void OnEnable() => RefreshOn(SafeAreaEvent.Enable);

    private void RefreshOn(SafeAreaEvent moment)
    {
        if (refreshEvent == moment)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Right and top offsets are negative when they point inward, so they are negated on the way in
    /// and back on the way out: an authored -20 is compared as 20, and an inset of 100 is written
    /// as -100.
    /// </summary>
    private void MoveEdges(SafeAreaInsets insets) => _panel?.Edges = (
        new Vector2(
            Inward(SafeAreaBorder.Left, insets.Left, _initialOffsetMin.X),
            Inward(SafeAreaBorder.Bottom, insets.Bottom, _initialOffsetMin.Y)),
        -new Vector2(
            Inward(SafeAreaBorder.Right, insets.Right, -_initialOffsetMax.X),
            Inward(SafeAreaBorder.Top, insets.Top, -_initialOffsetMax.Y)));

    private float Inward(SafeAreaBorder border, int inset, float authored) =>
        (applyTo & border) != 0 && (inset > 0 || !useTransformValueIfZero) ? inset : authored;
}
