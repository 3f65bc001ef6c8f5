namespace Orvex.LocalServer.Tests;

public sealed class CollectionTests : LobbyTest
{
    [Theory]
    [InlineData("00 00 05")] // no such deck
    [InlineData("00 01 01 00 09 00")] // a card that is not owned
    [InlineData("00 01 01 00 02 00")] // a card that is in the deck already
    [InlineData("00 02 04 00")] // too few copies
    [InlineData("00 02 01 00")] // the highest level
    [InlineData("00 03 02 00")] // a hero that is not owned
    [InlineData("00 04 06")] // no such sort
    [InlineData("01 00 01 00")] // a hero at the account's level
    [InlineData("01 02 01 00 00 00")] // skills have no upgrade of their own
    [InlineData("01 03 04 00")] // a hero of a later arena
    [InlineData("01 03 03 00")] // too few gems
    [InlineData("01 03 01 00")] // a hero that is owned
    [InlineData("03 00 01 00 05")] // a reward above the best rating
    [InlineData("04 00 02 00 41 42")] // a name of two letters
    [InlineData("04 00 03 00 3C 62 3E")] // markup in a name
    [InlineData("04 01 04")] // no such language
    [InlineData("05 04 00 00 00 00")] // no coins asked for
    [InlineData("05 04 FF FF FF 7F")] // more coins than gems
    [InlineData("05 05 0B 00")] // gems are not for sale
    [InlineData("06 00 01 01 00")] // a pass level that is not reached
    [InlineData("09 09")]
    public void A_refused_command_gets_one_unchanged_document(string command)
    {
        Start(shape: player => (player.Coins, player.Heroes[1], player.Cards[1].Level) = (50_000, 2, 10));
        Send("48");
        var before = Answers[0];

        Assert.Equal([72], Send($"3E {command}"));
        Assert.Equal(before, Answers[0]);
    }

    [Fact]
    public void Cards_leave_and_enter_their_own_slots()
    {
        Start();

        Send("3E 00 00 01", "3E 00 01 01 00 00 00", "3E 00 01 05 00 00 00");
        Assert.Equal([0, 2, 3, 4, 0, 6, 7, 8], Seen.sets[1].list);

        Send("3E 00 01 00 00 05 00", "3E 00 01 01 00 08 00");
        Assert.Equal([5, 2, 3, 4, 0, 6, 7, 1], Seen.sets[1].list);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Seen.sets[0].list);

        Player.Decks[2].Cards.RemoveRange(0, 2);
        Send("3E 00 01 00 00 00 00");
        Assert.Equal([3, 4, 5, 6, 7, 8, 1, 2], Seen.sets[2].list);
    }

    [Fact]
    public void An_upgrade_takes_copies_by_rarity_and_coins_by_level_and_raises_the_account()
    {
        const ushort rare = 5;
        Start(shape: player => (player.Cards[rare].Copies, player.Experience) = (5, 30));

        Assert.Equal([78, 72], Send("3E 00 02 05 00"));

        Assert.Equal(Hex.Bytes("4E C4 FF FF FF 05 00 00 00 02 08"), Answers[0]);
        Assert.Equal((3, 1, 440u), (Seen.cards[rare].level, Seen.cards[rare].count, Seen.currency.soft));
        Assert.Equal((3, 2u), (Seen.level.level, Seen.level.exp));
    }

    [Fact]
    public void A_bought_hero_can_be_chosen_and_upgraded()
    {
        Start(shape: player => player.Coins = 900);

        Send("3E 01 03 02 00", "3E 00 03 02 00", "3E 01 00 02 00", "3E 01 04 02 00", "3E 01 04 02 00");

        Assert.Equal((0u, 2, 2), (Seen.currency.soft, Seen.sets[0].heroID, Seen.heroes[2].level));
        Assert.Equal([1, 2], Seen.viewedHeroes);
    }
}
