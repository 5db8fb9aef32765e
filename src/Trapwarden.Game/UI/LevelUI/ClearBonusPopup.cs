/*
 * Answers the clear bonus stage event by running a list of icons past the player before the real
 * bonus appears. Setup checks the data, starts the ShowBonus routine and passes the value to the
 * base, and the event handler then makes the popup visible. The routine reports its beginning,
 * each option and its end through the three actions.
 */
namespace Trapwarden;

/// <summary>A roulette that ends on the stage's clear bonus. It only shows the bonus; the party grants it.</summary>
public class ClearBonusPopup : Popup<LevelStageStateData>, IEventListener<LevelStageStateEvent>
{
    public AllUnitsData? units;
    public AttributesData? attributes;
    public OrderedDictionary<PartyBoosterType, Sprite> boosters = [];
    public Image? icon;
    public int iterations = 10;
    public float initialDelay = 0.5f;
    public float optionShowtime = 0.5f;
    public float optionShowSpeedMultiplier = 0.9f;
    /// <summary>
    /// Marked new because the base class already has an OnStart method, which this action hides.
    /// </summary>
    public new Action? OnStart;
    public Action? OnShowOption;
    public Action? OnShowBonus;

    public override bool Setup(LevelStageStateData? value)
    {
        if (value?.Stage?.ClearBonus is not { } bonus)
        {
            Log.Error("ClearBonusPopup Setup: LevelStageStateData or Stage or ClearBonus is NULL.");
            return false;
        }

        if (units is null || attributes is null)
        {
            Log.Error("ClearBonusPopup Setup: AllUnitsData or AttributesData is NULL.");
            return false;
        }

        List<Sprite?> options =
        [
            .. boosters.Values,
            .. attributes.data.Values.Present().Select(attribute => attribute.icon),
            .. units.Get(UnitListType.Selected).Select(unit => unit.Icon),
        ];
        Run(ShowBonus(options, SpriteOf(bonus)));
        return base.Setup(value);
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is { EventStage: EventStage.Process, State: LevelStageState.ClearBonus } && Setup(e.Data))
        {
            SetVisibility(true);
        }
    }

    private Sprite? SpriteOf(StageClearBonus bonus)
    {
        switch (bonus)
        {
            // The order matters: this case takes the unit bonuses with data, which leaves the next
            // one those whose Data is null.
            case UnitStageClearBonus { Data: { } unit }:
                return unit.Icon;
            case UnitStageClearBonus:
                Log.Error("ClearBonusPopup Setup: Data is NULL for UnitStageClearBonus.");
                return null;
            default:
                return bonus is BoosterStageClearBonus boost ? boosters.GetValueOrDefault(boost.Booster) : null;
        }
    }

    private Routine ShowBonus(List<Sprite?> options, Sprite? bonusSprite)
    {
        yield return Wait.RealSeconds(initialDelay);
        OnStart?.Invoke();

        var showtime = optionShowtime;
        // The last iteration is kept for the bonus: 10 give 9 options, shown for 0.5, 0.45, 0.405
        // seconds and so on, about 3.06 in all. An empty list skips the loop, so the remainder is
        // never taken by zero.
        for (var step = 0; step < iterations - 1 && options.Count > 0; step++)
        {
            icon?.Sprite = options[step % options.Count];
            OnShowOption?.Invoke();
            yield return Wait.RealSeconds(showtime);
            showtime *= optionShowSpeedMultiplier;
        }

        // With 0 iterations the icon is left alone, but OnShowBonus is still raised.
        if (iterations > 0)
        {
            icon?.Sprite = bonusSprite;
        }

        OnShowBonus?.Invoke();
    }
}
