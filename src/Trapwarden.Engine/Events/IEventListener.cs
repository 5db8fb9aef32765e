namespace Trapwarden.Engine;

/// <summary>Hears one type of event on the bus.</summary>
public interface IEventListener<TEvent>
    where TEvent : struct
{
    void OnGameEvent(TEvent e);
}
