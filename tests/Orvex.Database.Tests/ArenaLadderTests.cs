/*
 * Checks how a rating, a card or a hero maps to an arena of the ladder. The constructor fills the
 * battlefields for each test; most tests then pass their own queue to Ladder, while the unlock
 * test stores settings and asks the database's own tables. A battlefield's rating is the width of
 * its arena, not its start, and an arena's number is its place in the queue, from 0.
 */
using System.Runtime.InteropServices;

namespace Orvex.Database.Tests;

public sealed class ArenaLadderTests : EngineTest
{
    private readonly GameDatabase _database = new();

    public ArenaLadderTests()
    {
        // Battlefield 14 is the tutorial. Some cards and heroes appear in several battlefields,
        // which lets the unlock test check that the first one counts.
        _database.Battlefields.Add(new BinaryBattlefields { index = 14, cards = [1, 2], heroes = [1] });
        _database.Battlefields.Add(new BinaryBattlefields { index = 1, rating = 100, cards = [2, 3], heroes = [4, 1] });
        _database.Battlefields.Add(new BinaryBattlefields { index = 2, rating = 200, cards = [4], heroes = [2] });
        _database.Battlefields.Add(new BinaryBattlefields { index = 3, rating = 300, cards = [3, 5], heroes = [2] });
        _database.Battlefields.Add(new BinaryBattlefields { index = 4, rating = 400, cards = [], heroes = [] });
    }

    /// <summary>
    /// The three arenas span 0 to 99, 100 to 299 and 300 to 599. A rating of 650 lies past the end,
    /// so it stays in the last arena and keeps 650 - 600 = 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, true)]
    [InlineData(99, 0, 1, 99, false)]
    [InlineData(100, 1, 2, 0, false)]
    [InlineData(650, 2, 3, 50, false)]
    public void A_rating_lies_inside_one_arena(ushort rating, byte number, ushort index, ushort inner, bool isTutorial) =>
        Assert.Equal(
            new EventArenaData { number = number, index = index, rating = inner, IsTutorial = isTutorial },
            Ladder([1, 2, 3]).GetArenaData(rating));

    [Theory]
    [InlineData(150, 2)]
    [InlineData(5000, 3)]
    public void Battles_never_go_beyond_the_third_arena(uint rating, ushort expected)
    {
        // The queue holds a fourth arena and 5000 exceeds the whole ladder, yet the third is
        // expected.
        Assert.True(Ladder([1, 2, 3, 4]).RatingBattlefield(rating, out var battlefield));
        Assert.Equal(expected, battlefield.index);
    }

    [Fact]
    public void Missing_battlefields_are_skipped_and_an_empty_queue_has_no_arena()
    {
        // No battlefield 77 exists. Its place still counts in the numbering, so battlefield 3
        // keeps number 2, but it adds no width.
        var gapped = Ladder([1, 77, 3]);
        Assert.Equal(2, gapped.GetArenaData(100).number);
        Assert.False(gapped.Index(1, out _));
        Assert.True(gapped.Index(2, out var third));
        // The rating handed out here is the arena's start, 100 after battlefield 1, not the stored
        // width of 300.
        Assert.Equal(100u, third.rating);
        Assert.Equal((2, 0), (gapped.GetNumber(3), gapped.GetNumber(9)));

        var empty = Ladder([]);
        // With no arena to find, the number is 255, while the lookup by card answers 1.
        Assert.Equal((255, 1), (empty.GetArenaData(5).number, empty.GetArenaNumberByCard(1)));
        Assert.False(empty.RatingBattlefield(0, out _));
        Assert.False(empty.GetLockedTutorByArena(1, out _));
    }

    [Fact]
    public void Cards_and_heroes_unlock_in_ladder_order()
    {
        var settings = new ArenaSettings { tutorial = 14, queue = [1, 2, 3] };
        _database.Components.Insert(nameof(ArenaSettings), 0, MemoryMarshal.AsBytes([settings]));
        _database.Cards.Add(new BinaryCard { index = 3 });
        _database.Cards.Add(new BinaryCard { index = 4, is_special = true });
        _database.Cards.Add(new BinaryCard { index = 9, is_special = true, coming_soon = true });

        // Joins the tutorial's 1 and 2, arena 0's 2 and 3 and arena 1's 4; card 2 is listed once.
        Assert.Equal([1, 2, 3, 4], _database.Arenas.GetAvailableCards(1));
        Assert.Equal([(3, 3), (9, 4)], _database.Cards.GetEnabledCardsByArena().Select(card => ((int)card.Key, (int)card.Value)));
        Assert.Equal(1, _database.Cards.GetArenaNumber(4));
        // Heroes come in order of first appearance: 1 from the tutorial, 4 from battlefield 1, 2
        // from battlefield 2.
        Assert.Equal([1, 4, 2], _database.Heroes.SortedByArenaList);
        Assert.True(_database.Arenas.GetLockedByArena(2, out var unlocking));
        Assert.Equal(2, unlocking.index);
        Assert.True(_database.Arenas.GetLockedTutorByArena(1, out _));
    }

    private ArenaLadder Ladder(BinaryList queue) =>
        new(new ArenaSettings { tutorial = 14, queue = queue }, _database.Battlefields);
}
