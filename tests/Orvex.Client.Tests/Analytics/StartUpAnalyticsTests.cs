/*
 * Starts the client, logs in a returning player and compares the client's log and the recorded
 * service journal with what such a start should cause.
 */
namespace Orvex.Client.Tests;

public sealed class StartUpAnalyticsTests : ScriptedClientTest
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// The event belongs to the type, so a handler left on it would keep collecting lines from
    /// later tests; Dispose removes this one.
    /// </summary>
    public StartUpAnalyticsTests() => ServiceJournal.Recorded += _journal.Add;

    public override void Dispose()
    {
        ServiceJournal.Recorded -= _journal.Add;
        base.Dispose();
    }

    [Fact]
    public void A_returning_player_causes_only_a_login_and_the_hub_outlives_the_first_scene()
    {
        Start();
        Assert.Contains("Binary_domain_read", _journal[0]);
        Assert.Contains("[LogIn_GooglePlayGames] failed", Lines);

        LogIn();

        Assert.DoesNotContain((byte)ObserverPlayerMessage.UserCommand, Observer.HeardIds);
        Assert.Contains(StartUp.EventTokens.LOGIN_TOKEN, _journal[^1]);
        Assert.True(AnalyticsManager.Instance.Exists());
        Assert.DoesNotContain(_journal, line => line.Contains("CloseSession"));
    }
}
