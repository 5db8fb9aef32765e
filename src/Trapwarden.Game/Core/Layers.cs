namespace Trapwarden;

/// <summary>The physics layers of a level.</summary>
public static class Layers
{
    /// <summary>Blocks nothing and is sought by nobody, which is why frozen units are put here.</summary>
    public const int Default = 0;

    public const int Units = 1;
    public const int Enemies = 2;

    /// <summary>Enemies that pass over everything but each other.</summary>
    public const int Flyers = 3;

    public const int Citadel = 4;
    public const int Walls = 5;

    /// <summary>Where enemies may be placed.</summary>
    public const int Ground = 6;

    public static readonly LayerMask AllUnits = LayerMask.Of(Units);
    public static readonly LayerMask AllEnemies = LayerMask.Of(Enemies, Flyers);

    /// <summary>Fills in which layers can't pass through each other.</summary>
    public static void SetUpCollisions(PhysicsWorld physics)
    {
        physics.Block(Units, Units);
        physics.Block(Units, Enemies);
        physics.Block(Units, Citadel);
        physics.Block(Units, Walls);
        physics.Block(Enemies, Walls);
        physics.Block(Flyers, Walls);
        physics.MakeCrowd(Enemies);
        physics.MakeCrowd(Flyers);
    }
}
