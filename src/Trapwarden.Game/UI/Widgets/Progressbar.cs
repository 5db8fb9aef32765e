/*
 * Draws value out of total as a fill and, where there is a label, as text. Setup should run before
 * the first SetValue, because it reads the colour and the full width from the image, and drawing
 * changes both. An image in Filled mode is drawn by its fill amount, any other by its width.
 */
namespace Trapwarden;

/// <summary>A bar that shows a value out of a total, with an optional text.</summary>
public class Progressbar : Component
{
    public bool initializeOnAwake;
    public bool convertToPercent;
    public float value;
    public float total;

    /// <summary>White stands for the fill's own colour.</summary>
    public Color normalColor = Color.White;

    /// <summary>White stands for the fill's own colour.</summary>
    public Color fullColor = Color.White;

    [Optional]
    public Label? valueText;
    public string format = "{0}/{1}";
    public Image? progressFill;

    /// <summary>
    /// The width at full progress. While it is 0, ShowFill leaves the width of the image alone.
    /// </summary>
    private float _width;

    public float Progress { get; set; }

    public float CurrentWidth => progressFill?.Box.Width ?? 0;

    public void Setup()
    {
        if (progressFill is null)
        {
            return;
        }

        normalColor = normalColor == Color.White ? progressFill.Color : normalColor;
        fullColor = fullColor == Color.White ? progressFill.Color : fullColor;
        if (progressFill.Mode != ImageMode.Filled)
        {
            _width = CurrentWidth;
        }
    }

    public void SetValue(float newValue)
    {
        value = newValue;
        // Zero is treated apart because 0 / 0 would give NaN. A value of 5 out of 20 gives 0.25,
        // and 30 out of 20 is held at 1.
        Progress = value == 0 ? 0 : Math.Clamp(value / total, 0, 1);
        ShowFill();
        valueText?.Text = string.Format(format, Shown(value), Shown(total));
    }

    public void SetTotal(float total, bool refresh)
    {
        this.total = total;
        // Without a refresh the fill and the text keep showing the old total until the next
        // SetValue.
        if (refresh)
        {
            SetValue(value);
        }
    }

    public void SetMaxWidth(float value) => _width = value;

    protected override void OnCreate()
    {
        if (initializeOnAwake)
        {
            Setup();
            SetValue(0);
        }
    }

    private void ShowFill()
    {
        if (progressFill is null)
        {
            return;
        }

        if (progressFill.Mode == ImageMode.Filled)
        {
            progressFill.Fill = Progress;
        }
        else if (_width > 0)
        {
            progressFill.Box.Width = _width * Progress;
        }

        progressFill.Color = Progress < 1 ? normalColor : fullColor;
    }

    /// <summary>
    /// Value and total are both converted, so a total of 1 reads 100. The cast cuts off decimals:
    /// 0.379 becomes 37.
    /// </summary>
    private float Shown(float amount) => convertToPercent ? (int)(amount * 100) : amount;
}
