/*
 * Checks each command about decks, cards and heroes against the profile and the game data before
 * it alters the profile. The simple choices write the old value back when the new one is not
 * allowed. Purchases and upgrades put TryPay last in their conditions, so that nothing is paid
 * unless every other rule holds.
 */
namespace Orvex.LocalServer;

/// <summary>The rules of decks, cards and heroes. A command that breaks one changes nothing.</summary>
internal sealed class Collection(Account account)
{
    private const byte SortOrders = 6;

    private readonly Profile _profile = account.Profile;
    private readonly GameDatabase _data = account.Realm.Data;

    public void ChooseDeck(byte deck) => _profile.ActiveDeck = deck < _profile.Decks.Count ? deck : _profile.ActiveDeck;

    public void ChooseSort(byte sort) => _profile.Sort = sort < SortOrders ? sort : _profile.Sort;

    public void ChooseHero(ushort hero) => _profile.Deck.Hero = _profile.Heroes.ContainsKey(hero) ? hero : _profile.Deck.Hero;

    public void ViewCard(ushort card) => _profile.Cards.GetValueOrDefault(card)?.IsNew = false;

    public void ViewHero(ushort hero)
    {
        if (_data.Heroes.Get(hero, out _) && !_profile.ViewedHeroes.Contains(hero))
        {
            _profile.ViewedHeroes.Add(hero);
        }
    }

    /// <summary>The first card leaves when the deck holds it, otherwise the second; 0 is an empty slot.</summary>
    public void ReplaceCard(ushort first, ushort second)
    {
        // A pair of zeros names no card to exchange; it fills up the decks that are too short.
        if ((first, second) == (0, 0))
        {
            _profile.Decks.ForEach(Lengthen);
            return;
        }

        var slots = _profile.Deck.Cards;
        // In a deck that holds 5 but not 9, both (5, 9) and (9, 5) make 5 leave and 9 enter.
        var (leaving, entering) = slots.Contains(first) ? (first, second) : (second, first);
        // The deck may hold neither card, so the leaving one is tested again. The entering card
        // must be owned and not yet in the deck, which keeps out duplicates, while 0 may enter
        // repeatedly.
        if (slots.Contains(leaving) && (entering == 0 || (_profile.Cards.ContainsKey(entering) && !slots.Contains(entering))))
        {
            slots[slots.IndexOf(leaving)] = entering;
        }
    }

    public void UpgradeCard(ushort id)
    {
        if (!_profile.Cards.TryGetValue(id, out var card) || _data.Levels.IsMaxLevel(card.Level))
        {
            return;
        }

        var copies = Cost(UpgradeCostType.CardsCount);
        if (card.Copies >= copies && account.TryPay(new Price(Cost(UpgradeCostType.CardsSoft)), new(SourceKind.CardUpgrade, id)))
        {
            // Cost reads the card's level at each call, so the experience is granted before the
            // level rises; later it would be that of the next upgrade.
            account.GainExperience(Cost(UpgradeCostType.CardsAccountExp));
            card.Copies -= (ushort)copies;
            card.Level++;
            _profile.PassGate(Profile.CardUpgradeStage, MenuFlags.CardUpgraded);
        }

        uint Cost(UpgradeCostType type) => _data.Levels.GetCountToUpgradeCard(id, card.Level, type);
    }

    public void UpgradeHero(ushort hero)
    {
        var source = new Source(SourceKind.HeroUpgrade, hero);
        if (_profile.Heroes.TryGetValue(hero, out var level)
            && level < _profile.Level
            && account.TryPay(new Price(_data.Levels.GetToUpgradeCount(level, UpgradeCostType.HeroSoft)), source))
        {
            _profile.Heroes[hero]++;
            _profile.PassGate(Profile.HeroUpgradeStage, MenuFlags.HeroUpgraded);
        }
    }

    public void BuyHero(ushort id)
    {
        // Goes by the best rating, so a hero stays on sale after the current rating has dropped.
        var reached = account.Realm.ArenaAt(_profile.BestRating).index;
        if (!_profile.Heroes.ContainsKey(id)
            && _data.Heroes.Get(id, out var hero)
            && _data.Arenas.All.Any(arena => arena.index <= reached && arena.binary.heroes.Contains(id))
            && account.TryPay(new Price(hero.price.soft, hero.price.hard), new(SourceKind.HeroBuy, id)))
        {
            _profile.Heroes[id] = 1;
        }
    }

    private void Lengthen(Deck deck)
    {
        // Owned cards that the deck lacks come first, followed by zeros as empty slots. With two
        // places missing and one spare card, that card and a 0 are added; a full deck takes
        // nothing.
        var spare = _profile.Cards.Keys.Except(deck.Cards).Concat(new ushort[Deck.Size]);
        deck.Cards.AddRange([.. spare.Take(Deck.Size - deck.Cards.Count)]);
    }
}
