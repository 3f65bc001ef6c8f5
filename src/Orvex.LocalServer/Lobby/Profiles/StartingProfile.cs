/*
 * Builds a new profile in layers: a newcomer with the game's first hero and cards, then finished
 * tutorials unless the options ask for a new player, then riches if they ask for those. Later
 * layers overwrite values of earlier ones, so their order matters. ShapeNewProfile, where it is
 * set, comes last and can change anything. Nothing is saved here.
 */
namespace Orvex.LocalServer;

/// <summary>Makes the profile of a device that logs in for the first time.</summary>
internal static class StartingProfile
{
    public static Profile Make(uint id, Identity identity, Realm realm, LocalServerOptions options)
    {
        var profile = Newcomer(id, identity, realm);
        if (options.StartAs != StartAs.New)
        {
            FinishTutorials(profile, realm);
        }

        if (options.StartAs == StartAs.Rich)
        {
            Enrich(profile, realm);
        }

        options.ShapeNewProfile?.Invoke(profile);
        return profile;
    }

    private static Profile Newcomer(uint id, Identity identity, Realm realm)
    {
        var game = realm.Game;
        // Cards that the data does not know are left out, and so are repeats, on which
        // ToDictionary would throw below.
        var cards = game.cards.Where(card => realm.Data.Cards.Get(card, out _)).Distinct().ToList();
        // A function and not a value, so that each deck gets a list of its own; with a shared one,
        // editing one deck would change them all.
        Deck FirstDeck() => new() { Hero = game.hero, Cards = [.. cards.Take(Deck.Size)] };
        OwnedCard FirstCopy(ushort card) => new() { Level = realm.Data.Cards.GetStartLevel(card), Copies = 1 };

        // The booster ended a day ago, so none is running, and the pass has season 0 when there is
        // no current season.
        return new Profile
        {
            Id = id,
            Name = identity.Name,
            Language = identity.Language,
            GiftedVersion = realm.Version,
            Cards = new(cards.ToDictionary(card => card, FirstCopy)),
            Heroes = new() { [game.hero] = 1 },
            ViewedHeroes = [game.hero],
            Decks = [.. Enumerable.Range(0, game.decks).Select(_ => FirstDeck())],
            Chests = [.. Enumerable.Range(0, realm.Loot.slots).Select(_ => new ChestSlot())],
            BoosterEnds = realm.Now.AddDays(-1),
            Pass = new PassProgress { Season = realm.Season?.index ?? 0 },
        };
    }

    private static void FinishTutorials(Profile profile, Realm realm)
    {
        // With tutorials numbered from 1 without gaps, none is left for Settlement to pay, as it
        // asks for the number after this one.
        profile.TutorialBattles = (ushort)realm.Data.Tutorial.Count;
        profile.MenuFlags = MenuFlags.All;
        foreach (var scenario in realm.Data.MenuTutorial.Values)
        {
            profile.ScenarioSteps[scenario.index] = (ushort)scenario.events.Count;
        }

        (profile.Rating, profile.BestRating, profile.Battles, profile.Wins) = (30, 30, 3, 1);
        (profile.Level, profile.Coins, profile.Gems) = (2, 500, 100);
        foreach (var card in profile.Cards.Values.Take(3))
        {
            card.Copies = 5;
        }
    }

    private static void Enrich(Profile profile, Realm realm)
    {
        const byte level = 5;
        // This lies 50 points above the start of the top arena, and replaces the 30 that
        // FinishTutorials set.
        profile.Rating = profile.BestRating = realm.TopArena.rating + 50;
        (profile.Level, profile.Coins, profile.Gems) = (level + 1, 100_000, 10_000);
        profile.Heroes[realm.Game.hero] = level;
        foreach (var card in realm.Data.Arenas.GetAvailableCards(realm.TopArena.index))
        {
            // Replaces the entries that the newcomer already had; decks refer to cards by id and
            // stay valid. A card that starts at level 1 is raised to 5, and one that starts at 7
            // stays at 7.
            profile.Cards[card] = new OwnedCard { Level = Math.Max(level, realm.Data.Cards.GetStartLevel(card)), Copies = 200 };
        }

        profile.HasPremium = true;
        profile.Pass.Stars = 25;
        profile.BoosterEnds = realm.Now.AddSeconds(realm.Loot.booster_duration);
    }
}
