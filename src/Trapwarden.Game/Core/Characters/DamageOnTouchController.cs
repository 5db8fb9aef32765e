/*
 * Keeps the unscaled damages beside the live ones, so that repeated calls to Setup, as at each
 * spawn of an enemy, do not multiply one another. The two Initialize methods replace damages and
 * forget the record, and the next Setup takes the new values as its base.
 */
namespace Trapwarden;

/// <summary>Scales what a contact damage deals, always from the values that it was authored with.</summary>
public sealed class DamageOnTouchController : Component
{
    public ContactDamage? damageOnTouch;

    /// <summary>
    /// Runs parallel to TypedDamages by index.
    /// </summary>
    private readonly List<float> _initialValues = [];

    public ContactDamage? DamageOnTouch => damageOnTouch;

    /// <summary>Fixes each damage at its first-seen minimum times the multiplier.</summary>
    public void Setup(float powerMultiplier)
    {
        if (damageOnTouch?.TypedDamages is not { } damages)
        {
            return;
        }

        for (var i = 0; i < damages.Count; i++)
        {
            // Records a value only before its first scaling. A minimum of 10 becomes 15 at 1.5 and
            // then 20 at 2, not 30.
            if (i == _initialValues.Count)
            {
                _initialValues.Add(damages[i].MinDamage);
            }

            damages[i].MinDamage = damages[i].MaxDamage = _initialValues[i] * powerMultiplier;
        }
    }

    public void InitializeWithValues(List<TypedDamage>? typedDamages)
    {
        if (typedDamages is not null && damageOnTouch is not null)
        {
            // Otherwise the next Setup would scale the old values over the new ones.
            _initialValues.Clear();
            damageOnTouch.TypedDamages = [.. typedDamages];
        }
    }

    public void InitializeWithValue(DamageType? damageType, float damage)
    {
        if (damageType is not null && damageOnTouch is not null)
        {
            _initialValues.Clear();
            damageOnTouch.TypedDamages.ManageEntry(damageType, damage);
        }
    }
}
