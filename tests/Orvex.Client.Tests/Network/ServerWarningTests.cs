/*
 * Feeds the logged-in client unknown messages and a profile with impossible values, then checks
 * that each kind of trouble is logged once, however often it comes.
 */
namespace Orvex.Client.Tests;

public sealed class ServerWarningTests : ScriptedClientTest
{
    private const string Suffix = "Further ones go unmentioned.";

    [Fact]
    public void What_is_dropped_or_worked_around_is_told_once_for_each_kind()
    {
        StartAtHome();
        var odd = Packet.Of((byte)72, Packet.Profile(activeDeck: 7, firstCard: 999, deckHero: 9));
        // The odd profile and message 200 come twice but are told once, while 201 has its own
        // line. The closing profile has nothing odd in it.
        Observer.Send(odd, [200], odd, [200], [201], Packet.Of((byte)72, Packet.Profile()));
        Run(1);

        Assert.Equal(
        [
            "Dropped unknown message 200: no server message has this id.",
            "Dropped unknown message 201: no server message has this id.",
            "Kept a card that the database lacks: card 999.",
            "Shows a deck's hero that is not owned at level 1: hero 9.",
            "Took deck 0 for an active deck past the last: deck 7 of 5.",
        ],
            Lines.Where(line => line.EndsWith(Suffix)).Select(line => line[..^(Suffix.Length + 1)]).Order());
        Assert.Equal(0, Client.Profile.DecksCollection.Active_set_id);
    }
}
