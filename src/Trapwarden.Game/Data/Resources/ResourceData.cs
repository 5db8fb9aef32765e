namespace Trapwarden;

public enum ResourceType { SoftCurrency, HardCurrency, Energy, UnitCard, Bolt, BattlePassTicket }

/// <summary>One resource of the wallet: its look, its idle production and the player's balance.</summary>
public sealed class ResourceData
{
    public LocalizedText title;
    public Sprite? icon;
    public Sprite? smallIcon;

    /// <summary>Unlimited when 0 or less. It bounds idle production, but not rewards and purchases.</summary>
    public int capacity;

    public int productionBase;
    public int productionRate;
    public float productionMultiplier;

    public string Title => title.Value;

    public int Value { get; set; }

    private int Limit => capacity > 0 ? capacity : int.MaxValue;

    public ResourceBalanceData GetBalance() => new(Value, capacity);

    /// <param name="timeMultiplier">The number of production intervals that have passed.</param>
    /// <returns>0 or less when the balance has no room.</returns>
    public int GetProduction(int level, float timeMultiplier)
    {
        var perInterval = productionMultiplier * productionRate * level + productionBase;
        var produced = int.CreateSaturating(MathF.Round(perInterval * timeMultiplier));
        return capacity > 0 ? (int)Math.Min(produced, (long)capacity - Value) : produced;
    }

    /// <param name="force">Lets the balance exceed the capacity.</param>
    public void AddValue(int value, bool force) =>
        Value = Math.Min(int.CreateSaturating((long)Value + value), force ? int.MaxValue : Limit);

    public bool SubtractValue(int value)
    {
        if (Value < value)
        {
            return false;
        }

        Value = int.CreateSaturating((long)Value - value);
        return true;
    }

    public void Reset() => Value = 0;
}
