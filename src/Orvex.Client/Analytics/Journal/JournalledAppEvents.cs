/*
 * Records each app event call in the journal and is ready as soon as it is asked to prepare.
 */
namespace Orvex.Client;

/// <summary>The desktop's app events service.</summary>
public sealed class JournalledAppEvents() : ServiceJournal("Facebook"), IAppEvents
{
    public bool IsReady { get; private set; }

    public void Prepare(Action onReady)
    {
        Record();
        // Set before the callback, so that code run by it already finds the service ready.
        IsReady = true;
        onReady();
    }

    public void ReportActivation() => Record();

    public void ReportEvent(string name, EventData parameters) => Record(new { name, parameters });
}
