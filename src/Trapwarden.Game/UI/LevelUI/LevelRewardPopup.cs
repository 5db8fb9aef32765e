/*
 * Waits for a level result equal to showCondition, fills the labels through Setup, asks for the
 * energy balance and shows itself after showDelay. The answer to that question arrives as a
 * BalanceResourcesEvent and decides whether the replay button can be pressed. Once the popup is
 * shown, Shown counts the total up in real time. Both ways out end in Leave, either directly or
 * after a confirmation.
 */
namespace Trapwarden;

/// <summary>Shows one result of a level with its loot and score, and lets the player replay or leave.</summary>
public class LevelRewardPopup : RewardPopup, IEventListener<LevelResultEvent>, IEventListener<BalanceResourcesEvent>
{
    public float showDelay;
    public LevelResult showCondition;
    public AllUnitsData? units;
    public Button? replayButton;
    public ConfirmationPopup? confirmationPopup;
    public SceneLoader? sceneLoader;
    public float scoreCountDelay;
    public int scoreCountSteps;
    public float scoreCountDuration;
    public Label? cellsOpenScoreLabel;
    public Label? enemiesKillScoreLabel;
    public Label? boostersOpenScoreLabel;
    public Label? trapsRevealScoreLabel;
    public Label? trapsTriggerScoreLabel;
    public Label? unitsLostScoreLabel;
    public Label? totalScoreLabel;

    private int _totalScore;

    /// <summary>
    /// With fewer than two steps or no duration, Setup writes the total at once and Shown stops
    /// before its divisions, so scoreCountSteps is never zero there.
    /// </summary>
    private bool CountsUp => scoreCountSteps >= 2 && scoreCountDuration > 0;

    public override bool Setup(IRewardList? value)
    {
        if (!base.Setup(value) || value is not LevelResultData { Valid: true, Score: var score })
        {
            return false;
        }

        Write(cellsOpenScoreLabel, score.CellScore);
        Write(enemiesKillScoreLabel, score.EnemyScore);
        Write(boostersOpenScoreLabel, score.BoosterScore);
        Write(trapsTriggerScoreLabel, score.TrapTriggerScore);
        Write(trapsRevealScoreLabel, score.TrapRevealScore);
        Write(unitsLostScoreLabel, score.UnitScore);
        _totalScore = score.TotalScore;
        if (!CountsUp)
        {
            Write(totalScoreLabel, _totalScore);
        }

        return true;
    }

    public virtual void OnGameEvent(BalanceResourcesEvent e)
    {
        if (units is not null && e.Answers(ResourceType.Energy, out var energy))
        {
            // Energy equal to the price is enough: at a price of 5, a balance of 5 enables the
            // button and 4 disables it.
            replayButton?.Interactable = energy >= units.energyPrice;
        }
    }

    public virtual void Home(bool showConfirmation)
    {
        if (showConfirmation)
        {
            AskToLeave(LevelActionType.Quit, SceneName.Main);
        }
        else
        {
            Leave(LevelActionType.Quit, SceneName.Main);
        }
    }

    public virtual void Restart() => AskToLeave(LevelActionType.Reload, SceneName.Level);

    public virtual void OnGameEvent(LevelResultEvent e)
    {
        // A different result stops here before Setup runs, and data that Setup refuses leaves the
        // popup hidden.
        if (e.Result == showCondition && Setup(e.Data))
        {
            BalanceResourcesEvent.Trigger(EventStage.Start, [ResourceType.Energy]);
            SetVisibilityWithDelay(true, showDelay);
        }
    }

    /// <summary>The result of a level comes with its own event, not with the transfer of its loot.</summary>
    protected override void OnEnable() => StopListening<RewardEvent>(this);

    protected override Routine Shown(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Listeners hear this before the count starts, so they do not wait for it to end.
        OnShown?.Invoke();
        if (scoreCountDelay > 0)
        {
            yield return Wait.RealSeconds(scoreCountDelay);
        }

        if (!CountsUp)
        {
            yield break;
        }

        for (var step = 0; step < scoreCountSteps; step++)
        {
            // The integer division comes first and drops the remainder: 100 points in 3 steps show
            // 0, 33 and 66, and the write after the loop brings the exact 100.
            Write(totalScoreLabel, _totalScore / scoreCountSteps * step);
            yield return Wait.RealSeconds(scoreCountDuration / scoreCountSteps);
        }

        Write(totalScoreLabel, _totalScore);
    }

    private static void Write(Label? label, int score) => label?.Text = $"{score}";

    private void AskToLeave(LevelActionType action, SceneName scene)
    {
        // The action and scene travel in the closure, so nothing is left or spent until the player
        // confirms.
        if (sceneLoader is not null && confirmationPopup?.Setup(() => Leave(action, scene)) == true)
        {
            confirmationPopup.SetVisibility(true);
        }
    }

    private void Leave(LevelActionType action, SceneName scene)
    {
        SetVisibility(false);
        LevelActionEvent.Trigger(EventStage.Start, action);
        // Only a replay costs energy; quitting skips the charge.
        if (action == LevelActionType.Reload && units is not null)
        {
            SpendResourceEvent.Trigger(
                EventStage.Start, ResourceType.Energy, ResourceTarget.LevelStart, "LevelReplay", units.energyPrice);
        }

        sceneLoader?.LoadScene(scene);
    }
}
