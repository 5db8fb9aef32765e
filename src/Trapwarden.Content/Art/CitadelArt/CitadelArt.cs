namespace Trapwarden.Content;

/// <summary>The citadel and its turrets. Turrets and their shots point to the right.</summary>
public static class CitadelArt
{
    /// <summary>As wide as the screen, with its pivot at the foot of the gate and six bare towers.</summary>
    public static readonly Sprite Citadel = Pictures.Load("CitadelArt/citadel");

    public static readonly Sprite Ruin = Pictures.Load("CitadelArt/ruin");
    public static readonly Sprite TurretMount = Pictures.Load("CitadelArt/turret-mount");
    public static readonly Sprite Ballista = Pictures.Load("CitadelArt/ballista");
    public static readonly Sprite Cannon = Pictures.Load("CitadelArt/cannon");
    public static readonly Sprite Prism = Pictures.Load("CitadelArt/prism");
    public static readonly Sprite Bolt = Pictures.Load("CitadelArt/bolt");
    public static readonly Sprite Cannonball = Pictures.Load("CitadelArt/cannonball");
    public static readonly Sprite Icicle = Pictures.Load("CitadelArt/icicle");

    /// <summary>Where a turret's pivot sits above its mount's, in interface units.</summary>
    public static readonly Vector2 TurretOnMount = new(0, 18);

    private static readonly Vector2[] RightTowers = [new(440, 106), new(296, 140), new(158, 172)];
    private static readonly Sprite[] TurretsByRow = [Ballista, Cannon, Prism];

    public static Sprite Turret(int row) => TurretsByRow[row];

    /// <summary>Where the mount of a turret place stands, in interface units from the citadel's pivot.</summary>
    public static Vector2 TurretPlace(int row, int index) => RightTowers[row] * new Vector2(index == 0 ? -1 : 1, 1);
}
