namespace Trapwarden;

/// <summary>A line for a developer console. The game has none, so the lines are dropped.</summary>
public readonly record struct ConsoleEvent(string Text)
{
    public static void Trigger(string text)
    {
    }
}
