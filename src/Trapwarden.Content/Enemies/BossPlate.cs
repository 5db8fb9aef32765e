namespace Trapwarden.Content;

/// <summary>A boss's health bar, which bears its face and name so that it is known in any crowd.</summary>
internal static class BossPlate
{
    /// <summary>Below its feet: over its head it would hide the units that face it.</summary>
    private static readonly Vector2 Place = new(0.55f, -0.75f);

    private static readonly Vector2 Size = new(5.8f, 0.95f);

    public static void Add(Node boss, EnemyKind kind)
    {
        var plate = boss.Child("Plate", Place);
        plate.Add(new DrawGroup { SortingLayer = SortingLayers.Labels, SortingOrder = 2 });
        plate.Add(new HealthBar(Effects.BarBack, Effects.BarFill) { Size = Size, Frame = 0.15f, Color = Theme.Red });
        var name = plate.Child("Name", new Vector2(0.15f, 0)).Add(new WorldLabel(Theme.HeadingText with { Size = 28 }));

        var medallion = plate.Child("Medallion", new Vector2(-Size.X / 2 - 0.3f, 0));
        medallion.Add(new SpriteRenderer { Sprite = EnemyArt.Medallion });
        medallion.Add(new SpriteRenderer { Sprite = kind.Portrait, Size = new Vector2(1.55f) });

        boss.Get<Poolable>()!.Spawned += () => (plate.Active, name.Text) = (true, kind.Title.Value);
        boss.Get<Health>()!.Died += () => plate.Active = false;
    }
}
