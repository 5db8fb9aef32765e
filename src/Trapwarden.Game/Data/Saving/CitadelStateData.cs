namespace Trapwarden;

/// <summary>The saved levels of the citadel and of its turret places.</summary>
public sealed class CitadelStateData
{
    public int level;
    public List<TurretPlaceLevel> turretPlaceLevels = [];
}
