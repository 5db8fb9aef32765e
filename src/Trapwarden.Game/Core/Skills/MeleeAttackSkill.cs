/*
 * Completes the shared attack set-up by giving the weapon's damage area its name, radius,
 * knockback and a damage for each element, as the current level has them.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden;

/// <summary>An attack skill that sizes and loads the damage area of a melee weapon.</summary>
public class MeleeAttackSkill : AttackSkill
{
    public override bool Setup(
        Node? owner, SkillData? skillData, Dictionary<Element, float>? multipliers, float skillSpeed, bool activate)
    {
        if (!base.Setup(owner, skillData, multipliers, skillSpeed, activate))
        {
            return false;
        }

        if (weapon is not MeleeWeapon { DamageArea: { } area })
        {
            Log.Error("MeleeWeaponSkill Setup: MeleeWeapon or ExistingDamageArea is NULL for {0}", data!.Title);
            // Ends the trigger loop that the base set-up may already have started.
            StopAttack();
            return false;
        }

        area.Node.Name = Name;
        if (area.Area is CircleCollider circle)
        {
            circle.Radius = Parameter(Radius, circle.Radius);
        }
        else
        {
            Log.Info("MeleeWeaponSkill Setup: Collider is NULL for {0}", data!.Title);
        }

        area.Knockback = Parameter(Knockback, area.Knockback);
        foreach (var (element, value) in _multipliers)
        {
            area.TypedDamages.ManageEntry(elements!.GetData(element)?.damageType, Parameter(Amount, 0) * value);
        }

        // Comes after the loop because the effects need a first entry to go on. A slow duration
        // listed without a multiplier reads the multiplier as 0, and so stops the victim.
        area.TypedDamages.AddHitEffects(data!, _level, mayRoot: true);
        return true;
    }
}
