using System.Globalization;

namespace Trapwarden.Engine;

/// <summary>Small values by key, written to disk on request and whenever the player leaves the game.</summary>
public sealed class Preferences
{
    private readonly JsonFile<Dictionary<string, string>> _file;
    private readonly Dictionary<string, string> _values;
    private bool _changed;

    public Preferences(string path)
    {
        _file = new JsonFile<Dictionary<string, string>>(path);
        _values = _file.Read() ?? [];
    }

    /// <summary>Where the file was set aside when it was read, as one that is damaged, or null if it wasn't.</summary>
    public string? SetAsideAs => _file.SetAsideAs;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public string GetString(string key) => _values.GetValueOrDefault(key) ?? "";

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Save() => _changed = _changed && !_file.TryWrite(_values);
}
