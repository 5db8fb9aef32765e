namespace Trapwarden.Engine;

/// <summary>The interface's end of the input queue. It sees every event before the world does.</summary>
public interface IInterfaceInput
{
    /// <returns>For a press, whether the interface takes the touch; the world then hears nothing of it.</returns>
    bool HandlePointer(PointerEvent e);

    /// <summary>A typed character; backspace is '\b' and enter is '\n'.</summary>
    void HandleText(char character);
}
