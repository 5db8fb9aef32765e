namespace Trapwarden;

public sealed class TurretPlaceLevel
{
    public int row;
    public int index;
    public int level;
}
