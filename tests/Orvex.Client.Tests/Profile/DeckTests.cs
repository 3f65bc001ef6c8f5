/*
 * Checks how a received profile document becomes card lists and decks, and which messages the
 * client sends when the player edits them. Receive delivers a document, optionally changed by the
 * test, Decks exposes the resulting lists, and TakeSent gives the messages sent as hex text. The
 * expected messages also show what must not be sent, such as an echo of a late answer.
 */
namespace Orvex.Client.Tests;

public sealed class DeckTests : ProfileTest
{
    [Fact]
    public void Every_card_lands_in_the_list_of_its_standing()
    {
        // Card 13 is owned here, but at the default rating it still counts as unavailable.
        Receive(document => Own(document, 13));

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Decks.In_deck);
        Assert.Equal([9], Decks.In_collection);
        Assert.Equal([10, 11, 12], Decks.NotFound);
        Assert.Equal([13], Decks.Unavailable);

        // Receive begins with a fresh document, so card 13 is no longer owned. At rating 100 it
        // moves from unavailable to not found.
        Receive(document => document.rating.current = 100);

        Assert.Equal([10, 11, 12, 13], Decks.NotFound);
    }

    [Fact]
    public void Taking_two_cards_out_leaves_two_empty_slots_that_fill_from_the_first()
    {
        Receive();
        Decks.ChooseSet(0);
        var rebuilds = 0;
        // Added after the deck is chosen, so that only replacements are counted.
        Decks.DeckChangeEvent.Add(() => rebuilds++);

        Decks.ActiveSet.ReplaceCards(1, 0);
        Decks.ActiveSet.ReplaceCards(5, 0);
        Assert.Equal([0, 2, 3, 4, 0, 6, 7, 8], Decks.In_deck);
        Assert.Equal((false, 1.75f), (Decks.IsFullDesc(), Decks.ActiveSet.AverageMana));

        // Zero stands for an empty slot, and the first one, at the front, takes card 9.
        Decks.ActiveSet.ReplaceCards(0, 9);
        // Card 8 is the one in the deck, so card 1 takes its slot. The order of the arguments does
        // not matter here.
        Decks.ActiveSet.ReplaceCards(1, 8);
        // Neither card is in the deck, so nothing changes: no message, no rebuild.
        Decks.ActiveSet.ReplaceCards(30, 31);

        Assert.Equal([9, 2, 3, 4, 0, 6, 7, 1], Decks.In_deck);
        Assert.Equal([8, 5], Decks.In_collection);
        // The two cards go out in the order of the call, even where the second is the one that
        // leaves: 01 00 08 00.
        Assert.Equal(
            ["3E 00 01 01 00 00 00", "3E 00 01 05 00 00 00", "3E 00 01 00 00 09 00", "3E 00 01 01 00 08 00"],
            TakeSent());
        Assert.Equal(4, rebuilds);
    }

    [Fact]
    public void Late_answers_to_two_deck_choices_are_not_echoed_but_the_first_documents_deck_is()
    {
        Receive(document => document.config.deck = 2, isLogin: true);
        Assert.Equal(["3E 00 00 02"], TakeSent());

        Decks.ChooseSet(0);
        Decks.ChooseSet(1);
        // This answer is already out of date, as deck 1 has been chosen since. Sending its deck
        // back would undo that choice.
        Receive(document => document.config.deck = 0);
        Receive(document => document.config.deck = 1);

        Assert.Equal(["3E 00 00 00", "3E 00 00 01"], TakeSent());
        Assert.Equal(1, Decks.Active_set_id);
    }

    [Fact]
    public void The_sort_button_steps_through_six_orders()
    {
        var orders = new List<string>();
        Decks.SortChangeEvent.Add(() => orders.Add(string.Join(' ', Decks.In_collection)));
        Receive(document =>
        {
            // At this rating card 13 belongs to the collection; at the default one it would be
            // missing from the orders.
            document.rating.current = 100;
            Own(document, 10, 11, 13);
            document.cards[9].level = 5;
        });

        for (var tap = 0; tap < 6; tap++)
        {
            Decks.NextSort();
        }

        Assert.Equal(["11 10 9 13", "10 13 11 9", "9 11 13 10", "13 11 9 10", "10 9 11 13", "9 10 13 11"], orders);
        // Sorting starts at 0, so the first tap sends 1 and the sixth comes round to 0.
        Assert.Equal("123450".Select(sort => $"3E 00 04 0{sort}"), TakeSent());
    }

    [Fact]
    public void A_random_deck_takes_distinct_held_cards_even_when_they_are_too_few()
    {
        Assert.All(Decks.CardSets, deck => Assert.Equal(8, deck.Cards.Distinct().Count()));

        // Card 4 has neither count nor level and is not held. Two cards are left for eight places,
        // and the deck stays short instead of repeating them.
        Receive(document => document.cards = new() { { 7, new() { count = 1 } }, { 4, new() }, { 2, new() { count = 1 } } });

        Assert.Equal([2, 7], new CardSet(Profile.Inventory, 8).Cards);
    }

    /// <summary>
    /// The level depends on the card, so it comes from the card data; the count keeps its default.
    /// </summary>
    private static void Own(PlayerProfileInstance document, params ushort[] cards) =>
        Array.ForEach(cards, id => document.cards.Add(id, new PlayerProfileCard { level = Cards.Instance.GetStartLevel(id) }));
}
