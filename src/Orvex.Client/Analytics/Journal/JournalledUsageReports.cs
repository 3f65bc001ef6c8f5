/*
 * Records each usage and crash report call in the journal, under the name of the method called.
 */
namespace Orvex.Client;

/// <summary>The desktop's usage and crash reports.</summary>
public sealed class JournalledUsageReports() : ServiceJournal("Firebase"), IUsageReports
{
    public void Identify(string player) => Record(new { player });

    public void IdentifyInCrashReports(string player) => Record(new { player });

    public void DescribePlayer(string property, string value) => Record(new { property, value });

    public void CheckRequirements(Action<ServiceStatus> onChecked)
    {
        Record();
        // The answer comes before this method returns, so FirebaseSender is already marked
        // available when its Init ends.
        onChecked(ServiceStatus.Available);
    }

    public void ReportTutorialStart() => Record();

    public void ReportTutorialEnd() => Record();

    public void ReportEvent(string name, EventData parameters) => Record(new { name, parameters });
}
