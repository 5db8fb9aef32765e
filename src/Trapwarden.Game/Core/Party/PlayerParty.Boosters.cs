/*
 * Applies found boosters to units and hands out the reward for a cleared board. A Start event
 * picks a unit by need or at random and passes it the effect; if there is no one to help, End is
 * raised here instead. An antifreeze thaws a frozen unit or becomes a charge, which Freeze spends
 * on a later trap. A unit bonus is chosen when the stage starts and created when the ClearBonus
 * state ends, while a booster bonus is sent back through the same event handler.
 */
namespace Trapwarden;

// Whom a booster helps, and the bonus for a cleared board. As with traps, every path ends in an answer.
public partial class PlayerParty
{
    /// <summary>The least random number that gives each of the grades.</summary>
    private static readonly float[] GradeProbabilities = [0, 0.6f, 0.9f, 0.95f];

    /// <summary>
    /// Paired by index with GradeProbabilities, so both arrays must keep the same length and order.
    /// </summary>
    private static readonly Grade[] predefinedGrades = [Grade.Common, Grade.Uncommon, Grade.Rare, Grade.Epic];

    private static readonly Attribute[] predefinedAttributes =
        [Attribute.Power, Attribute.Defense, Attribute.Health, Attribute.Speed, Attribute.SkillSpeed];

    public List<BuffGradesData>? buffsData = [];

    private float _healAmount;

    /// <summary>Charges against freezes to come. They last for the whole level.</summary>
    private int _antifreezeCount;

    public void OnGameEvent(PartyBoostEvent e)
    {
        // The board answers for the cell opener.
        if (e.EventStage != EventStage.Start || e.Booster == PartyBoosterType.RandomCellOpener)
        {
            return;
        }

        switch (e.Booster)
        {
            case PartyBoosterType.Antifreeze:
                ThawOrStore(e);
                break;
            case PartyBoosterType.Heal when Valid:
                // Lowest HPLoss wins, the opposite end from BombStrongest, and the first unit wins
                // a tie. The Valid guard has to ensure that there is a unit, as MinBy gives null
                // for an empty list.
                _units.MinBy(unit => unit.HPLoss)!.Heal(_healAmount, e.Position);
                break;
            case PartyBoosterType.DebuffClear when Valid:
                _units.MinBy(unit => unit.DebuffTotal)!.ClearDebuffs(e.Position);
                break;
            case PartyBoosterType.Buff when Valid && buffsData is not null:
                var buff = GetRandomBuff();
                Host.Random.Pick(_units).AddBuff(buff.icon, buff.attribute, buff.value, e.Position);
                break;
            default:
                // A case whose guard fails also lands here, so a booster without a party is still
                // answered.
                PartyBoostEvent.Trigger(EventStage.End, e.Booster, e.Source, e.Position);
                break;
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        // An open unit bonus is settled as the stage starts, so the unit is known well before it
        // is granted.
        if (e is { EventStage: EventStage.Start, State: LevelStageState.Start })
        {
            ChooseBonusUnit(e.Data?.Stage.ClearBonus);
        }
        else if (e is { EventStage: EventStage.End, State: LevelStageState.ClearBonus })
        {
            GrantClearBonus(e.Data?.Stage.ClearBonus, e.Data?.Delay ?? 0);
        }
    }

    public BuffData GetRandomBuff()
    {
        // Without unitsData the result is an empty buff with value 0 and no icon.
        if (unitsData is null)
        {
            return new BuffData();
        }

        var attribute = Host.Random.Pick(predefinedAttributes);
        var chance = Host.Random.Value();
        // Finds the last threshold that the chance reaches: 0.92 passes 0, 0.6 and 0.9 but not
        // 0.95, which gives index 2, Rare. The leading 0 guarantees a match, so the index is never
        // -1.
        var grade = predefinedGrades[Array.FindLastIndex(GradeProbabilities, least => chance >= least)];
        return new BuffData
        {
            attribute = attribute,
            grade = grade,
            icon = attributes?.GetData(attribute)?.icon,
            value = buffsData?.Find(buffs => buffs.attribute == attribute)?.GetValue(grade) ?? 0,
        };
    }

    private void ThawOrStore(PartyBoostEvent e)
    {
        // The pattern matches a list with at least one unit, which Pick needs.
        if (_units.FindAll(unit => unit.IsFrozen) is [_, ..] frozen)
        {
            Host.Random.Pick(frozen).ToggleFreeze(false, e.Position);
        }
        else
        {
            // Process instead of End tells listeners that the booster was kept and has not acted.
            _antifreezeCount++;
            PartyBoostEvent.Trigger(EventStage.Process, e.Booster, e.Source, e.Position);
        }
    }

    private void ChooseBonusUnit(StageClearBonus? bonus)
    {
        // A bonus that already names a unit is left alone, and so is an open one when no units are
        // selected.
        if (bonus is UnitStageClearBonus { Data: null } open && unitsData?.Get(UnitListType.Selected) is [_, ..] party)
        {
            open.SetData(Host.Random.Pick(party));
        }
    }

    private void GrantClearBonus(StageClearBonus? bonus, float delay)
    {
        if (bonus is UnitStageClearBonus { Data: { } data })
        {
            // Returns here, so the Merge event below is not raised by this method for a unit.
            Run(CreateUnitWithDelay(data, delay));
            return;
        }

        // The cell opener is left out because the party's handler ignores it.
        if (bonus is BoosterStageClearBonus { Booster: not PartyBoosterType.RandomCellOpener and var booster })
        {
            PartyBoostEvent.Trigger(EventStage.Start, booster, PartyBoosterSource.ClearReward, Vector2.Zero);
        }

        // The same event with which CheckMerge reports that nothing is left to merge; it is also
        // raised when there is no bonus.
        PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Merge, null);
    }
}
