namespace Trapwarden;

/// <summary>A bar as tall as the top inset, which fills the screen behind a notch.</summary>
public class SafeAreaFiller : Component
{
    public void Refresh(SafeAreaInsets insets) => Node.Box?.Height = insets.Top;
}
