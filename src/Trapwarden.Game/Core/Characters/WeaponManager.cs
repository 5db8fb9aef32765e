/*
 * Runs an enemy's attacks in two steps. FindReadyWeapon picks at random among the idle weapons
 * whose range fits and keeps the choice in _lastWeapon, then Attack shows the animation and mark
 * and starts a routine that pulls the trigger after a delay. OnCreate has to fill the weapon list
 * and the timings first. The weapon's state, its AnimationActive flag and its mark together tell
 * whether an attack is under way, and Interrupt stops the routines and clears the flags.
 */
namespace Trapwarden;

/// <summary>
/// The weapons of an enemy that has a choice of attacks. It picks one that suits the distance, plays its animation,
/// and fires it at the animation's hit or when its mark runs out.
/// </summary>
public sealed class WeaponManager : Component
{
    public Character? owner;

    /// <summary>The animation event that marks the hit.</summary>
    public string skeletonEvent = "Attack";

    public SkeletonModel? skeletonModel;
    public Dictionary<Weapon, WeaponActionData?> weapons = [];

    /// <summary>
    /// Filled by OnCreate only if weapons, owner and model are all there. Otherwise it stays empty,
    /// so no weapon is found ready and all count as finished.
    /// </summary>
    private readonly List<Weapon> _weaponsList = [];
    private readonly List<Weapon> _readyWeapons = [];
    /// <summary>
    /// The result of the latest search, or null if nothing fitted. Each search overwrites it, so
    /// the last one before Attack decides.
    /// </summary>
    private Weapon? _lastWeapon;

    /// <summary>Whether no attack is under way. A weapon that only waits for its next use counts as finished.</summary>
    public bool AreAllWeaponsFinished
    {
        get
        {
            foreach (var weapon in _weaponsList)
            {
                if (IsWeaponActive(weapon, weapons[weapon]))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>
    /// Not the opposite of IsWeaponActive: a weapon in DelayBetweenUses with nothing showing is
    /// neither, and so is one without data or on an inactive node.
    /// </summary>
    public static bool IsWeaponIdle(Weapon weapon, WeaponActionData? data) =>
        data is not null && weapon.Node.Active && weapon.State.Current == WeaponState.Idle && !IsShowing(data);

    public static bool IsWeaponActive(Weapon weapon, WeaponActionData? data) =>
        data is not null && weapon.Node.Active
        && (weapon.State.Current is not (WeaponState.Idle or WeaponState.DelayBetweenUses) || IsShowing(data));

    /// <summary>Readies every weapon for a new life.</summary>
    public void Setup(float powerMultiplier)
    {
        foreach (var (weapon, data) in weapons)
        {
            data?.AnimationActive = false;
            weapon.Ready(powerMultiplier);
        }
    }

    /// <summary>A true answer has also chosen the weapon of the next <see cref="Attack"/>.</summary>
    public bool IsAnyWeaponReady(float distance) => FindReadyWeapon(distance);

    public bool FindReadyWeapon(float distance)
    {
        _readyWeapons.Clear();
        foreach (var weapon in _weaponsList)
        {
            var data = weapons[weapon];
            // Both ends of the range count, so 2 to 5 accepts 2 as well as 5. IsWeaponIdle refuses
            // null data, which makes the data! after it valid.
            if (IsWeaponIdle(weapon, data) && data!.minDistance <= distance && distance <= data.maxDistance)
            {
                _readyWeapons.Add(weapon);
            }
        }

        _lastWeapon = _readyWeapons.Count > 0 ? Host.Random.Pick(_readyWeapons) : null;
        return _lastWeapon is not null;
    }

    public void Attack(Node? target)
    {
        Log.Info("WeaponManager Attack: performing)");
        // Does nothing unless a search has chosen a weapon.
        if (_lastWeapon is not { } weapon || weapons.GetValueOrDefault(weapon) is not { } data)
        {
            return;
        }

        // Comes before the new flag and routines are set, as it would wipe them out. Without it, a
        // routine from the previous attack could still fire or clear the new flag too early.
        Interrupt();
        skeletonModel?.PlayAnimation(data.animationState, false);
        data.AnimationActive = true;
        Run(SetAnimationInactive(data));
        data.mark?.Activate(target);
        // With a mark the shot waits for the mark's duration, and without one for the animation's
        // hit, so a hit at 0.4 fires after 0.4 seconds.
        Run(AttackCo(weapon, data.mark?.duration ?? data.AttackEventTime, data.mark));
    }

    /// <summary>Calls off the attack under way. Its mark is left to run out.</summary>
    public void Interrupt()
    {
        StopRoutines();
        foreach (var data in weapons.Values)
        {
            // The routine that would have cleared this flag has just been stopped, and a flag left
            // set would keep the weapon busy.
            data?.AnimationActive = false;
        }
    }

    protected override void OnCreate()
    {
        if (weapons.Count == 0 || owner is null || skeletonModel is null)
        {
            Log.Error("WeaponManager Initialize: weapons list, owner or SkeletonModel is NULL");
            return;
        }

        foreach (var (weapon, data) in weapons)
        {
            // A weapon without data is listed and initialized too, but it never counts as idle and
            // so is never chosen.
            _weaponsList.Add(weapon);
            weapon.Owner = owner;
            weapon.Initialize();
            if (data is null)
            {
                Log.Error("WeaponManager Initialize: WeaponActionData or AttackMark is NULL for {0}", weapon.Name);
            }
            else
            {
                TakeTimings(data, skeletonModel.GetDuration(data.animationState, skeletonEvent));
            }
        }
    }

    /// <summary>
    /// A mark can outlast the flag, for instance after Interrupt, and keeps its weapon from being
    /// chosen until it runs out.
    /// </summary>
    private static bool IsShowing(WeaponActionData data) => data.AnimationActive || data.mark is { Active: true };

    /// <summary>
    /// X holds the time of the hit and Y the length of the animation. A mark with a custom duration
    /// decides how long the attack counts as animating, while any other mark is set to end at the
    /// hit. A hit at 0.4 in an animation of 1 second gives such a mark 0.4 seconds.
    /// </summary>
    private static void TakeTimings(WeaponActionData data, Vector2 timings)
    {
        (data.AttackEventTime, data.AnimationDuration) = (timings.X, timings.Y);
        if (data.mark is { CustomDuration: true })
        {
            data.AnimationDuration = data.mark.Duration;
        }
        else
        {
            data.mark?.SetDuration(data.AttackEventTime);
        }
    }

    private static Routine SetAnimationInactive(WeaponActionData data)
    {
        yield return Wait.Seconds(data.AnimationDuration);
        data.AnimationActive = false;
    }

    private static Routine AttackCo(Weapon weapon, float delay, AttackMark? mark)
    {
        TurnTo(weapon, mark);
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
            // Turned again because the mark may have rotated during the wait, and the shot should
            // follow where it points now.
            TurnTo(weapon, mark);
        }

        weapon.PressTrigger();
        // Released straight after the press, so one attack pulls the trigger once.
        weapon.ReleaseTrigger();
    }

    private static void TurnTo(Weapon weapon, AttackMark? mark)
    {
        // Without a mark the weapon keeps the rotation it has.
        if (mark is not null)
        {
            weapon.Node.Rotation = mark.Rotation;
        }
    }
}
