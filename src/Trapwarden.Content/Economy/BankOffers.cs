/*
 * Builds the bank's data asset from a fixed table, in which Offer turns each row into an item with
 * one resource reward, a price and a picture template.
 */
using System.Globalization;

namespace Trapwarden.Content;

/// <summary>The six offers on show in the bank.</summary>
internal static class BankOffers
{
    public static BankData Build() => new()
    {
        Name = "Bank",
        items =
        [
            Offer("GemHandful", "offer.gemHandful", Icons.OfferGemHandful, ResourceType.HardCurrency, 80, 0.99f),
            Offer("GemPouch", "offer.gemPouch", Icons.OfferGemPouch, ResourceType.HardCurrency, 450, 4.99f),
            Offer("GemChest", "offer.gemChest", Icons.OfferGemChest, ResourceType.HardCurrency, 950, 9.99f),
            Offer("CoinStack", "offer.coinStack", Icons.OfferCoinStack, ResourceType.SoftCurrency, 5000, 0.99f),
            Offer("CoinSack", "offer.coinSack", Icons.OfferCoinSack, ResourceType.SoftCurrency, 28000, 4.99f),
            Offer("CoinChest", "offer.coinChest", Icons.OfferCoinChest, ResourceType.SoftCurrency, 60000, 9.99f),
        ],
    };

    /// <summary>
    /// The shown price is derived from the number, so the two cannot differ: 4.99f becomes "$4.99".
    /// The invariant culture keeps the decimal point on systems that would write a comma. The
    /// picture's node is made only when the template's builder runs.
    /// </summary>
    private static BankItemData Offer(
        string name, LocalizedText title, Sprite picture, ResourceType resource, int amount, float price) => new()
        {
            Name = name,
            title = title,
            prefab = new Template(name, () => Widgets.Picture(picture)),
            price = price,
            priceString = string.Create(CultureInfo.InvariantCulture, $"${price:0.00}"),
            rewards = [new ResourceReward(resource, amount)],
        };
}
