namespace Trapwarden.Desktop;

/// <summary>The game can't start, for a reason that the message tells the player in one sentence.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
