/*
 * Plays the observer server against the running client and checks the link between them: what the
 * client sends first, how often it keeps the link alive, and when it connects again. Each test
 * starts the client through the base class, changes the host or sends bytes, runs simulated time,
 * then reads what the scripted server counted.
 */
namespace Orvex.Client.Tests;

public sealed class ObserverLinkTests : ScriptedClientTest
{
    [Fact]
    public void The_client_presents_its_device_keeps_the_link_alive_and_sends_requests_in_order()
    {
        Host.Device = Host.Device with { Language = "pt" };
        StartAtHome();
        Assert.Equal(Packet.Of((byte)53, "Player", "simulated-device", "Simulated", "None", 4096, (byte)3), Observer.Heard[0]);

        // KeepAlives runs on from the start, so only the difference counts: 9 or 10 in two seconds
        // is about one each 0.2 s.
        var before = Observer.KeepAlives;
        Observer.Heard.Clear();
        NetworkMessageHelper.ChangeCardInDeck(12, 40);
        NetworkMessageHelper.UpdateTutorialState(1, 2, 3, 4, 5, 6);
        Run(2);
        Assert.Equal([Hex.Bytes("3E 00 01 0C00 2800"), Hex.Bytes("46 0100 0200 03000000 0400 0500 06000000")], Observer.Heard);
        Assert.InRange(Observer.KeepAlives - before, 9, 10);
    }

    [Fact]
    public void Silence_shows_the_icon_until_the_next_packet_without_a_reload()
    {
        StartAtHome();
        var icon = ConnectionLostBehaviour.instance!.Object;
        // This packet marks the start of the silence; the icon must appear between 2.9 and 3.5 s
        // after it.
        Observer.Send([51]);
        Run(2.9f);
        Assert.False(icon.IsActive);
        Run(0.6f);
        Assert.True(icon.IsActive);

        Observer.Send([51]);
        Step();
        Assert.False(icon.IsActive);
        Assert.Equal(1, Observer.Connections);
    }

    /// <summary>
    /// The limit lies between 4 and 6 s away. Even past it, the old connection stays open until
    /// focus returns.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    public void Only_a_long_loss_of_focus_reloads_and_only_on_return(int seconds, int connections)
    {
        StartAtHome();
        Observer.Send([51]);
        Host.IsFocused = false;
        Run(seconds);
        Assert.True(Observer.IsConnected);

        Host.IsFocused = true;
        Run(8);
        Assert.Equal(connections, Observer.Connections);
    }

    [Fact]
    public void A_change_of_network_reloads_once()
    {
        StartAtHome();
        Host.Reachability = Reachability.Carrier;
        Run(8);
        Assert.Equal(2, Observer.Connections);
    }

    [Fact]
    public void A_login_with_an_impossible_text_is_dropped_and_the_next_one_is_taken()
    {
        Start();
        // The text claims 60,000 bytes, but only 200 follow.
        Observer.Send(Packet.Of((byte)53, Packet.PlayerId, (ushort)60_000, new byte[200]));
        Run(1);
        Assert.Contains("malformed message 53", Assert.Single(TakeFaults()));
        Assert.Equal(StateMachineSystem.ClientState.Loading, States.CurrentState);
        LogIn();
    }
}
