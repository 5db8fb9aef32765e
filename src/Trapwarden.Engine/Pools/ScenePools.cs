namespace Trapwarden.Engine;

/// <summary>
/// The current scene's pools for what belongs to nobody once it is out, such as shots and bursts. Each is made on
/// its first use and shared by all who spawn that template.
/// </summary>
public sealed class ScenePools : Component
{
    private readonly Dictionary<Template, Pool> _pools = [];

    public static Node Spawn(Template template, Vector2 position, float rotation = 0)
    {
        var scene = Host.Current.Scenes.Root;
        var pools = scene.Get<ScenePools>() ?? scene.Add(new ScenePools());
        return pools.PoolOf(template).Spawn(position, rotation);
    }

    private Pool PoolOf(Template template)
    {
        if (!_pools.TryGetValue(template, out var pool))
        {
            _pools[template] = pool = new Pool(template, 0, Node.Child($"[Pool] {template.Name}"));
        }

        return pool;
    }
}
