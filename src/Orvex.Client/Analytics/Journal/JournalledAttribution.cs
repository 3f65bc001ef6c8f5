/*
 * Records each milestone token together with the environment set at the time of the call.
 */
namespace Orvex.Client;

/// <summary>The desktop's attribution service.</summary>
public sealed class JournalledAttribution() : ServiceJournal("Adjust"), IAttribution
{
    public AttributionEnvironment Environment { get; set; }

    public void ReportMilestone(string token) => Record(new { token, environment = Environment });
}
