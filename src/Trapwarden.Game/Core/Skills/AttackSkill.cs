/*
 * Turns the data of a skill into settings of a weapon and a routine that presses its trigger at a
 * steady interval. Setup runs again at each change of level or multipliers: the base class applies
 * the level, calling SetSkillSpeed and AssignFeedback on the way, then the bursts, the healing and
 * the attack loop follow. _isAttacking outlives a disable, so OnEnable can resume the loop, while
 * StopAttack clears it.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden;

/// <summary>When the feedback of an attack skill's level is played.</summary>
public enum WeaponFeedbackTrigger { None, Constant, Use, Activate }

/// <summary>Drives a weapon from a skill's parameters, and keeps pressing its trigger.</summary>
public class AttackSkill : Skill, IEventListener<DamageTakenEvent>
{
    public const string ENEMY_TAG = "Enemy";

    public ElementsData? elements;
    public Weapon? weapon;
    public bool autoattack = true;
    public float autoattackInterval = 0.1f;
    public WeaponFeedbackTrigger feedbackTrigger = WeaponFeedbackTrigger.Use;

    private float _vampirism;
    private Weapon? _timedWeapon;
    private float _timeBetweenUses;
    private float _burstTimeBetweenShots;
    private bool _isAttacking;

    public Weapon? Weapon => weapon;

    /// <summary>The unit that owns it; none for a turret.</summary>
    public Unit? Unit { get; set; }

    /// <summary>The name that whatever deals this skill's damage goes by.</summary>
    public virtual string WeaponName => Name;

    public void SetWeapon(Weapon? newWeapon)
    {
        if (newWeapon is null)
        {
            Log.Error("AttackSkill SetWeapon: weapon is NULL for {0}", data?.Name);
            return;
        }

        weapon = newWeapon;
    }

    public override void SetSkillSpeed(float speed)
    {
        base.SetSkillSpeed(speed);
        if (weapon is null)
        {
            return;
        }

        // The weapon's own timings are taken once: from then on it holds scaled ones.
        if (weapon != _timedWeapon)
        {
            _timedWeapon = weapon;
            (_timeBetweenUses, _burstTimeBetweenShots) = (weapon.TimeBetweenUses, weapon.BurstTimeBetweenShots);
        }

        // Scaling starts from the stored timings, so repeats do not add up: with an own time of 2
        // and a speed of 0.5 the weapon gets 1 each time, not 1 and then 0.5. A Duration that the
        // skill lists takes the place of the 2.
        weapon.TimeBetweenUses = Parameter(Duration, _timeBetweenUses) * speed;
        weapon.BurstTimeBetweenShots = Parameter(IntervalBetween, _burstTimeBetweenShots) * speed;
    }

    public override bool Setup(
        Node? owner, SkillData? skillData, Dictionary<Element, float>? multipliers, float skillSpeed, bool activate)
    {
        if (!base.Setup(owner, skillData, multipliers, skillSpeed, activate))
        {
            return false;
        }

        // Checked only after the base set-up has called SetSkillSpeed and AssignFeedback, so both
        // of those must cope with a missing weapon.
        if (weapon is null || elements is null)
        {
            Log.Error("AttackSkill Setup: weapon or elements is NULL for {0}", data!.Name);
            return false;
        }

        Unit = Owner!.Get<Unit>();
        _vampirism = data!.GetParameterValue(Vampirism, level: 0, defaultValue: 0);
        weapon.UsesBursts = true;
        weapon.BurstLength = (int)Parameter(Count, weapon.BurstLength);
        // A skill still held at level -1 leaves here, before it starts to listen or attack, though
        // its weapon is already configured.
        if (!IsAssigned)
        {
            Log.Info("AttackSkill Setup: SkillData.level < 0 for {0}", data.Name);
            return false;
        }

        FollowVampirism();
        if (weapon.Enabled)
        {
            Engage();
        }

        return true;
    }

    public override void AssignFeedback(FeedbackPlayer feedback)
    {
        switch (weapon is null ? WeaponFeedbackTrigger.None : feedbackTrigger)
        {
            case WeaponFeedbackTrigger.Constant: feedback.Play(); break;
            case WeaponFeedbackTrigger.Use: weapon!.UseFeedback = feedback; break;
            case WeaponFeedbackTrigger.Activate: weapon!.StartFeedback = feedback; break;
        }
    }

    public virtual void OnGameEvent(DamageTakenEvent e)
    {
        // Hits are matched by name, so whatever deals the damage must bear the skill's name. A hit
        // of 20 with a vampirism of 0.1 heals 2.
        if (e.Health.Node.Tag == ENEMY_TAG && e.Instigator.Name == WeaponName)
        {
            Unit?.Heal(e.Damage * _vampirism, Vector2.Zero);
        }
    }

    /// <summary>The weapon's own timings decide how often it really fires.</summary>
    public virtual Routine AutoAttack()
    {
        while (true)
        {
            StartAttack();
            yield return Wait.Seconds(autoattackInterval);
        }
    }

    public virtual void StartAttack() => weapon?.PressTrigger();

    /// <summary>Releases the trigger, and keeps off it until the next set-up.</summary>
    public virtual void StopAttack()
    {
        _isAttacking = false;
        StopRoutines();
        weapon?.ReleaseTrigger();
    }

    protected override void OnEnable()
    {
        FollowVampirism();

        // A freeze switches skills off, which ends their routines.
        if (_isAttacking)
        {
            Engage();
        }
    }

    protected override void OnDisable() => StopRoutines();

    private void FollowVampirism()
    {
        // Leaving first keeps a single registration over repeated set-ups, and drops it when the
        // skill no longer heals.
        StopListening(this);
        if (_vampirism > 0 && IsAssigned)
        {
            Listen(this);
        }
    }

    private void Engage()
    {
        if (autoattack)
        {
            _isAttacking = true;
            // Setup runs again at each level-up; without this stop, every run would add one more
            // loop pressing the trigger.
            StopRoutines();
            Run(AutoAttack());
        }
        else
        {
            // Takes the time already scaled by SetSkillSpeed, which the base set-up has called
            // before this point.
            autoattackInterval = weapon!.TimeBetweenUses;
        }
    }
}
