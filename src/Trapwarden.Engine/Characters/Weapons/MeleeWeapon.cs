namespace Trapwarden.Engine;

/// <summary>A weapon whose every shot switches on a damage area for a moment.</summary>
public class MeleeWeapon : Weapon
{
    private float _activeFor;

    /// <summary>On a node of its own below the weapon.</summary>
    public ContactDamage? DamageArea { get; set; }

    public float ActiveDuration { get; set; } = 0.1f;

    protected override bool IsBusy => _activeFor > 0;

    public override void Initialize()
    {
        base.Initialize();
        Withdraw();
    }

    public override void FixedUpdate(float seconds)
    {
        if (_activeFor > 0)
        {
            _activeFor -= seconds;
            if (_activeFor <= 0 || Owner?.CanAct == false)
            {
                Withdraw();
            }
        }

        base.FixedUpdate(seconds);
    }

    protected override void OnCreate() => Withdraw();

    protected override void Shoot()
    {
        // Off first, so that a blow that overlaps the one before strikes the same victims again.
        Withdraw();
        _activeFor = ActiveDuration;
        DamageArea?.Node.Active = true;
    }

    private void Withdraw()
    {
        _activeFor = 0;
        DamageArea?.Node.Active = false;
    }
}
