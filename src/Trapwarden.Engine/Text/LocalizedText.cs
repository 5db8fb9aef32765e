namespace Trapwarden.Engine;

/// <summary>Refers to a text of the string table. The default value is the empty reference, whose text is "".</summary>
public readonly record struct LocalizedText(string? Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);

    public string Value => IsEmpty ? "" : Host.Current.Strings[Key!];

    public static implicit operator LocalizedText(string? key) => new(key);

    public string Format(params ReadOnlySpan<object?> args) => string.Format(Value, args);
}
