namespace Trapwarden;

/// <summary>Pushes a layout's content below the top inset.</summary>
public class SafeAreaLayoutOffset : Component
{
    public Layout? layout;
    public int offset;

    public void OnRefresh(SafeAreaInsets insets)
    {
        if (layout is not null && insets.Top > 0)
        {
            layout.Padding = layout.Padding with { Top = offset + insets.Top };
        }
    }
}
