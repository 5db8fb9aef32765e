namespace Trapwarden.Content;

/// <summary>
/// Writes one tutorial step that is taught on the board, as a chain of substeps. Each substep owns a node that is
/// active only while it shows; its triggers and marks hang there, so nothing outlives it.
/// </summary>
internal sealed class BoardLesson
{
    /// <summary>The bubble covers the citadel while the board matters, and the empty field during a battle.</summary>
    private const float AboveParty = 14.85f;
    private const float BelowBattle = -13.2f;

    /// <summary>Time for a flood to run or a unit to appear before the hand moves on.</summary>
    private const float HandDelay = 0.6f;

    private readonly TutorialScript _script;
    private readonly TutorialBubble _bubble;
    private readonly Board _board;
    private readonly TutorialStep _step;
    private readonly TutorialPanel _panel;
    private readonly TutorialStepTrigger _complete;
    private readonly List<Node> _substeps = [];
    private readonly List<TutorialStepTrigger> _continues = [];
    private bool _opensStage;

    public BoardLesson(TutorialScript script, TutorialBubble bubble, Board board, TutorialStep step)
    {
        (_script, _bubble, _board, _step) = (script, bubble, board, step);
        _panel = script.Panel(step, onHide: Leave);
        _complete = script.Request(TutorialEventType.Complete, step);
        EndsAt(LevelStageState.Complete);
    }

    /// <summary>The step begins with the stage that bears its name.</summary>
    public BoardLesson WithItsStage()
    {
        _opensStage = true;
        _script.Place(new TutorialStageTrigger { step = _step, triggerMode = TriggerMode.OnEvent });
        return this;
    }

    public BoardLesson After(BoardLesson previous)
    {
        var start = _script.Request(TutorialEventType.Start, _step);
        start.completedStep = previous._step;
        previous._complete.OnTrigger += start.Trigger;
        return this;
    }

    /// <summary>The step begins when a board is ready.</summary>
    public BoardLesson WhenBoardIsReady()
    {
        var start = _script.Request(TutorialEventType.Start, _step);
        start.Node.Add(OnReady(_ => start.Trigger()));
        return this;
    }

    /// <summary>The step is over when this state begins, however far it has come.</summary>
    public BoardLesson EndsAt(LevelStageState state)
    {
        _complete.Node.Add(At(state, _complete.Trigger));
        return this;
    }

    /// <summary>The player has to open one cell.</summary>
    public BoardLesson Tap(GridPosition cell, LocalizedText text)
    {
        var awaitsBoard = _opensStage && _substeps.Count == 0;
        var node = AddSubstep(() => Interrupt(text));
        var action = node.Add(new TutorialBoardAction
        {
            board = _board,
            selectedPosition = cell,
            tutorialHandPrefab = TutorialMarks.BoardHand,
            cellFramePrefab = TutorialMarks.CellFrame,
            OnComplete = Advance,
        });
        node.Add(new CellEventTrigger { triggerMode = TriggerMode.OnEvent, OnCellEvent = action.OnCellSelected });
        node.Add<Triggerable>(awaitsBoard
            ? OnReady(action.OnBoardReady)
            : new DelayedTrigger { triggerMode = TriggerMode.OnEnable, delay = HandDelay, OnTrigger = action.Perform });
        return this;
    }

    /// <summary>The board waits until the player has read a text.</summary>
    public BoardLesson Read(LocalizedText text)
    {
        AddSubstep(() => Interrupt(text, onNext: Advance));
        return this;
    }

    /// <summary>
    /// A text that passes while the player goes on. Its marks stay until a cell of some type is opened, or to the end.
    /// </summary>
    public BoardLesson Remark(LocalizedText text, CellType? until = null)
    {
        AddSubstep(() => _bubble.Inform(text, AboveParty)).Add(new CellEventTrigger
        {
            triggerMode = TriggerMode.OnEvent,
            OnCellEvent = cell =>
            {
                if (cell?.Type == until)
                {
                    Advance();
                }
            },
        });
        return this;
    }

    /// <summary>A text that waits until the clear bonus is out of its way, and goes as the enemies arrive.</summary>
    public BoardLesson BattleRemark(LocalizedText text)
    {
        var node = AddSubstep(onShow: null);
        var ending = node.Add(new DelayedTrigger { delay = PassingRemark.ReadingSeconds, OnTrigger = Advance });
        node.Add(At(LevelStageState.Battle, () => _bubble.Inform(text, BelowBattle))).OnTrigger += ending.Trigger;
        return this;
    }

    /// <summary>The latest substep also points out a number and the traps that it counts.</summary>
    public BoardLesson Studying(GridPosition number, params GridPosition[] traps)
    {
        var node = _substeps[^1];
        _panel.substeps[_substeps.Count - 1] += () => TutorialMarks.Study(node, _board, number, traps);
        return this;
    }

    private static BoardEventTrigger OnReady(BoardCallbackEvent callback) =>
        new() { triggerMode = TriggerMode.OnEvent, eventType = BoardEventType.Ready, OnBoardEvent = callback };

    private static StageStateEventTrigger At(LevelStageState state, Action callback) =>
        new() { triggerMode = TriggerMode.OnEvent, eventType = state, OnTrigger = callback };

    private void Interrupt(LocalizedText text, Action? onNext = null)
    {
        _board.DeactivateAllCells();
        _bubble.Say(text, AboveParty, onNext);
    }

    private Node AddSubstep(Action? onShow)
    {
        var index = _substeps.Count;
        var node = _panel.Node.Attach(new Node($"Substep{index}") { Active = false });
        _substeps.Add(node);
        _panel.substeps[index] = () =>
        {
            Leave();
            onShow?.Invoke();
            node.Active = true;
        };

        // The stored substep is the one that the panel last left.
        _continues.Add(_script.Request(TutorialEventType.Continue, _step));
        _continues[index].requiredSubstep = Math.Max(0, index - 1);
        return node;
    }

    private void Advance()
    {
        var isLast = _panel.Substep == _substeps.Count - 1;
        (isLast ? _complete : _continues[_panel.Substep]).Trigger();
    }

    private void Leave()
    {
        _substeps.ForEach(node => node.Active = false);
        _board.ActivateAllCells();
        _bubble.Hide();
    }
}
