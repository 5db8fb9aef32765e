namespace Trapwarden.Playtest;

/// <summary>A finding that ends a command with a non-zero exit code. The message is all that is printed.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
