namespace Trapwarden;

/// <summary>Shows how far a load has come as a whole percentage.</summary>
public sealed class LoadingProgressLabel : Component
{
    public Label? label;

    /// <summary>A text with {0} for the percentage.</summary>
    public LocalizedText pattern;

    private string _pattern = "";

    public void SetProgress(float progress)
    {
        if (_pattern.Length > 0)
        {
            label?.Text = string.Format(_pattern, (int)(progress * 100));
        }
    }

    protected override void OnCreate() => _pattern = pattern.Value;
}
