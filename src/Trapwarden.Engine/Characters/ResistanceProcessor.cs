namespace Trapwarden.Engine;

/// <summary>The resistances in force for the <see cref="Health"/> at or above its node.</summary>
public sealed class ResistanceProcessor : Component
{
    public List<DamageResistance> Resistances { get; } = [];

    public float Resist(DamageType? type, float damage)
    {
        foreach (var resistance in Resistances)
        {
            if (resistance.Type == type)
            {
                damage = resistance.Reduce(damage);
            }
        }

        return damage;
    }
}
