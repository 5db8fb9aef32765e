namespace Trapwarden.Engine;

public enum ResourceFlow { Source, Sink }

public enum ProgressionStatus { Undefined, Start, Complete, Fail }

/// <summary>An analytics service that follows an economy and the player's way through a game.</summary>
public interface IFunnelAnalytics
{
    Task Connect(string environment);

    /// <summary>Reports made before this are held back until it is called.</summary>
    void Start();

    void ReportResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId);

    void ReportDesign(string name, float? value = null);

    void ReportProgression(ProgressionStatus status, string first, string? second = null, int? score = null);
}
