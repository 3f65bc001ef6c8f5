/*
 * Pins down the numbers that the game data yields: level growth, damage, hit times, prices,
 * upgrade costs, reward kinds, seasons and tile keys. Some tests call a formula directly; the
 * others add the rows they need to _database, which is new for each test because xUnit creates an
 * instance per test.
 */
namespace Orvex.Database.Tests;

public sealed class FormulaTests : EngineTest
{
    private readonly GameDatabase _database = new();

    /// <summary>
    /// The step is rounded, not the sum: 105 grows by 10.5, rounded to 10, giving 115, and then by
    /// 11.5, rounded to 12, giving 127. The start value is rounded as well, so 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(105, BinaryPercentType.Increse, 10, new float[] { 105, 115, 127, 140, 154 })]
    [InlineData(10, BinaryPercentType.Decrese, 50, new float[] { 10, 5, 3 })]
    [InlineData(2.5f, BinaryPercentType.None, 50, new float[] { 2, 2 })]
    public void A_level_field_rounds_every_step_to_even(float value, BinaryPercentType type, float percent, float[] byLevel)
    {
        var field = new BinaryLevelField { value = value, type = type, percent = percent };

        Assert.Equal(byLevel, Enumerable.Range(1, byLevel.Length).Select(level => field._value((byte)level)));
    }

    [Fact]
    public void A_double_strike_halves_the_damage_and_speed_moves_the_hit()
    {
        var offence = new MinionOffence { damage = 100, hit = 600, isDoubleStrike = true };

        // Level 3 means two steps of 10 percent, 100 to 110 to 121. The double strike halves that
        // to 60.5, with no rounding.
        Assert.Equal((60.5f, 121f), (offence._damage(10, 3, 100), offence._customDamage(100, 10, 3, 100)));
        // The time is 600 * 100 / speed, so speed 150 gives 400. Speed 0 gives 60,000, the same as
        // speed 1 would.
        Assert.Equal([600, 400, 1200, 60_000], new ushort[] { 100, 150, 50, 0 }.Select(speed => (int)offence._hittime(speed)));
    }

    /// <summary>
    /// 3600 seconds are six blocks of ten minutes, and one second more starts a seventh. A setting
    /// of 0 minutes counts as blocks of one minute, so 61 seconds cost 2.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(3600, 10, 6)]
    [InlineData(3601, 10, 7)]
    [InlineData(61, 0, 2)]
    public void Every_started_block_of_minutes_costs_a_gem(float seconds, byte minutes, ushort price) =>
        Assert.Equal(price, Loots.PriceToSkip(seconds, new LootSettings { minutes_per_shard = minutes }));

    [Fact]
    public void Copies_count_from_the_start_level_and_coins_from_level_one()
    {
        _database.Components.Insert(nameof(BaseGameSettings), 0, [.. new byte[504], 13]);
        _database.Components.Insert(nameof(CardsSettings), 1, [1, 3, 6, 9]);
        _database.Cards.Add(new BinaryCard { index = 7, rarity = CardRarity.Legendary });
        _database.Levels.Add(new BinaryLevel { level = 2, cards_count = 2, cards_soft = 5 });
        _database.Levels.Add(new BinaryLevel { level = 10, cards_count = 800, cards_soft = 9000 });

        // The same upgrade reads two rows: its copies come from level 2, as for a first upgrade,
        // and its coins from level 10, the one after 9.
        Assert.Equal(2u, _database.Levels.GetCountToUpgradeCard(7, 9, UpgradeCostType.CardsCount));
        Assert.Equal(9000u, _database.Levels.GetCountToUpgradeCard(7, 9, UpgradeCostType.CardsSoft));
        Assert.Equal(0u, _database.Levels.GetCountToUpgradeCard(7, 13, UpgradeCostType.CardsSoft));
        // Level 4 asks for row 5, which was not added; the lookup both logs an error and throws.
        Assert.Throws<InvalidOperationException>(() => _database.Levels.GetToUpgradeCount(4, UpgradeCostType.HeroSoft));
        Assert.Equal(["Level not found. Try to found level number: 5 with type: HeroSoft."], TakeErrors());
    }

    [Fact]
    public void A_reward_is_shown_as_its_most_notable_part()
    {
        _database.Rewards.Add(new BinaryReward { index = 1, hard = 1, cards = [] });
        _database.Rewards.Add(new BinaryReward { index = 2, hard = 1, soft = 1, cards = [] });
        _database.Rewards.Add(new BinaryReward { index = 3, cards = [default], lootbox = 1 });
        _database.Rewards.Add(new BinaryReward { index = 4, soft = 1, cards = [default] });

        // GetValues runs in ascending order, so reward n has to give the type at place n. Reward 0
        // is not in the table and must give the first. A new type needs a reward of its own here.
        Assert.Equal(Enum.GetValues<Rewards.RewardType>(), new ushort[] { 0, 1, 2, 3, 4 }.Select(_database.Rewards.GetRewadType));
    }

    [Fact]
    public void A_season_stays_current_until_it_ends_and_then_gives_way()
    {
        var start = new DateTime(2030, 1, 1);
        var seasons = _database.Shop.BattlePass;
        seasons.Add(new BinaryBattlePass { index = 1, timeStart = start.AddDays(2), timeEnd = start.AddDays(9) });
        seasons.Add(new BinaryBattlePass { index = 2, timeStart = start, timeEnd = start.AddDays(5) });

        // Both ends are exclusive: day 0 has no season yet and day 9 has none left. On day 3 both
        // run, and season 2 wins by its earlier start although it was added second.
        Assert.Equal(
            [null, 2, 2, 1, null],
            new[] { 0, 1, 3, 5, 9 }.Select(day => (int?)seasons.GetCurrent(start.AddDays(day))?.index));
    }

    /// <summary>
    /// Tile n is centred on n + 0.5, so 3 lies between tiles 2 and 3 and goes to 2, while 4 lies
    /// between 3 and 4 and goes to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3f, 2)]
    [InlineData(4f, 4)]
    [InlineData(-0.5f, -1)]
    public void A_point_on_a_tile_edge_goes_to_the_even_tile(float x, int key) =>
        Assert.Equal(key, TileData.HashInt2(TileData.Float2Int2Tile(x, 0.5f, 1)));
}
