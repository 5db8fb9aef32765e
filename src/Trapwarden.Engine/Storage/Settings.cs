namespace Trapwarden.Engine;

/// <summary>Configuration that is neither code nor progress: addresses, identifiers, a pass phrase.</summary>
public sealed class Settings(Func<string, string?> lookUp)
{
    public static Settings None { get; } = new(_ => null);

    /// <summary>Settings from the environment variables whose names start with a prefix.</summary>
    public static Settings FromEnvironment(string prefix) =>
        new(name => Environment.GetEnvironmentVariable(prefix + name));

    /// <returns>The value, or null if it is missing or empty.</returns>
    public string? Get(string name) => lookUp(name) is { Length: > 0 } value ? value : null;
}
