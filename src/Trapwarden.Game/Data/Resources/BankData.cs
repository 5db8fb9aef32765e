namespace Trapwarden;

/// <summary>The offers that the bank shows.</summary>
public sealed class BankData : DataAsset
{
    public List<BankItemData> items = [];
}
