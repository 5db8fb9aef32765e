/*
 * Builds the daily rewards asset from seven entries, each of which gives an amount of one
 * resource.
 */
namespace Trapwarden.Content;

/// <summary>A week of daily rewards.</summary>
internal static class DailyCalendar
{
    public static DailyRewardsData Build() => new()
    {
        Name = "DailyRewards",
        rewards =
        [
            Day(ResourceType.SoftCurrency, 500),
            Day(ResourceType.Energy, 20),
            Day(ResourceType.Bolt, 15),
            Day(ResourceType.UnitCard, 15),
            Day(ResourceType.SoftCurrency, 2500),
            Day(ResourceType.UnitCard, 30),
            Day(ResourceType.HardCurrency, 60),
        ],
    };

    /// <summary>
    /// Makes new objects on each call, so the two coin days, 500 and 2500, share nothing, nor do
    /// two catalogues.
    /// </summary>
    private static DailyReward Day(ResourceType resource, int amount) =>
        new() { reward = new ResourceReward(resource, amount) };
}
