namespace Trapwarden.Engine;

/// <summary>The heading that a game's notifications are filed under.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description);
