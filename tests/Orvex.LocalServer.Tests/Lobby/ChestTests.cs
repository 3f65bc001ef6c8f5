/*
 * Drives the lobby's chest commands through the bare client and checks the answer ids, the reward
 * and the next document. A command is 3E 02, an action (00 start, 01 open, 02 skip, 03 arrival, 04
 * booster) and a slot counted from one. StartWith fills the slots before login, Send and Wait move
 * the exchange and the clock, and Seen and Loot then decode what came back. Chests in Player are
 * counted from zero, so slot 01 is Chests[0].
 */
namespace Orvex.LocalServer.Tests;

public sealed class ChestTests : LobbyTest
{
    private const ushort Minute = 1;
    private const ushort Hour = 3;
    private const ushort Instant = 6;

    [Fact]
    public void A_chest_pays_once_after_its_time_and_reports_before_the_document()
    {
        StartWith(Minute, Minute);
        Send("3E 02 00 01", "3E 02 00 02");
        Wait(59.5);

        // Half a second is left and is reported rounded up to 1. Opening too early still yields a
        // 66, but an empty one.
        Assert.Equal([66, 72], Send("3E 02 01 01"));
        Assert.Equal((1u, 1, 0), (Seen.loots.boxes[0].secondsToOpen, Seen.loots.index, Seen.loots.nextIndex));
        Assert.Empty(Loot.cards);

        Wait(0.5);
        Assert.Equal([66, 78, 72], Send("3E 02 01 01"));
        Assert.Equal(500 + Loot.currency.soft, Seen.currency.soft);
        Assert.Equal(20 + 6, Seen.cards.Values.Sum(card => card.count));
        Assert.Equal((0, 0, false), (Seen.loots.boxes[0].index, Seen.loots.index, Seen.loots.boxes[1].started));
        Assert.Equal([66, 72], Send("3E 02 01 01"));
        Assert.Empty(Loot.cards);
    }

    [Fact]
    public void A_queued_chest_starts_when_the_first_ends_even_while_away()
    {
        StartWith(Minute, Hour);
        Player.HasPremium = true;
        Send("3E 02 00 01", "3E 02 00 02");
        // Premium lets the second start wait in nextIndex; without it, the same two commands leave
        // nextIndex at 0.
        Assert.Equal(2, Seen.loots.nextIndex);

        ComeBackAfter(TimeSpan.FromMinutes(11));

        Assert.Equal((2, 0), (Seen.loots.index, Seen.loots.nextIndex));
        // The first chest ends after 1 of the 11 minutes, so the second has run for 10: 3600 - 600
        // = 3000 seconds.
        Assert.Equal([(true, 0u), (true, 3000u)], Seen.loots.boxes.Take(2).Select(box => (box.started, box.secondsToOpen)));
    }

    [Fact]
    public void A_skip_shares_its_document_with_the_reward_or_else_gets_its_own()
    {
        StartWith(Hour, Hour, Hour);

        // Both commands go out before the servers step, so one 72 closes the pair and nothing is
        // owed in the next two seconds.
        Assert.Equal([78, 66, 78, 78, 72], Send("3E 02 02 01", "3E 02 01 01"));
        Assert.Equal(100 - 6 + Loot.currency.hard, Seen.currency.hard);
        Assert.Empty(Wait(2));

        // Exactly the price of one skip; the balance is then 0, so the third chest's skip fails
        // and it stays in its slot.
        Player.Gems = 6;
        Assert.Equal([78], Send("3E 02 02 02"));
        Assert.Equal([72], Wait(2));
        Assert.Equal((true, 0u), (Seen.loots.boxes[1].started, Seen.loots.boxes[1].secondsToOpen));

        Assert.Equal([66, 72], Send("3E 02 02 03", "3E 02 01 03"));
        Assert.Equal((0, Hour), (Loot.cards.Count, Seen.loots.boxes[2].index));
    }

    [Fact]
    public void The_booster_halves_a_chest_once_and_ends_in_local_time()
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null);
        StartWith(Hour);
        Player.BoosterEnds = Clock.UtcNow.AddHours(1);

        Send("3E 02 00 01", "3E 02 04 01", "3E 02 04 01");

        Assert.Equal((1800u, true), (Seen.loots.boxes[0].secondsToOpen, Seen.loots.boxes[0].isBoostered));
        Assert.Equal(Clock.UtcNow.AddMinutes(30), Seen.loots.boxes[0].timer);
        // The booster ends in 1 hour, and the zone adds 9; the chest's own timer stays in UTC.
        Assert.Equal(Clock.UtcNow.AddHours(10), Seen.arenaBoosterTime.BoosterEndTime);
    }

    [Fact]
    public void A_chest_without_a_timer_arrives_ready()
    {
        StartWith(Instant, Minute);

        Send("3E 02 03 01", "3E 02 03 02");

        Assert.Equal([(true, true), (true, false)], Seen.loots.boxes.Take(2).Select(box => (box.arrived, box.started)));
        Assert.True(Seen.loots.boxes[0].timer < Clock.UtcNow);
    }

    [Theory]
    [InlineData(1, 28, 160, 240)]
    [InlineData(3, 42, 240, 360)]
    public void Contents_grow_with_the_arena_and_come_from_its_cards(ushort battlefield, int cards, uint least, uint most)
    {
        Start();
        for (var roll = 0; roll < 100; roll++)
        {
            // Unlocks is now, so the chest opens without a start. Battlefield counts from one, but
            // GetAvailableCards from zero.
            Player.Chests[0] = new ChestSlot { Loot = Hour, Battlefield = battlefield, Unlocks = Clock.UtcNow };
            Send("3E 02 01 01");

            Assert.InRange(Loot.currency.soft, least, most);
            Assert.Equal(cards, Loot.cards.Values.Sum(copies => copies));
            // Rare copies stay at 6 in both rows, so growth from 28 to 42 falls on the other
            // cards.
            Assert.Equal(6, Servers.Data.Cards.rarity[CardRarity.Rare].Sum(card => Loot.cards.GetValueOrDefault(card)));
            Assert.Empty(Loot.cards.Keys.Except(Servers.Data.Arenas.GetAvailableCards((byte)(battlefield - 1))));
        }
    }

    private void StartWith(params ushort[] chests) => Start(shape: player =>
    {
        foreach (var (slot, loot) in chests.Index())
        {
            player.Chests[slot] = new ChestSlot { Loot = loot, Battlefield = 1 };
        }
    });
}
