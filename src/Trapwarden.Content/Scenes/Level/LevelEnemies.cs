namespace Trapwarden.Content;

/// <summary>Where a level's enemies come from, where they go, and the walls that keep them in.</summary>
internal static class LevelEnemies
{
    /// <summary>What enemies march on: a point just inside the citadel's gate.</summary>
    private static readonly Vector2 Gate = new(0, 14);

    /// <summary>The strip below the screen where enemies gather.</summary>
    private static readonly Rect Muster = new(-9.5f, -24.5f, 19, 2);

    /// <summary>From the anchor of timed waves to where even a boss's hat is below the screen.</summary>
    public static readonly Vector2 BossEntry = new Vector2(0, -26) - Gate;

    public static void Build(Node scene)
    {
        var section = scene.Child("Enemies");
        AddWalls(section.Child("Screen bounds"));
        LevelDrops.Build(section);

        var muster = section.Child("Muster", Muster.Center);
        muster.Layer = Layers.Ground;
        var spawner = section.Child("Spawner");
        spawner.Add(new EnemyManager
        {
            fullProgressAction = FullProgressSpawnAction.Stop,
            defaultTarget = section.Child("Gate", Gate),
            fillBounds = muster.Add(new BoxCollider { Size = Muster.Size }),
            targetLayers = LayerMask.Of(Layers.Ground),
            spawnBlock = LayerMask.Of(Layers.Walls),
            notificationTrigger =
                spawner.Add(new GameNotificationTrigger { eventType = GameNotificationType.Boss, interval = 5 }),
        });
    }

    private static void AddWalls(Node bounds)
    {
        bounds.Add(new ScreenBounds
        {
            // So thick that whoever teleports into a wall is pushed out on the inner side.
            size = 8,
            top = Wall("Top", Layers.Walls),
            left = Wall("Left", Layers.Walls),
            right = Wall("Right", Layers.Walls),

            // The way in, so it must hold nobody back.
            bottom = Wall("Bottom", Layers.Default),
        });

        BoxCollider Wall(string name, int layer) =>
            bounds.Attach(new Node(name) { Layer = layer }).Add(new BoxCollider());
    }
}
