namespace Trapwarden.Engine;

/// <summary>A channel of any type of event, as the bus keeps it.</summary>
internal interface IEventChannel
{
    int Count { get; }
}
