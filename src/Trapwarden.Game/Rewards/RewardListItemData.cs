namespace Trapwarden;

/// <summary>What one row of a <see cref="RewardList"/> shows. The index counts from 0.</summary>
public sealed record RewardListItemData(int Index, Sprite? Icon, int Amount, string Description) : IListItemData
{
    public string Title => $"{Amount}";
}
