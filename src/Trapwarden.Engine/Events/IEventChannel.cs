namespace Trapwarden.Engine;

internal interface IEventChannel
{
    int Count { get; }
}
