namespace Orvex.Client;

/// <summary>A service that collects usage events and crash reports.</summary>
public interface IUsageReports
{
    void Identify(string player);

    void IdentifyInCrashReports(string player);

    void DescribePlayer(string property, string value);

    void CheckRequirements(Action<ServiceStatus> onChecked);

    void ReportTutorialStart();

    void ReportTutorialEnd();

    void ReportEvent(string name, EventData parameters);
}

/// <summary>Whether a service can run on this device.</summary>
public enum ServiceStatus
{
    Available,
    Unavailable,
}
