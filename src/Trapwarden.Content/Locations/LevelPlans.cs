namespace Trapwarden.Content;

/// <summary>The words in which the locations write their levels.</summary>
internal static class LevelPlans
{
    /// <param name="name">The name in the save file.</param>
    /// <param name="health">The factor on every enemy's health.</param>
    /// <param name="power">The factor on their damage. The board's bombs and heals grow with it.</param>
    /// <param name="rewards">What the level's chest holds.</param>
    /// <param name="stages">In play order.</param>
    public static LevelData Level(
        string name, float health, float power, List<Reward> rewards, params LevelStage[] stages)
    {
        foreach (var (index, stage) in stages.Index())
        {
            stage.id = stage.id == "" ? $"{name}-{index + 1}" : stage.id;
            stage.enemyData!.Name = $"{stage.id}-Battle";
        }

        return new LevelData
        {
            Name = name,
            multipliers = { [Attribute.Health] = health, [Attribute.Power] = power },
            damageAmount = (int)(30 + 20 * power),
            healAmount = (int)(100 + 100 * power),
            debuffsValues = { [Attribute.Power] = -0.1f, [Attribute.Defense] = -0.1f, [Attribute.Speed] = -0.1f },
            rewards = rewards,
            stages = [.. stages],
        };
    }

    public static Reward Coins(int amount) => new ResourceReward(ResourceType.SoftCurrency, amount);

    public static Reward Gems(int amount) => new ResourceReward(ResourceType.HardCurrency, amount);

    public static Reward Energy(int amount) => new ResourceReward(ResourceType.Energy, amount);

    public static Reward Cards(int amount) => new ResourceReward(ResourceType.UnitCard, amount);

    public static Reward Bolts(int amount) => new ResourceReward(ResourceType.Bolt, amount);

    public static Reward Recruit(UnitData unit) => new UnitReward(unit) { amount = 1 };

    public static Reward Gear(ItemData item) => new InventoryReward(item) { amount = 1 };
}
