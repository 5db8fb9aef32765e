namespace Trapwarden.Engine;

/// <summary>A question whose answer can take a brain to another state.</summary>
public abstract class BrainDecision : BrainPart
{
    public abstract bool Decide();
}
