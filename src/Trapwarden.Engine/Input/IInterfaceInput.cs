namespace Trapwarden.Engine;

/// <summary>The interface's end of the input queue. It sees every event before the world does.</summary>
public interface IInterfaceInput
{
    /// <returns>Whether the interface lies under it. Of a touch that begins there the world hears nothing.</returns>
    bool HandlePointer(PointerEvent e);

    /// <summary>A typed character; backspace is '\b' and enter is '\n'.</summary>
    void HandleText(char character);
}
