namespace Trapwarden.Engine;

/// <summary>Shows one of several options, and opens a menu of them all in front of its canvas.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="menuTemplate">The menu.</param>
public sealed class Dropdown(Label caption, Template<DropdownMenu> menuTemplate) : Button
{
    private DropdownMenu? _menu;

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The chosen option; 0 also while there is none.</summary>
    public int Index
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    /// <summary>Replaces the options and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Index = 0;
    }

    internal void Close()
    {
        _menu?.Node.Active = false;
        _menu?.Node.Destroy();
        _menu = null;
    }

    protected override void OnDisable() => Close();

    private protected override void Click()
    {
        _menu = menuTemplate.Create(Node.GetAbove<Canvas>()!.Node);
        _menu.Open(this);
        base.Click();
    }
}
