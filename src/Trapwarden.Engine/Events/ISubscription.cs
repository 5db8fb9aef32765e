namespace Trapwarden.Engine;

/// <summary>One listener's place on the bus.</summary>
public interface ISubscription
{
    void Cancel();
}
