namespace Trapwarden;

/// <summary>The wallet, and the production that accrues while the player is away.</summary>
public sealed class ResourcesData : GameSettings
{
    public Dictionary<ResourceType, ResourceData> resources = [];
    public Dictionary<ResourceType, int> defaultResources = [];

    /// <summary>Seconds after which being away produces nothing more.</summary>
    public int maxProductionDuration = 86400;

    /// <summary>Seconds that the production rates are given for.</summary>
    public int productionInterval = 3600;

    private long _productionStart;

    /// <summary>How long production has run, up to its maximum; negative if the clock was set back.</summary>
    public TimeSpan ProductionTimeSpan =>
        BinaryDate.Since(_productionStart) is var span && span.TotalSeconds < maxProductionDuration
            ? span
            : TimeSpan.FromSeconds(maxProductionDuration);

    public ResourceData? Get(ResourceType type)
    {
        var resource = resources.GetValueOrDefault(type);
        if (resources.Count == 0)
        {
            Log.Error("ResourcesData Get: Resources list is NULL or Empty");
        }
        else if (resource is null)
        {
            Log.Error("ResourcesData Get: ResourceData is NULL for {0}", type);
        }

        return resource;
    }

    public void AddResource(ResourceType type, int value) => Get(type)?.AddValue(value, force: true);

    public void AddResources(IReadOnlyDictionary<ResourceType, int> amounts)
    {
        foreach (var (type, value) in amounts)
        {
            AddResource(type, value);
        }
    }

    public bool SpendResource(ResourceType type, int value) => Get(type)?.SubtractValue(value) ?? false;

    /// <summary>Spends each entry that its balance covers, and skips the others.</summary>
    public void SpendResources(IReadOnlyDictionary<ResourceType, int> amounts)
    {
        foreach (var (type, value) in amounts)
        {
            SpendResource(type, value);
        }
    }

    public ResourceBalanceData GetResourceBalance(ResourceType type) => Get(type)?.GetBalance() ?? default;

    public Dictionary<ResourceType, ResourceBalanceData> GetBalance(IEnumerable<ResourceType> types) =>
        types.Distinct().ToDictionary(type => type, GetResourceBalance);

    public Dictionary<ResourceType, ResourceBalanceData> GetFullBalance() => GetBalance(resources.Keys);

    /// <summary>What production has yielded so far. Resources that yielded nothing are left out.</summary>
    public Dictionary<ResourceType, int> GetIdleResources(int level)
    {
        var intervals = (float)ProductionTimeSpan.TotalSeconds / productionInterval;
        return resources
            .Select(entry => (Type: entry.Key, Amount: entry.Value.GetProduction(level, intervals)))
            .Where(yield => yield.Amount > 0)
            .ToDictionary();
    }

    public void ResetProduction() => _productionStart = BinaryDate.Now;

    /// <summary>Makes production count as started so many minutes ago.</summary>
    public void SetProductionStart(int minutes) => _productionStart = BinaryDate.Ago(TimeSpan.FromMinutes(minutes));

    public override void Save(GameData data)
    {
        data.productionStart = _productionStart;
        foreach (var (type, resource) in resources)
        {
            data.AddResourceAmount(new ResourceAmount(type, resource.Value));
        }
    }

    public override void Load(GameData data)
    {
        _productionStart = BinaryDate.NowIfFarAhead(data.productionStart);
        foreach (var record in data.Resources)
        {
            Get(record.resource)?.Value = Math.Max(0, record.amount);
        }
    }

    public override void Reset()
    {
        ResetProduction();
        if (resources is null || defaultResources is null)
        {
            Log.Error("ResourcesData Get: Resources lis or Default Resources list is NULL");
            return;
        }

        foreach (var (type, resource) in resources)
        {
            resource.Reset();
            resource.AddValue(defaultResources.GetValueOrDefault(type), force: true);
        }
    }
}
