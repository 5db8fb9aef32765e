namespace Trapwarden;

/// <summary>A table of callbacks, one for each announcement of the stage machine that a scene cares about.</summary>
public sealed class LevelStageStateHandler : Component, IEventListener<LevelStageStateEvent>
{
    public Dictionary<EventStage, Dictionary<LevelStageState, Action?>> stageStates = [];

    /// <summary>Adds a callback to the table.</summary>
    public LevelStageStateHandler On(LevelStageState state, EventStage stage, Action callback)
    {
        stageStates.TryAdd(stage, []);
        stageStates[stage][state] = stageStates[stage].GetValueOrDefault(state) + callback;
        return this;
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e.Data is not null && stageStates.TryGetValue(e.EventStage, out var callbacks))
        {
            callbacks.GetValueOrDefault(e.State)?.Invoke();
        }
    }
}
