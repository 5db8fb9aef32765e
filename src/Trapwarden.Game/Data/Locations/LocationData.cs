namespace Trapwarden;

public enum LocationState { Locked = -1, Unlocked, Completed }

/// <summary>One location: its look, its levels in play order, and a cursor on the level to play.</summary>
public sealed class LocationData : DataAsset
{
    public LocalizedText title;
    public Template? backPrefab;
    public Template<LocationIcon>? iconPrefab;
    public Sprite? levelBack;
    public List<LevelData> levels = [];

    public string Title => title.Value;

    public LocationState State { get; private set; }

    public int CurrentIndex { get; private set; }

    public int Difficulty { get; set; }

    public bool HasLevels => levels.Count > 0;

    public bool HasPreviousLevel => HasLevels && CurrentIndex > 0;

    public bool HasNextLevel => HasLevels && CurrentIndex < levels.Count - 1;

    public int LevelsCount => levels.Count;

    public int PassedCount => levels.Present().Count(level => level.IsPassed);

    public int CompletedLevelsCount => PassedCount;

    public LevelData? Current => GetLevel(CurrentIndex);

    public LevelData? Next => GetLevel(CurrentIndex + 1);

    public LevelData? LastLevel => levels.LastOrDefault();

    public LevelData? GetLevel(int index) => levels.ElementAtOrDefault(index);

    public void SetCurrentIndex(int index)
    {
        if (index >= 0 && index < levels.Count)
        {
            CurrentIndex = index;
        }
    }

    public void MoveToIndex(int index) => SetCurrentIndex(index);

    /// <summary>Moves the cursor on, from the last level round to the first.</summary>
    public void MoveForward() => CurrentIndex = HasNextLevel ? CurrentIndex + 1 : 0;

    /// <summary>Undoes <see cref="MoveForward"/>.</summary>
    public void MoveBackward() => CurrentIndex = HasPreviousLevel ? CurrentIndex - 1 : Math.Max(0, levels.Count - 1);

    /// <returns>Whether the state changed.</returns>
    public bool SetState(LocationState newState)
    {
        if (newState == State)
        {
            return false;
        }

        State = newState;
        if (State == LocationState.Unlocked)
        {
            UpdateLevelStates();
        }

        return true;
    }

    /// <summary>Unlocks every level whose requirement is met, and the location with its first level.</summary>
    public void UpdateLevelStates()
    {
        foreach (var level in levels.Present())
        {
            level.TryUnlock(force: false);
        }

        if (State == LocationState.Locked && GetLevel(0) is { State: LevelState.Unlocked })
        {
            SetState(LocationState.Unlocked);
        }
    }

    public void Reset()
    {
        CurrentIndex = 0;
        State = LocationState.Locked;
        foreach (var level in levels.Present())
        {
            level.Reset();
        }
    }

    public LocationStateData GetStateData() => new()
    {
        location = Name,
        state = State,
        levels = [.. levels.Present().Select(level => level.GetStateData())],
        currentIndex = CurrentIndex,
    };

    public void SetStateData(LocationStateData record)
    {
        State = record.state;

        // A cursor that points at no level would start an empty scene, so it is refused.
        SetCurrentIndex(record.currentIndex);
        foreach (var level in record.levels)
        {
            levels.Named(level.level)?.SetStateData(level);
        }

        // Only a damaged save locks a location that was played in, and nothing would ever unlock it again.
        if (State == LocationState.Locked && GetLevel(0) is { IsPassed: true })
        {
            State = LocationState.Unlocked;
        }
    }
}
