/*
 * Creates the four senders once and uses the same instances twice: the manager gets them as its
 * list, and each sits on a child object named after its type. Another service needs only another
 * entry in the list.
 */
namespace Orvex.Content;

/// <summary>The analytics hub of the first scene, with one sender per service.</summary>
public static class AnalyticsHub
{
    public static SceneObject Build()
    {
        List<AnalyticsSender> senders =
        [
            new DevToDevSender { Service = new JournalledGameplayAnalytics() },
            new AdjustSender { adjustScript = new JournalledAttribution() },
            new FacebookSender { Service = new JournalledAppEvents() },
            new FirebaseSender { Service = new JournalledUsageReports() },
        ];
        return new SceneObject("AnalyticsManager")
            .With(new AnalyticsManager { senders = senders })
            .Holding(senders.Select(sender => new SceneObject(sender.GetType().Name).With(sender)));
    }
}
