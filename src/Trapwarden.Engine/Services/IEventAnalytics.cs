namespace Trapwarden.Engine;

/// <summary>An analytics service that takes named events with named text and integer parameters.</summary>
public interface IEventAnalytics
{
    Task Connect(string environment);

    /// <summary>Events recorded before this are held back until it is called.</summary>
    void StartCollecting();

    void Record(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
