namespace Orvex.Client;

/// <summary>A service that ties players' milestones to the campaign that brought them.</summary>
public interface IAttribution
{
    AttributionEnvironment Environment { get; set; }

    void ReportMilestone(string token);
}

/// <summary>Whether milestones count for real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
