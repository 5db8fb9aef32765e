/*
 * Writes the Box's height plus the top inset to the chosen axes, and looks the Box up on the first
 * call.
 */
namespace Trapwarden;

/// <summary>Grows an element by the top inset. Either axis takes its first height plus the inset.</summary>
public class SafeAreaSizeAdjuster : Component
{
    public bool horizontal = true;
    public bool vertical = true;

    private Box? _rectTransform;
    private float _size;

    public void OnRefresh(SafeAreaInsets insets)
    {
        if (_rectTransform is null)
        {
            _rectTransform = Node.Box;
            if (_rectTransform is null)
            {
                Log.Error("SafeAreaSizeAdjuster OnRefresh: {0} needs a Box", Node.Name);
                return;
            }

            // Read once and kept: a height of 100 with an inset of 40 gives 140 at every call,
            // where reading it anew would give 180 next.
            _size = _rectTransform.Height;
        }

        if (horizontal)
        {
            _rectTransform.Width = _size + insets.Top;
        }

        if (vertical)
        {
            _rectTransform.Height = _size + insets.Top;
        }
    }
}
