namespace Trapwarden;

/// <summary>One offer of the bank.</summary>
public sealed class BankItemData : DataAsset
{
    public LocalizedText title;

    /// <summary>The offer's picture.</summary>
    public Template? prefab;

    public float price;
    public float discount;
    public string priceString = "";
    public List<Reward> rewards = [];

    public string Title => title.Value;
}
