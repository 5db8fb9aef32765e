/*
 * Takes the stage number and three counts when a stage starts, then lowers the counts itself as
 * cell events arrive instead of reading the board again. The enemy bar follows the spawn events
 * against a total of 1. OnCreate has to run before the first stage starts, because it chooses the
 * title pattern and prepares the bar.
 */
namespace Trapwarden;

/// <summary>Shows which stage this is, what its board still hides and how far its battle has come.</summary>
public class StagePanel : Component,
    IEventListener<CellEvent>, IEventListener<LevelStageStateEvent>, IEventListener<EnemySpawnEvent>
{
    public Progressbar? enemyProgressbar;
    public LocalizedText stageTitlePattern;
    public Label? stageLabel;
    public Label? trapsLabel;
    public Label? unitsLabel;
    public Label? boostersLabel;

    private int _trapsCount;
    private int _unitsCount;
    private int _boostersCount;
    private string _stagePattern = "{0}/{1}";

    public void Setup(LevelStageStateData data)
    {
        // StageIndex starts at zero: index 0 of 3 stages reads "1/3" with the default pattern.
        stageLabel?.Text = string.Format(_stagePattern, data.StageIndex + 1, data.TotalStages);
        if (data.Stage is { } stage)
        {
            FillMetrics(stage);
        }
    }

    public void OnGameEvent(CellEvent e)
    {
        switch (e.Cell?.Type, e.Type)
        {
            // An event of any type on a trap cell takes one off, while boosters and units count
            // only when opened.
            case (CellType.Trap, _):
                _trapsCount = SetText(trapsLabel, _trapsCount - 1);
                break;
            case (CellType.Booster, CellEventType.Open):
                _boostersCount = SetText(boostersLabel, _boostersCount - 1);
                break;
            case (CellType.Unit, CellEventType.Open):
                _unitsCount = SetText(unitsLabel, _unitsCount - 1);
                break;
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is { EventStage: EventStage.Start, State: LevelStageState.Start, Data: { } data })
        {
            Setup(data);
            enemyProgressbar?.SetValue(1);
        }
    }

    public void OnGameEvent(EnemySpawnEvent e)
    {
        if (e.EventType is EnemySpawnEventType.InProgress or EnemySpawnEventType.Finished)
        {
            // A finished spawn fills the bar whatever Progress says.
            enemyProgressbar?.SetValue(e.EventType == EnemySpawnEventType.Finished ? 1 : e.Progress);
        }
    }

    protected override void OnCreate()
    {
        if (!stageTitlePattern.IsEmpty)
        {
            _stagePattern = stageTitlePattern.Value;
        }

        enemyProgressbar?.Setup();
        enemyProgressbar?.SetTotal(1, refresh: false);
    }

    /// <summary>
    /// Hands back the value it wrote, so that callers update label and field together. The count
    /// stays right even when the label is missing.
    /// </summary>
    private static int SetText(Label? label, int value)
    {
        label?.Text = $"{value}";
        return value;
    }

    private void FillMetrics(LevelStage stage)
    {
        _trapsCount = SetText(trapsLabel, stage.TrapsCount);
        _unitsCount = SetText(unitsLabel, stage.unitsCount);
        _boostersCount = SetText(boostersLabel, stage.BoostersCount);
    }
}
