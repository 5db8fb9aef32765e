namespace Trapwarden;

/// <summary>The base of components that spawn often: it keeps one growing pool for each of its templates.</summary>
public class SimplePoolUser : Component
{
    /// <summary>The templates to pool, each with the number of instances to make in advance.</summary>
    public Dictionary<Template, int> poolerObjects = [];

    private readonly Dictionary<Template, Pool> _poolers = [];

    public virtual void SetupPools()
    {
        foreach (var (template, count) in poolerObjects)
        {
            if (!Suitable(template))
            {
                Log.Error("SimplePoolUser SetupPools: cannot create pool for {0}", template.Name);
            }
            else if (!_poolers.ContainsKey(template))
            {
                _poolers.Add(template, new Pool(template, count, Node.Child("[Pool] " + template.Name)));
            }
        }
    }

    public virtual bool Suitable(Template template) => template.Sample.Get<Poolable>() is not null;

    /// <returns>An active instance, or null if the template has no pool.</returns>
    public virtual Node? Spawn(Template? template, Vector2 position, float rotation = 0)
    {
        if (template is null || !_poolers.TryGetValue(template, out var pool))
        {
            return null;
        }

        var instance = pool.Spawn(position, rotation);
        SpawnedSetup(instance);
        return instance;
    }

    protected virtual void SpawnedSetup(Node instance)
    {
    }
}
