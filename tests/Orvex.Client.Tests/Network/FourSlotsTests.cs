/*
 * Writes five players through the indexer of BattlePlayers: indexes 0 to 3 reach player1 to
 * player4, while a fifth is ignored without an exception and reads as empty.
 */
namespace Orvex.Client.Tests;

public sealed class FourSlotsTests
{
    [Fact]
    public void Each_slot_is_its_own_field_and_a_fifth_is_empty()
    {
        var players = new BattlePlayers();
        for (byte slot = 0; slot < 5; slot++)
        {
            players[slot] = new BattlePlayer { player = 10u + slot };
        }

        Assert.Equal([10u, 11u, 12u, 13u], new[] { players.player1, players.player2, players.player3, players.player4 }.Select(p => p.player));
        Assert.Equal([10u, 11u, 12u, 13u, 0u], Enumerable.Range(0, 5).Select(slot => players[(byte)slot].player));
    }
}
