/*
 * Checks a record table through the cards of a fresh GameDatabase: records stay in load order, ids
 * are unique, and lookups by id keep working while the table grows, is changed and is emptied.
 */
namespace Orvex.Database.Tests;

public sealed class RecordTableTests : EngineTest
{
    private readonly Cards _cards = new GameDatabase().Cards;

    [Fact]
    public void Records_keep_their_load_order_and_ids_past_any_growth()
    {
        // Taken before the first Add, so this view must follow the table as it grows.
        var values = _cards.Values;
        // Ids run from 40 down to 1, which tells load order from id order; the 22nd from the end
        // is therefore 22.
        ushort[] ids = [.. Enumerable.Range(1, 40).Select(id => (ushort)(41 - id))];
        foreach (var id in ids)
        {
            _cards.Add(new BinaryCard { index = id, manaCost = (byte)id });
        }

        Assert.Equal(ids, values.Select(card => card.index));
        Assert.Equal(ids, _cards.Select(pair => pair.Key));
        Assert.Equal(ids, _cards.Keys);
        Assert.True(_cards.Get(7, out var seven));
        Assert.Equal(7, seven.manaCost);
        Assert.Equal(22, values[^22].index);
        Assert.False(_cards.Get(41, out var none));
        Assert.Null(none.title);
        Assert.Throws<KeyNotFoundException>(() => _cards[41]);
        Assert.Throws<InvalidDataException>(() => _cards.Add(new BinaryCard { index = 7 }));
        Assert.Equal(40, _cards.Count);
    }

    [Fact]
    public void A_set_replaces_in_place_and_a_cleared_table_fills_again()
    {
        _cards.Add(new BinaryCard { index = 1, manaCost = 3 });
        _cards.Add(new BinaryCard { index = 2, manaCost = 4 });

        // Set changes existing records and adds none, so an absent id gives false.
        Assert.False(_cards.Set(3, new BinaryCard { index = 3 }));
        Assert.True(_cards.Set(1, new BinaryCard { index = 1, manaCost = 9 }));
        Assert.Equal([9, 4], _cards.Values.Select(card => card.manaCost));

        _cards.Dispose();
        Assert.Empty(_cards.Values);
        Assert.False(_cards.ContainsKey(1));
        // Id 2 was in use before Dispose and must be free again.
        _cards.Add(new BinaryCard { index = 2, manaCost = 5 });
        Assert.Equal(5, _cards[2].manaCost);
    }
}
