/*
 * Defines a goal as a type, a target amount and a running count. LevelGoalManager raises the
 * count, asks CanBeCompleted and then sets Achieved; the virtual members let a subclass change the
 * target or the matching.
 */
namespace Trapwarden;

public enum LevelGoalType
{
    Traps = 0,
    Survive = 1,
    Stage = 2,
}

/// <summary>An amount of something that has to be reached for a stage to move on.</summary>
public class LevelGoal(LevelGoalType goalType = LevelGoalType.Traps, int amount = 0)
{
    public LevelGoalType Type => goalType;

    public bool Achieved { get; set; }

    public int CurrentAmount { get; set; }

    public virtual int Amount => amount;

    public virtual int ContainersCount => 1;

    public virtual float MinContainerDistance => 20f;

    public virtual List<int>? Containers => null;

    /// <summary>
    /// False once achieved, so a goal that is advanced again does not finish twice.
    /// </summary>
    public virtual bool CanBeCompleted => !Achieved && CurrentAmount >= Amount;

    public virtual void Setup() => CurrentAmount = 0;

    public virtual void Complete()
    {
    }

    /// <summary>
    /// This version ignores the id and matches by type alone.
    /// </summary>
    public virtual bool Suitable(LevelGoalType targetGoalType, string id) => !Achieved && targetGoalType == goalType;
}
