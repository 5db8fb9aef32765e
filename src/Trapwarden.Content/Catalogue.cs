namespace Trapwarden.Content;

/// <summary>
/// Every data asset of the game, in the state of a new game. Assets carry the player's progress, so each host builds
/// a catalogue of its own. An area may use the areas that are built before it; a template's builder runs later and
/// may use them all.
/// </summary>
public sealed class Catalogue
{
    public Catalogue()
    {
        Resources = Wallet.Build();
        Rewards = new RewardsData { Name = "Rewards", resourcesData = Resources };
        Attributes = AttributeList.Build();
        Elements = ElementList.Build();
        Grades = GradeList.Build();
        DailyRewards = DailyCalendar.Build();
        Bank = BankOffers.Build();
        Citadel = CitadelUpgrades.Build();
        Items = Equipment.Build();
        Units = Roster.Build(this);
        Enemies = Bestiary.Build();
        EnemyTemplates = Bestiary.Templates(this);
        Locations = Campaign.Build(this);

        RevealEnemiesWithTheirFirstLevel();
        Saved.ForEach(asset => asset.Reset());
    }

    public ResourcesData Resources { get; }

    public RewardsData Rewards { get; }

    public AttributesData Attributes { get; }

    public ElementsData Elements { get; }

    public GradesData Grades { get; }

    public DailyRewardsData DailyRewards { get; }

    public BankData Bank { get; }

    public CitadelData Citadel { get; }

    public AllItemsData Items { get; }

    public AllUnitsData Units { get; }

    public AllEnemiesData Enemies { get; }

    /// <summary>The enemies of the battlefield, by the names of their entries in <see cref="Enemies"/>.</summary>
    public IReadOnlyDictionary<string, Template<Enemy>> EnemyTemplates { get; }

    public AllLocationsData Locations { get; }

    /// <summary>Every level of the campaign, in play order.</summary>
    public IEnumerable<LevelData> Levels => Locations.locations.SelectMany(location => location.levels);

    /// <summary>The assets that hold progress. Items come before the units that wear them.</summary>
    public List<GameSettings> Saved => [Locations, Resources, Items, Units, Citadel, DailyRewards];

    public ItemData Item(string name) => Find(Items.items, name);

    public UnitData Unit(string name) => Find(Units.units, name);

    public EnemyData EnemyEntry(string name) => Find(Enemies.enemies, name);

    public LevelData Level(string name) => Find(Levels, name);

    private static T Find<T>(IEnumerable<T> assets, string name)
        where T : DataAsset => assets.Named(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} {name}.");

    private void RevealEnemiesWithTheirFirstLevel()
    {
        foreach (var level in Levels)
        {
            var pools = level.GetEnemyPoolData();
            foreach (var (name, _) in EnemyTemplates.Where(enemy => pools.ContainsKey(enemy.Value)))
            {
                EnemyEntry(name).wikiLevel ??= level;
            }
        }
    }
}
