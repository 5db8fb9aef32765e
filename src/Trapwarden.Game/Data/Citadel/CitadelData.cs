/*
 * Keeps the level of the citadel and of the turrets in its rows, and works out the price and
 * effect of an upgrade. Turret prices start from the same level formulas as the citadel's and then
 * pass through `PriceInRow`. `IsUpgadable` only compares level and balances, while `Upgrade` only
 * raises the level, so checking and paying are up to the caller. Saves identify a turret by row
 * and index, so reordering `turrets` would hand saved levels to other places.
 */
namespace Trapwarden;

/// <summary>
/// The citadel and its rows of turret places. Wherever a row and an index are asked for, a row below 0 means the
/// citadel itself.
/// </summary>
public sealed class CitadelData : GameSettings
{
    public const int MAX_LEVEL = 100;

    public LocalizedText title;
    public int health = 1000;
    public int healthLevelDelta = 100;
    public int baseSoftPrice = 1000;
    public int coinSoftDelta = 100;
    public int baseBlotPrice = 100;
    public int boltPriceDelta = 10;
    public float turretPriceMultiplier = 0.5f;

    /// <summary>Citadel levels from one row's opening to the next; also how much dearer each row is.</summary>
    public int citadelLevelRequirementDelta = 10;

    public List<List<TurretData>> turrets = [];

    public int Level { get; set; }

    public int HP => health + healthLevelDelta * Level;

    public string Title => title.Value;

    /// <summary>
    /// Indices are taken before the null filter, so they stay true positions: in a row of null and
    /// one turret, the turret keeps index 1.
    /// </summary>
    private IEnumerable<(int Row, int Index, TurretData Turret)> Places =>
        from row in turrets.Index()
        from place in (row.Item ?? []).Index()
        where place.Item is not null
        select (row.Index, place.Index, place.Item);

    public TurretData? Find(int row, int index) => turrets.ElementAtOrDefault(row)?.ElementAtOrDefault(index);

    /// <summary>
    /// With a delta of 10, row 0 is open from level 0 and row 2 from level 20.
    /// </summary>
    public bool IsRowAvailable(int row) => Level >= row * citadelLevelRequirementDelta;

    public int GetSoftPrice(int level) => UpgradePrice.Coins(level, baseSoftPrice, coinSoftDelta);

    public int GetBoltPrice(int level) => UpgradePrice.Parts(level);

    public int GetSoftPrice(int row, int index) => PriceInRow(row, GetSoftPrice(GetLevel(row, index)));

    public int GetBoltPrice(int row, int index) => PriceInRow(row, GetBoltPrice(GetLevel(row, index)));

    public bool IsUpgadable(int row, int index, int softBalance, int boltsBalance) =>
        GetLevel(row, index) < MAX_LEVEL
        && softBalance >= GetSoftPrice(row, index)
        && boltsBalance >= GetBoltPrice(row, index);

    /// <summary>The citadel's health or a turret's damage.</summary>
    public int GetValue(int row, int index) => row < 0 ? HP : Find(row, index)?.Damage ?? -1;

    public int GetLevel(int row, int index) => row < 0 ? Level : Find(row, index)?.Level ?? -1;

    public string GetTitle(int row, int index) => row < 0 ? Title : Find(row, index)?.Title ?? "";

    /// <summary>
    /// An unbuilt turret goes from -1 to 0, which builds it; a place that doesn't exist is ignored.
    /// </summary>
    public void Upgrade(int row, int index)
    {
        if (row < 0)
        {
            Level++;
        }
        else if (Find(row, index) is { } turret)
        {
            turret.Level++;
        }
    }

    public override void Save(GameData data)
    {
        data.citadel.level = Level;
        foreach (var (row, index, turret) in Places)
        {
            data.citadel.turretPlaceLevels.Add(new TurretPlaceLevel { row = row, index = index, level = turret.Level });
        }
    }

    /// <summary>
    /// Turrets without a record keep the level they had before.
    /// </summary>
    public override void Load(GameData data)
    {
        Level = Math.Clamp(data.citadel.level, 0, MAX_LEVEL);
        foreach (var place in data.citadel.turretPlaceLevels)
        {
            Find(place.row, place.index)?.Level = Math.Clamp(place.level, TurretData.NotBuilt, MAX_LEVEL);
        }
    }

    public override void Reset()
    {
        Level = 0;
        foreach (var (row, _, turret) in Places)
        {
            // Row 0 starts built, as it is the row open at citadel level 0.
            turret.Level = row == 0 ? 0 : TurretData.NotBuilt;
        }
    }

    /// <summary>
    /// At multiplier 0.5 and delta 10, a price of 1000 becomes 500 in row 0 and 5500 in row 1. The
    /// `long` cast keeps the product from overflowing before the result is capped to `int`.
    /// </summary>
    private int PriceInRow(int row, int price) => row < 0
        ? price
        : int.CreateSaturating(turretPriceMultiplier * (price + (long)row * citadelLevelRequirementDelta * price));
}
