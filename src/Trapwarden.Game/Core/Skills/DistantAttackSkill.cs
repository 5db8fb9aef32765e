/*
 * Completes the shared attack set-up by translating element multipliers into damage types and
 * passing them, with the level, to DistantWeapon.Setup.
 */
namespace Trapwarden;

/// <summary>An attack skill that sets the reach and the damage of a <see cref="DistantWeapon"/>.</summary>
public class DistantAttackSkill : AttackSkill
{
    public AutoAim? aimer;

    public override bool Setup(
        Node? owner, SkillData? skillData, Dictionary<Element, float>? multipliers, float skillSpeed, bool activate)
    {
        if (!base.Setup(owner, skillData, multipliers, skillSpeed, activate))
        {
            return false;
        }

        if (elements is null || weapon is not DistantWeapon distantWeapon)
        {
            Log.Info("ProjectileWeaponSkill Setup: projectileWeapon or projectileWeapon is NULL for {0}", data!.Title);
            // The base set-up may already have started the trigger loop, so a failure here has to
            // end it.
            StopAttack();
            return false;
        }

        aimer?.ScanRadius = Parameter(SkillParameterType.Distance, aimer.ScanRadius);
        Dictionary<DamageType, float> damages = [];
        foreach (var (element, value) in _multipliers)
        {
            // An element with a multiplier of 0, or without a damage type, adds no entry.
            if (value > 0 && elements.GetData(element)?.damageType is { } damageType)
            {
                damages[damageType] = value;
            }
        }

        return distantWeapon.Setup(data, _level, damages);
    }
}
