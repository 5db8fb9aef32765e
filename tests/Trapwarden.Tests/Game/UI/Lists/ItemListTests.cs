/*
 * Checks how an item list pads its grid with blanks and how a click moves its selection. The
 * constructor builds a real list under a four-column grid, and NumberList fills it with one
 * tappable row per number. Rows and list write to the shared _calls log, so order can be asserted
 * as well as outcome.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class ItemListTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];
    private readonly NumberList _list;

    public ItemListTests()
    {
        var root = InterfaceRoot(_host.Scenes.Root, "Interface").Attach(Grid(4, new Vector2(100)));
        _list = root.Add(new NumberList(_calls)
        {
            root = root,
            prefab = new Template<NumberRow>("Row", () => Group("Row").Tappable().Add(new NumberRow())),
            blankPrefab = new Template("Blank", () => Group("Blank")),
            fillBlanks = true,
        });
        _list.OnClick += row => _calls.Add($"click {row.Data}");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Rows are padded up to defaultCount, and beyond it to a full line: 3 rows of 8 need 5 blanks,
    /// 9 rows need 3 to reach 12. A negative line length or a default of 0 gives none in the cases
    /// here.
    /// </summary>
    [Theory]
    [InlineData(8, 4, 3, 5)]
    [InlineData(8, 4, 8, 0)]
    [InlineData(8, 4, 9, 3)]
    [InlineData(8, 4, 12, 0)]
    [InlineData(8, -4, 9, 0)]
    [InlineData(0, 4, 3, 0)]
    public void BlanksCompleteTheGrid(int defaultCount, int perLine, int rows, int blanks)
    {
        (_list.defaultCount, _list.countPerSection) = (defaultCount, perLine);

        _list.Setup([.. Enumerable.Range(0, rows)]);
        // Setting up again without data must not pile a second set of children on the first.
        _list.Setup();

        Assert.Equal(rows + blanks, _list.root!.Children.Count);
        Assert.Equal(blanks, _list.root.Children.Count(child => child.Name == "Blank"));
    }

    [Fact]
    public void AClickMovesTheSelectionAndASecondOneIsIgnored()
    {
        _list.Setup([1, 2]);
        _host.Tap("1");
        _calls.Clear();

        _host.DoubleTap("2");

        // The row selects itself and reports the click before the list turns both rows off and the
        // clicked one on again. The second tap adds nothing.
        Assert.Equal(["on 2", "click 2", "off 1", "off 2", "on 2"], _calls);
    }

    private sealed class NumberRow : ListItem<NumberRow, int>;

    private sealed class NumberList(List<string> calls) : ItemList<List<int>, NumberRow>
    {
        protected override void InstantiateItems()
        {
            foreach (var number in data!)
            {
                var row = prefab!.Create(root!);
                // The name is what lets a test tap a row by its number.
                row.Node.Name = $"{number}";
                row.Setup(number, selectable);
                row.OnClick += OnItemClick;
                row.OnSelected = () => calls.Add($"on {number}");
                row.OnDeselected = () => calls.Add($"off {number}");
                _items.Add(row);
            }

            base.InstantiateItems();
        }
    }
}
