namespace Trapwarden;

/// <summary>One resource in an answer of the wallet. A capacity of 0 or less is unlimited.</summary>
public record struct ResourceBalanceData(int Value, int Capacity)
{
    public void SetValue(int value) => Value = value;

    public void SetCapacity(int capacity) => Capacity = capacity;
}
