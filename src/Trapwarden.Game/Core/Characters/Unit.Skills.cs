/*
 * Builds a unit's skills from its data and keeps them in Skills. A main attack skill sits on the
 * weapon that the character's weapon handler holds, while the others are created under skillRoot.
 * CreateSkills fills the list during Setup, CreateUltimateSkill swaps a single entry, and Stop
 * removes everything at death or after a won level. State changes of the main weapon start the
 * attack animation.
 */
namespace Trapwarden;

// Making, replacing and removing a unit's skills.
public sealed partial class Unit
{
    private const float MeleeDistance = 4;

    /// <summary>How far inside its weapon's reach a ranged unit likes its target to be.</summary>
    private const float ReachMargin = 2;

    /// <summary>Holds every skill but the main weapon.</summary>
    public Node? skillRoot;

    /// <summary>
    /// The weapon state that starts the attack animation, taken from the unit's data by Initialize.
    /// </summary>
    private WeaponState _attackState;

    public List<Skill> Skills { get; } = [];

    public IEnumerable<Skill> ActiveSkills => Skills.Where(skill => skill.IsAssigned);

    /// <summary>Puts an ultimate in the place of the skill that it is exchanged for.</summary>
    public void CreateUltimateSkill(SkillData skillData, Dictionary<Element, float>? multipliers)
    {
        // The skill is looked up by its data. An index of -1 means that the unit does not have it,
        // and then nothing changes.
        var index = Skills.FindIndex(skill => skill.Data == skillData.exchangeSkill);
        if (index < 0 || multipliers is null)
        {
            Log.Info("Unit CreateUltimateSkill: Exchanged Skill or Multipliers List is NULL for {0}", skillData.Name);
            return;
        }

        var exchanged = Skills[index];
        // The ultimate inherits the role of the skill it replaces: in place of a main skill it is
        // equipped as the weapon, otherwise it is created under skillRoot.
        if (CreateAttackSkill(exchanged.Main, skillData.prefab) is not { } ultimate)
        {
            Log.Info("Unit CreateUltimateSkill: Couldn't create Skill for {0}", skillData.Name);
            return;
        }

        skillData.ResetPairs();
        ultimate.Setup(Node, skillData, CalculateAttackValues(multipliers), _skillSpeed, activate: false);
        // Written to the same index, which keeps the count and order steady while Upgrade walks
        // through the list.
        Skills[index] = ultimate;
        // A main skill belongs to the weapon that the handler has just exchanged, so only a side
        // skill has to be destroyed here.
        if (!exchanged.Main)
        {
            exchanged.Node.Destroy();
        }
    }

    /// <summary>Takes away its weapon and every skill, for good.</summary>
    public void Stop()
    {
        if (_handleWeapon?.CurrentWeapon is { } weapon)
        {
            // Unsubscribed while the weapon is still at hand, before the handler lets go of it.
            weapon.State.Changed -= OnMainWeaponStateChange;
            _handleWeapon.Equip(null);
        }

        Skills.ForEach(skill => skill.Node.Destroy());
        Skills.Clear();
    }

    private void CreateSkills(UnitData data)
    {
        if (skillRoot is null)
        {
            Log.Error("Unit CreateSkills: Skill Root is NULL");
            return;
        }

        // A slot that yields no skill is logged by CreateSkill and left out, and the remaining
        // slots are still filled.
        foreach (var slot in data.GetSkills(SkillListType.Aquired))
        {
            if (CreateSkill(slot, skillRoot) is { } skill)
            {
                skill.Setup(Node, slot.data, data.GetAttributeValues(Attribute.Power), _skillSpeed, slot.defaultSkill);
                Skills.Add(skill);
            }
        }
    }

    private Skill? CreateSkill(UnitSkill? slot, Node root)
    {
        if (slot?.data?.prefab is not { } template)
        {
            Log.Error(slot is null
                ? "Unit CreateSkills: UnitSkill is NULL"
                : "Unit CreateSkills: SkillData or Skill Prefab is NULL");
            return null;
        }

        var skill = slot.data.skillType switch
        {
            SkillType.Support => template.Create(root),
            SkillType.Attack => CreateAttackSkill(slot.main, template),
            _ => null,
        };
        if (skill is null)
        {
            Log.Error("Unit CreateSkills: Skill is NULL for {0}", slot.Name);
        }

        return skill;
    }

    private Skill? CreateAttackSkill(bool main, Template<Skill>? template) =>
        template is null ? null : main ? EquipMainSkill(template) : CreateSideSkill(template);

    private AttackSkill? EquipMainSkill(Template<Skill> template)
    {
        _handleWeapon?.Equip(template);
        var weapon = _handleWeapon?.CurrentWeapon;
        // Lets the weapon's states drive the attack animation. Stop takes this handler off the
        // current weapon again.
        weapon?.State.Changed += OnMainWeaponStateChange;
        var skill = weapon?.Node.Get<AttackSkill>();
        // The mark that SetAttackDistance searches for and that CreateUltimateSkill reads to tell
        // a weapon from a side skill.
        skill?.Main = true;
        return skill;
    }

    private Skill? CreateSideSkill(Template<Skill> template)
    {
        var skill = _character is null || skillRoot is null ? null : template.Create(skillRoot);
        if (skill is AttackSkill { Weapon: { } weapon })
        {
            // A side weapon does not pass through the weapon handler, so it gets its owner here,
            // before it is initialized.
            weapon.Owner = _character;
            weapon.Initialize();
        }

        return skill;
    }

    /// <summary>
    /// Tells the brain how near to go. A ranged main skill with a distance of 10 gives 10 - 2 = 8,
    /// while a melee one gives 4 whatever its level says. Without a main skill that has a current
    /// level, the distance stays as it was.
    /// </summary>
    private void SetAttackDistance()
    {
        if (Skills.Find(skill => skill.Main) is { CurrentLevel: { } level } main)
        {
            _distanceDecision?.Distance = main is MeleeAttackSkill
                ? MeleeDistance
                : level.GetParameterValue(SkillParameterType.Distance, -1) - ReachMargin;
        }
    }

    private void OnMainWeaponStateChange()
    {
        // Runs on each state change of the weapon, and only the one state named by the data plays
        // the animation.
        if (_handleWeapon!.CurrentWeapon?.State.Current == _attackState)
        {
            Play(AnimationState.Attack);
        }
    }
}
