/*
 * Keeps the selected state in the button itself: one that can't be pressed is the selected one.
 * OnPress raises selectEvent, blocks the button, changes the look and then tells its subscribers,
 * among them TabManager, which deselects the other tabs. OnStart brings a tab into one of the two
 * states, by a press for the default tab and a forced Deselect otherwise.
 */
namespace Trapwarden;

public delegate void TabSelectButtonEvent(TabSelectButton button);

/// <summary>One tab of a tab bar. While it is selected it is wider and larger, and can't be pressed.</summary>
public sealed class TabSelectButton : Component
{
    private const float ScaleSeconds = 0.1f;

    public bool defaultTab;
    public Action? selectEvent;
    public Action? deselectEvent;
    public Button? button;
    public Image? background;
    public Box? icon;
    public Label? label;
    public float normalScale = 0.7f;
    public float normalWidth = 200;
    public Color normalColor = Color.White;
    public Color normalTextColor = Color.White;
    public float selectedScale = 1;
    public float selectedWidth = 270;
    public Color selectedColor = Color.White;
    public Color selectedTextColor = Color.White;

    public event TabSelectButtonEvent? OnTabSelectButtonPress;

    /// <summary>Whether this is the selected tab.</summary>
    public bool Active => button is { Interactable: false };

    public void OnPress()
    {
        InvokeSelectEvent();
        button?.Interactable = false;
        UpdateView(selectedScale, selectedWidth, selectedColor, selectedTextColor);
        // Raised last, so that Active is already true for this tab when subscribers hear of it.
        OnTabSelectButtonPress?.Invoke(this);
    }

    /// <param name="force">Goes through the motions also if the tab is not selected.</param>
    public void Deselect(bool force)
    {
        // TabManager calls this on every other tab, so those that aren't selected have to drop out
        // here, or their deselectEvent would fire at each press.
        if (button is null || (button.Interactable && !force))
        {
            return;
        }

        deselectEvent?.Invoke();
        button.Interactable = true;
        UpdateView(normalScale, normalWidth, normalColor, normalTextColor);
    }

    /// <summary>
    /// Leaves button and look alone, which lets TabManager.Refresh show the page again.
    /// </summary>
    public void InvokeSelectEvent() => selectEvent?.Invoke();

    protected override void OnEnable() => button?.Clicked += OnPress;

    protected override void OnStart()
    {
        if (defaultTab)
        {
            OnPress();
        }
        else
        {
            // Without force, a button that can be pressed would count as deselected and never get
            // its normal look.
            Deselect(force: true);
        }
    }

    protected override void OnDisable() => button?.Clicked -= OnPress;

    private void UpdateView(float scale, float width, Color color, Color textColor)
    {
        // A width of 0 or less keeps the background's own width.
        if (width > 0)
        {
            background?.Box.Width = width;
        }

        background?.Color = color;
        icon?.Node.ScaleTo(scale, ScaleSeconds).InRealTime();
        label?.Color = textColor;
    }
}
