namespace Trapwarden;

/// <summary>The phase of an event: a request or beginning, something held back or counted, an answer or end.</summary>
public enum EventStage { Start, Process, End }

/// <summary>Marks the node that carries the game's services.</summary>
public sealed class GameManager : Component;
