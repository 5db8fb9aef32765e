namespace Trapwarden;

/// <summary>The saved level of one of the citadel's towers.</summary>
public sealed class TurretPlaceLevel
{
    public int row;
    public int index;
    public int level;
}
