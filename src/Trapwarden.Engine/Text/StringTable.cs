namespace Trapwarden.Engine;

/// <summary>Every text that the player reads, by key.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>A key without a text is an error, and shows as itself.</summary>
    public string this[string key]
    {
        get
        {
            if (_texts.TryGetValue(key, out var text))
            {
                return text;
            }

            Log.Error("StringTable: no text for {0}", key);
            return key;
        }
        set => _texts[key] = value;
    }

    public void AddAll(IEnumerable<KeyValuePair<string, string>> texts)
    {
        foreach (var (key, text) in texts)
        {
            _texts.Add(key, text);
        }
    }
}
