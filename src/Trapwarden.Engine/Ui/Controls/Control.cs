namespace Trapwarden.Engine;

/// <summary>Something in the interface that answers the pointer anywhere in the box of its node.</summary>
public abstract class Control : Component
{
    public Box Box => Node.Box ?? throw new InvalidOperationException($"{Node} has no box.");

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Whether it runs and is interactable, as are all groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = IsRunning && Interactable;
            for (var node = Node; usable && node is not null; node = node.Parent)
            {
                usable = node.Get<CanvasGroup>() is not { Interactable: false };
            }

            return usable;
        }
    }

    /// <summary>What it sounds like when it acts.</summary>
    public Sound? Sound { get; set; }

    /// <summary>What a press sounds like while it is not interactable.</summary>
    public Sound? RefusalSound { get; set; }

    private protected bool IsHovered { get; private set; }

    private protected bool IsPressed { get; private set; }

    internal void Hover(bool hovered)
    {
        IsHovered = hovered;
        OnStateChanged();
    }

    internal virtual void Press(Vector2 position)
    {
        IsPressed = true;
        OnStateChanged();
    }

    internal virtual void Drag(Vector2 position)
    {
    }

    /// <param name="isClick">Whether the press ended on the control, and so asks it to act.</param>
    internal virtual void Release(bool isClick)
    {
        IsPressed = false;
        OnStateChanged();
    }

    internal void Refuse() => Play(RefusalSound);

    private protected virtual void OnStateChanged()
    {
    }

    private protected void Play(Sound? sound)
    {
        if (sound is not null)
        {
            Host.Sound.Play(sound);
        }
    }

    /// <summary>Takes a value one frame of real time nearer to its goal, and onto it in the end.</summary>
    private protected float Approach(float value, float goal)
    {
        var next = float.Lerp(goal, value, MathF.Exp(-30 * Host.Clock.RealDelta));
        return MathF.Abs(goal - next) < 0.002f ? goal : next;
    }
}
