namespace Trapwarden.Engine;

/// <summary>An action or a decision of a brain. One part may serve several of its states.</summary>
public abstract class BrainPart : Component
{
    /// <summary>The brain whose states name this part.</summary>
    public Brain? Brain { get; internal set; }

    protected Character? Character => Brain?.Character;

    /// <summary>From the brain to its target, or null without one.</summary>
    protected Vector2? ToTarget => Brain?.Target?.Position - Brain?.Node.Position;

    /// <summary>Runs each time the brain starts to think: at every spawn of a pooled character.</summary>
    public virtual void Initialize()
    {
    }
}
