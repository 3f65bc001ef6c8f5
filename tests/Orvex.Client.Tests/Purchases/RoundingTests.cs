/*
 * Pins two roundings: coins into gems, upwards by sixteens with a minimum of one gem, and chest
 * bonuses, downwards.
 */
namespace Orvex.Client.Tests;

public sealed class RoundingTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(160, 10)]
    [InlineData(161, 11)]
    public void Every_started_lot_of_coins_costs_a_gem(int coins, int gems) =>
        Assert.Equal(gems, NotEnoughCoinsWindowBehaviour.GemsFor(coins));

    [Fact]
    public void A_chests_bonus_is_rounded_down_in_single_precision_as_the_observer_rolls_it()
    {
        // Exact arithmetic would give 12; the single-precision result falls just short and loses
        // its fraction.
        Assert.Equal(11, LootBoxPopUpDataBehaviour.CardsWithBonus(10, percent: 20));
        Assert.Equal(4, LootBoxPopUpDataBehaviour.CardsWithBonus(3, percent: 50));
        Assert.Equal(120, LootBoxPopUpDataBehaviour.AmountWithBonus(100, percent: 20));
    }
}
