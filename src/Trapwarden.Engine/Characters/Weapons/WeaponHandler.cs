namespace Trapwarden.Engine;

/// <summary>Holds a character's main weapon.</summary>
public sealed class WeaponHandler : Component
{
    public event Action? WeaponChanged;

    /// <summary>What weapons are attached to; its own node, if unset.</summary>
    public Node? Mount { get; set; }

    public Weapon? CurrentWeapon { get; private set; }

    /// <summary>
    /// Destroys the present weapon and makes one from a template, or with null leaves its hands empty.
    /// </summary>
    public void Equip(Template? template)
    {
        CurrentWeapon?.Node.Active = false;
        CurrentWeapon?.Node.Destroy();
        CurrentWeapon = template?.Create(Mount ?? Node).Get<Weapon>();
        CurrentWeapon?.Owner = Node.Get<Character>();
        CurrentWeapon?.Initialize();
        WeaponChanged?.Invoke();
    }
}
