namespace Trapwarden;

/// <summary>What the player has to do for the stage to move on.</summary>
public class LevelGoal
{
    public bool Achieved { get; protected set; }
}
