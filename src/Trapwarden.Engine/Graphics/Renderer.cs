namespace Trapwarden.Engine;

/// <summary>
/// A component that draws. In the world it is sorted by layer, then by height if it asks for that, then by order;
/// below a <see cref="DrawGroup"/> it is drawn in scene order instead.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether it stands on the ground, so that what is lower on the screen is drawn in front of it.</summary>
    public bool SortsByHeight { get; set; }

    /// <summary>Whether a camera shake moves it.</summary>
    public virtual bool IsShaken => true;

    /// <summary>Its index in the host's draw order, or -1.</summary>
    internal int DrawSlot { get; set; } = -1;

    public abstract void Draw(Painter painter);

    private protected override void RunningChanged()
    {
        if (!IsRunning)
        {
            Host.DrawOrder.Remove(this);
        }
        else if (Node.Parent?.GetAbove<DrawGroup>() is null && (this is DrawGroup || Node.Get<DrawGroup>() is null))
        {
            Host.DrawOrder.Add(this);
        }
    }
}
