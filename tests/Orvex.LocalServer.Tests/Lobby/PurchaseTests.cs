/*
 * Checks what the shop, the daily deals, the arena rewards and the battle pass give, take and
 * refuse. Purchases go out as 3E 05, arena rewards as 3E 03 and pass levels as 3E 06. Many tests
 * send a command twice in one exchange, so that the ids show a payment followed by a bare 72 for
 * the refusal. Seen then gives the balances and what was claimed, and Loot the contents of a
 * chest.
 */
using Orvex.Client;

namespace Orvex.LocalServer.Tests;

public sealed class PurchaseTests : LobbyTest
{
    /// <summary>
    /// A free amount costs one gem per 16 coins, rounded up: 16 cost 1 and 17 cost 2. The pack has
    /// its own price, 55 gems for 1000, where that rate would ask 63.
    /// </summary>
    [Theory]
    [InlineData("04 01 00 00 00", 1, 1)]
    [InlineData("04 10 00 00 00", 16, 1)]
    [InlineData("04 11 00 00 00", 17, 2)]
    [InlineData("05 01 00", 1000, 55)]
    public void Coins_are_sold_for_gems(string command, uint coins, uint gems)
    {
        Start();

        Assert.Equal([78, 78, 72], Send($"3E 05 {command}"));
        Assert.Equal((500 + coins, 100 - gems), (Seen.currency.soft, Seen.currency.hard));
    }

    [Theory]
    [InlineData("05 03 02 00")] // a market chest that costs too much
    [InlineData("05 03 04 00")] // another arena's market chest
    [InlineData("05 07 01 00")] // the chest of an offer that was not bought
    [InlineData("03 00 01 00 02")] // an arena chest above the best rating
    [InlineData("03 00 01 00 04")] // a random card above the best rating
    [InlineData("06 00 00 00 00")] // a premium chest without premium
    public void A_refused_chest_gets_an_empty_result(string command)
    {
        Start();

        // A refused command for a chest is still answered with a 66, which holds no cards or
        // coins, and the gems stay at 100.
        Assert.Equal([66, 72], Send($"3E {command}"));
        Assert.Equal((0, 0u, 100u), (Loot.cards.Count, Loot.currency.soft, Seen.currency.hard));
    }

    [Fact]
    public void A_market_chest_has_no_arena_bonus_and_an_offer_has_a_limit()
    {
        Start(StartAs.Rich);

        Send("3E 05 03 07 00");
        Assert.Equal((64, LootSourceType.Shop), (Loot.cards.Values.Sum(copies => copies), Loot.lootSourceType));

        // The second purchase meets the limit and changes no balance. The chest of the offer is
        // opened by a command of its own, which works now that the offer is bought.
        Assert.Equal([78, 78, 72, 72], Send("3E 05 06 01 00", "3E 05 06 01 00"));
        Send("3E 05 07 01 00");
        Assert.NotEmpty(Loot.cards);
    }

    [Fact]
    public void A_deal_is_sold_once_and_never_from_an_expired_list()
    {
        Start();
        var chest = Seen.dailyDeals.offers.FindIndex(deal => deal.type == DailyDealsTreasureType.LootBoX);
        var cards = Seen.dailyDeals.offers[1];

        Assert.Equal([78, 72, 72], Send("3E 05 02 01 00", "3E 05 02 01 00"));
        Assert.Equal((500 - cards.soft, true), (Seen.currency.soft, Seen.dailyDeals.offers[1].buyed));
        Assert.True(Seen.cards[cards.treasure.tid].count >= cards.treasure.count);

        // The login falls one second before the list expires and the change comes while the link
        // is open, so the next command still refers to the old list.
        ComeBackAfter(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1));
        Wait(1);
        Assert.Equal([66, 72], Send($"3E 05 02 {chest:X2} 00"));
        Assert.Empty(Loot.cards);
        // The refusal brings the new list, with nothing bought; the same command then succeeds
        // against it.
        Assert.DoesNotContain(Seen.dailyDeals.offers, deal => deal.buyed);

        Send($"3E 05 02 {chest:X2} 00");
        Assert.NotEmpty(Loot.cards);
    }

    [Fact]
    public void Arena_rewards_follow_the_best_rating_and_a_random_card_is_remembered()
    {
        Start(shape: player => player.BestRating = 330);

        Assert.Equal([78, 72, 72], Send("3E 03 00 02 00 00", "3E 03 00 02 00 00"));
        Assert.Equal([66, 72], Send("3E 03 00 01 00 04"));

        var (card, copies) = Assert.Single(Loot.cards);
        Assert.Equal((CardRarity.Rare, 4, card), (Servers.Data.Cards.GetRarity(card), copies, Seen.rating.collectedRewards[105]));
        // Claims are kept as bits per arena: reward 4 of arena 1 gives 1 << 4 = 16, and reward 0
        // of arena 2 gives 1.
        Assert.Equal((16, 1), (Seen.rating.rewards[1], Seen.rating.rewards[2]));
    }

    [Fact]
    public void Pass_levels_wait_for_their_day_and_start_afresh_in_a_new_season()
    {
        Start();
        var first = Seen.battlePass.currentBattlePass;
        Player.Pass.Stars = 99;
        // Returns at the very end of the season, so the 99 stars are lost with it.
        ComeBackAfter(Servers.Data.Shop.BattlePass.Values[0].timeEnd - Clock.UtcNow);
        Assert.Equal((first + 1, 0), (Seen.battlePass.currentBattlePass, Seen.battlePass.stars));

        (Player.Pass.Stars, Player.HasPremium) = (25, true);
        Assert.Equal([78, 72, 72], Send("3E 06 00 01 01 00", "3E 06 00 01 01 00"));
        // The 00 before the level asks for the premium reward and 01 for the free one. Level 2 has
        // stars enough but is refused until its day, twelve hours later.
        Assert.Equal([78, 72, 72], Send("3E 06 00 00 01 00", "3E 06 00 01 02 00"));
        Assert.Equal([1], Seen.battlePass.battlePasses.Ids);

        ComeBackAfter(TimeSpan.FromHours(12));
        Send("3E 06 00 01 02 00");
        Assert.True(Seen.battlePass.HasFreeReward(2) && Seen.battlePass.HasPremiumReward(1));
    }
}
