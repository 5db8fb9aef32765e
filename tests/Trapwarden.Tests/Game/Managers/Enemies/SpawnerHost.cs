/*
 * Puts one EnemyManager in a bare scene and scripts battles for it. The constructor builds the
 * ground, the target and the fill bounds, and a test then fills in Battle before it calls Begin.
 * Begin makes Battle the only stage of Level and announces the load and the battle as events.
 * Announce reads the first stage of Level, so it needs Begin, or a stage set by hand, before it.
 * Arrivals moves time on second by second and turns what has spawned into text.
 */
namespace Trapwarden.Tests;

/// <summary>A spawner on a wide open field, with enemies that do nothing but stand where they are put.</summary>
internal sealed class SpawnerHost : TestHost
{
    public readonly Template<Enemy> A = Plain("A");
    public readonly Template<Enemy> B = Plain("B");
    public readonly Template<Enemy> C = Plain("C");

    public SpawnerHost()
    {
        // Recording starts before the spawner is added, so that no spawn event it triggers is
        // missed.
        Events = Record<EnemySpawnEvent>();
        AddBox(Layers.Ground, Vector2.Zero, new Vector2(100));
        Spawner = Add(new EnemyManager
        {
            fullProgressAction = FullProgressSpawnAction.Stop,
            defaultTarget = Scenes.Root.Child("Target", new Vector2(0, 10)),
            fillBounds = AddBox(Layers.Default, new Vector2(0, -20), new Vector2(10, 2)),
            targetLayers = LayerMask.Of(Layers.Ground),
            spawnBlock = LayerMask.Of(Layers.Walls),
        });
    }

    public EnemyManager Spawner { get; }

    public List<EnemySpawnEvent> Events { get; }

    public EnemyGenerationData Battle { get; } = new() { maxFillCount = 3 };

    public LevelData Level { get; } = new();

    public List<Enemy> Living => Spawner.Node.GetAllBelow<Enemy>();

    public static Template<Enemy> Plain(string name, Action<Node>? equip = null) => new(name, () =>
    {
        var node = new Node();
        node.Add(new Poolable());
        node.Add(new Health { MaximumHealth = 100, RemoveAfter = 0 });
        node.Add(new Movement { WalkSpeed = 2 });
        node.Add(new Character());
        equip?.Invoke(node);
        return node.Add(new Enemy());
    });

    /// <summary>
    /// Each template gets a share table of its own, so Wave(4, A, B) has an amount of 4 and the
    /// shares [{A: 1}, {B: 1}].
    /// </summary>
    public static EnemyWaveGenerationData Wave(int amount, params Template<Enemy>[] tables) =>
        new() { amount = amount, shares = [.. tables.Select(Only)] };

    public static Dictionary<Template<Enemy>, float> Only(Template<Enemy> template) => new() { [template] = 1 };

    public BoxCollider AddBox(int layer, Vector2 position, Vector2 size) => Scenes.Root
        .Attach(new Node { Layer = layer, LocalPosition = position })
        .Add(new BoxCollider { Size = size });

    /// <summary>Loads the level and begins its battle, a hair early so that whole seconds fall within a run.</summary>
    public void Begin(int seconds = 10)
    {
        Level.stages = [new LevelStage { id = "Field", enemyData = Battle, battleDuration = seconds }];
        LevelLoadEvent.Trigger(EventStage.Start, Level);
        Announce(EventStage.Process, LevelStageState.Battle);
        Run(0.1f);
    }

    public void Announce(EventStage stage, LevelStageState state) =>
        LevelStageStateEvent.Trigger(stage, state, new LevelStageStateData(Level.stages[0], "Level", 0, 1, 0, 0));

    /// <summary>Runs on, killing all who arrive, and gives their names: one word for each second.</summary>
    public string Arrivals(int seconds) => string.Join(' ', Enumerable.Range(0, seconds).Select(_ =>
    {
        Run(1);
        // Living searches the scene afresh at each read, so the list is taken once, before the
        // kills, and still holds the names afterwards.
        var living = Living;
        living.ForEach(enemy => enemy.Kill());
        // Names are sorted, so the order of arrival within a second does not matter: B before A
        // still gives "AB", and three seconds may read "AB - C".
        return living.Count == 0 ? "-" : string.Concat(living.Select(enemy => enemy.Name).Order());
    }));
}
