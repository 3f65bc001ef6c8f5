/*
 * Checks the player's profile model from the outside: documents go in through Receive, requests
 * are called on the model, and the results are read as queued messages, raised events and the
 * model's own state. Expected messages are whole hexadecimal strings, so a change of byte order,
 * field width or sending order fails a test. Handlers are added before the document or call whose
 * events they record. The ids, levels and counts rest on the small database that the base class
 * fills.
 */
namespace Orvex.Client.Tests;

public sealed class ProfileModelTests : ProfileTest
{
    /// <summary>
    /// Numbers travel low byte first: card 258 is 0x0102 and leaves as 02 01, and 250 coins take
    /// four bytes, FA 00 00 00.
    /// </summary>
    [Fact]
    public void Requests_leave_as_their_commands_and_change_nothing()
    {
        (Action Request, string Bytes)[] requests =
        [
            (() => Profile.UpgradeCard(258), "3E 00 02 02 01"),
            (() => Profile.ViewCard(3), "3E 00 05 03 00"),
            (() => Profile.UpgradeHero(3), "3E 01 00 03 00"),
            (() => Profile.UpgradeHeroSkill(3, 1), "3E 01 02 03 00 01 00"),
            (() => Profile.CreateHero(3), "3E 01 03 03 00"),
            (() => Profile.ViewHero(3), "3E 01 04 03 00"),
            (() => UserCommand.Loot(LootCommandType.Boost).SendByte(2), "3E 02 04 02"),
            (() => Profile.TakeArenaReward(2, 5), "3E 03 00 02 00 05"),
            (() => Profile.UpdateLanguage(Language.pt), "3E 04 01 03"),
            (() => Profile.BuyDailyDeal(3), "3E 05 02 03 00"),
            (() => Profile.BuyLootBox(3), "3E 05 03 03 00"),
            (() => Profile.BuyNotEnoughCoins(250), "3E 05 04 FA 00 00 00"),
            (() => Profile.BuyFromBank(3), "3E 05 05 03 00"),
            (() => Profile.BuyAction(3), "3E 05 06 03 00"),
            (() => Profile.BuyActionLootBox(3), "3E 05 07 03 00"),
            (() => Profile.ClaimBattlePassReward(free: false, 12), "3E 06 00 00 0C 00"),
            (Profile.UpdatePlayerAppVersion, "3E 08"),
        ];
        Receive(document => document.currency.soft = 500);

        Array.ForEach(requests, row => row.Request());

        // Comparing whole sequences also shows that Receive queued nothing of its own and that
        // messages keep the order of the calls.
        Assert.Equal(requests.Select(row => row.Bytes), TakeSent());
        // Asking for Portuguese and for purchases leaves English and the 500 coins in the model.
        Assert.Equal((500u, Language.en), (Profile.Stock.GetCount(CurrencyType.Soft), Profile.playerSettings.language));
    }

    [Fact]
    public void Only_a_new_name_is_sent_and_an_empty_one_is_the_devices()
    {
        // The letter is one character but two bytes in UTF-8, D0 AF, so the length 02 00 in the
        // message must count bytes.
        Host.Device = Host.Device with { Name = "Я" };
        var announced = new List<string>();
        Profile.NameUpdateEvent.Add(() => announced.Add(Profile.name));
        Receive(document => document.name = "Ann");

        Profile.UpdateName("Ann");
        Profile.UpdateName("");
        // The device's name became the player's with the call before, so this one asks for nothing
        // new and sends nothing.
        Profile.UpdateName("");

        Assert.Equal(["3E 04 00 02 00 D0 AF"], TakeSent());
        Assert.Equal(["Ann", "Я"], announced);
    }

    [Fact]
    public void Heroes_cycle_in_the_documents_order()
    {
        var selected = new List<ushort>();
        Profile.HeroSelectEvent.Add(selected.Add);
        Receive(document => document.heroes = new() { { 5, new() }, { 2, new() }, { 9, new() } });

        Profile.SelectPreviousHero();
        Profile.SelectPreviousHero();
        Profile.SelectNextHero();
        Profile.SelectNextHero();

        // From 5, going back wraps to 9, going on wraps to 5 again and then reaches 2, which
        // follows 5 in the document though not in number.
        Assert.Equal([5, 9, 5, 2], selected);
        Assert.Equal(selected.Select(id => $"3E 00 03 0{id} 00"), TakeSent());
    }

    [Fact]
    public void Only_a_later_document_in_another_language_drops_the_link()
    {
        // The flag is static, so it is cleared before the test and again at its end, lest another
        // test find it raised.
        ObserverConnectionSystem.HardDisconect = false;
        Receive(document => document.playerSettings.language = Language.ru, isLogin: true);
        Receive(document => document.playerSettings.language = Language.ru);
        Assert.False(ObserverConnectionSystem.HardDisconect);

        // A plain document is in English while the model holds Russian, and this is no login, so
        // the link must drop.
        Receive();

        Assert.True(ObserverConnectionSystem.HardDisconect);
        ObserverConnectionSystem.HardDisconect = false;
    }

    [Fact]
    public void An_unusable_document_changes_nothing_and_a_stray_deck_index_means_the_first()
    {
        var events = new List<string>();
        Decks.DeckChangeEvent.Add(() => events.Add("decks"));
        Profile.PlayerProfileUpdated.Add(() => events.Add("profile"));
        Receive(document => (document.config.deck, document.currency.hard) = (7, 9));

        Assert.Throws<MalformedMessageException>(() => Receive(document => document.sets = []));
        // Card 9 is rare and rare cards start at level 3 in the test database, so level 1 lies
        // below its start.
        Assert.Throws<MalformedMessageException>(() => Receive(document => document.cards[9].level = 1));

        // One pair of events belongs to the good document; the two refused ones raise neither, and
        // the 9 hard coins stay.
        Assert.Equal(["decks", "profile"], events);
        Assert.Equal(0, Decks.Active_set_id);
        Assert.Equal((true, false), (Profile.Stock.CanTake(CurrencyType.Hard, 9), Profile.Stock.CanTake(CurrencyType.Hard, 10)));
    }

    /// <summary>
    /// The copies needed stand in the next level's row: level 2 asks for 20, so 19 fail and 20 do.
    /// Level 5 is the highest, where no count helps.
    /// </summary>
    [Theory]
    [InlineData(1, 19, false)]
    [InlineData(1, 20, true)]
    [InlineData(5, 999, false)]
    public void A_card_can_be_upgraded_with_enough_copies_below_the_highest_level(byte level, ushort count, bool expected) =>
        Assert.Equal(expected, new ClientCardData { index = 1, level = level, count = count }.CanUpgrade);

    [Fact]
    public void Looking_at_a_card_clears_its_mark()
    {
        var alerts = 0;
        Profile.Inventory.AllertUpdated.Add(() => alerts++);
        Receive(document => document.cards[2].isNew = true);

        Profile.Inventory.CardNewFlag(2);
        // Card 13 carries no mark, so this call must add no second alert.
        Profile.Inventory.CardNewFlag(13);

        Assert.Equal((false, 1), (Profile.Inventory.GetCardData(2).isNew, alerts));
    }
}
