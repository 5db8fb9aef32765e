namespace Trapwarden.Content;

/// <summary>The resources, what a new game starts with, and what each yields in an hour away.</summary>
internal static class Wallet
{
    public static ResourcesData Build() => new()
    {
        Name = "Resources",
        resources =
        {
            [ResourceType.SoftCurrency] = Resource("resource.coins", Icons.Coin, perHour: 300),
            [ResourceType.HardCurrency] = Resource("resource.gems", Icons.Gem),

            // Enough for a level start in under ten minutes, so that an empty wallet never ends the game.
            [ResourceType.Energy] = Resource("resource.energy", Icons.Energy, perHour: 36, capacity: 60),
            [ResourceType.UnitCard] = Resource("resource.cards", Icons.UnitCard),
            [ResourceType.Bolt] = Resource("resource.bolts", Icons.Bolt, perHour: 2),
            [ResourceType.BattlePassTicket] = Resource("resource.tickets", Icons.PassTicket),
        },
        defaultResources =
        {
            [ResourceType.SoftCurrency] = 200,
            [ResourceType.HardCurrency] = 50,
            [ResourceType.Energy] = 60,
        },
    };

    private static ResourceData Resource(LocalizedText title, Sprite icon, int perHour = 0, int capacity = 0) =>
        new() { title = title, icon = icon, smallIcon = icon, productionBase = perHour, capacity = capacity };
}
