namespace Trapwarden;

/// <summary>Opens a tab when a level has been passed.</summary>
public sealed class LevelTabUnlockCondition : TabUnlockCondition
{
    public LevelData? level;

    public override string PreferenceKey => $"LevelTabUnlockCondition{level?.Name ?? Name}";

    public override void Check()
    {
        if (level is not null && !WasShown)
        {
            InvokeOnCheck(level.IsPassed);
        }
    }
}
