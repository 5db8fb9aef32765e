namespace Trapwarden.Engine;

/// <summary>Something other than a plain file is where one of the game's files should be: a link, a pipe, a device.</summary>
public sealed class NotAFileException(string path, string what)
    : IOException($"'{path}' is {what}, not a plain file.");
