namespace Trapwarden;

[Flags]
public enum InputEventType
{
    None = 0,
    Press = 1,
    Release = 2,
    Tap = 4,
    Move = 8,
    All = Press | Release | Tap | Move,
}

/// <summary>Something that a finger did, at a position in the world.</summary>
public readonly record struct InputEvent(InputEventType Type, Vector2 Position)
{
    public static void Trigger(InputEventType eventType, Vector2 position) =>
        EventBus.Trigger(new InputEvent(eventType, position));
}
