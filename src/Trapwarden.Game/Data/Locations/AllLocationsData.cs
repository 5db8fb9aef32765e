/*
 * Moves a cursor through the campaign's locations and passes saving, resetting and unlocking on to
 * each of them. After `Load` or `Reset` the first location is opened if nothing else is, so that
 * play can begin.
 */
namespace Trapwarden;

/// <summary>The campaign: its locations in play order, and which of them the map shows.</summary>
public sealed class AllLocationsData : GameSettings
{
    public List<LocationData> locations = [];
    public int currentIndex;

    public bool HasLocations => locations.Count > 0;

    public bool HasPrevious => HasLocations && currentIndex > 0;

    public bool HasNext => HasLocations && currentIndex < locations.Count - 1;

    public LocationData? Current => locations.ElementAtOrDefault(currentIndex);

    /// <summary>The number of locations in which at least one level was passed.</summary>
    public int CompletedLevelsCount => locations.Present().Count(location => location.PassedCount > 0);

    public int CompletedCount => locations.Present().Count(location => location.State == LocationState.Completed);

    public bool MoveForward() => HasNext && Move(1);

    public bool MoveBackward() => HasPrevious && Move(-1);

    /// <summary>
    /// One sweep is enough in whatever order: a level needs its requirement passed, and unlocking
    /// passes nothing.
    /// </summary>
    public void UpdateState()
    {
        foreach (var location in locations.Present())
        {
            location.UpdateLevelStates();
        }
    }

    public override void Save(GameData data)
    {
        data.currentLocation = currentIndex;
        data.locations.AddRange(locations.Present().Select(location => location.GetStateData()));
    }

    public override void Load(GameData data)
    {
        foreach (var record in data.locations)
        {
            // Matched by name, so reordering locations keeps their progress; unknown names are
            // ignored.
            locations.Named(record.location)?.SetStateData(record);
        }

        // Only a damaged save locks every location, and it would leave nothing to play.
        if (!locations.Exists(IsOpen))
        {
            OpenFirstLocation();
        }

        var savedIsOpen = IsOpen(locations.ElementAtOrDefault(data.currentLocation));
        // If the saved index is 3 but only 0 to 2 are open, the cursor goes to 2. With no open
        // location it becomes -1, and `Current` is null.
        currentIndex = savedIsOpen ? data.currentLocation : locations.FindLastIndex(IsOpen);
    }

    public override void Reset()
    {
        currentIndex = 0;
        foreach (var location in locations.Present())
        {
            location.Reset();
        }

        // Comes after the loop because unlocking also updates the location's levels, whose
        // requirements may lie in other locations and must already be reset.
        OpenFirstLocation();
    }

    private static bool IsOpen(LocationData? location) => location is { State: not LocationState.Locked };

    private void OpenFirstLocation() => locations.FirstOrDefault()?.SetState(LocationState.Unlocked);

    private bool Move(int step)
    {
        currentIndex += step;
        return true;
    }
}
