namespace Trapwarden.Engine;

/// <summary>Something that a brain does while it is in a state.</summary>
public abstract class BrainAction : BrainPart
{
    public virtual void OnEnter()
    {
    }

    /// <summary>Runs at every physics step.</summary>
    public virtual void Perform()
    {
    }

    public virtual void OnExit()
    {
    }
}
