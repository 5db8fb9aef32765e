namespace Trapwarden.Playtest;

/// <summary>The figures of a save that only a reset may lower.</summary>
internal sealed class Milestones
{
    private readonly Dictionary<string, int> _figures = [];

    public Milestones(GameData data)
    {
        foreach (var location in data.locations)
        {
            _figures[$"the state of {location.location}"] = (int)location.state;
            location.levels.ForEach(level => _figures[$"the state of {level.level}"] = (int)level.state);
        }

        foreach (var unit in data.units)
        {
            // Being in the party or out of it is a choice, not progress.
            _figures[$"the state of {unit.unit}"] = Math.Min((int)unit.state, (int)UnitState.Available);
            _figures[$"the level of {unit.unit}"] = unit.level;
            _figures[$"the skills of {unit.unit}"] = unit.skills.Count(skill => skill.aquired);
        }

        _figures["the number of items"] = data.items.Count;
        _figures["the level of the citadel"] = data.citadel.level;
        data.citadel.turretPlaceLevels.ForEach(place => _figures[$"turret {place.row}/{place.index}"] = place.level);
    }

    /// <summary>What the catalogue would save now.</summary>
    public static Milestones Of(Catalogue catalogue)
    {
        var data = new GameData();
        catalogue.Saved.ForEach(asset => asset.Save(data));
        return new Milestones(data);
    }

    /// <summary>Says which figure is lower than it was, if one is.</summary>
    public string? SetbackSince(Milestones earlier) => earlier._figures
        .Where(then => _figures.GetValueOrDefault(then.Key, int.MinValue) < then.Value)
        .Select(then => $"{then.Key} fell from {then.Value} to {_figures.GetValueOrDefault(then.Key)}")
        .FirstOrDefault();
}
