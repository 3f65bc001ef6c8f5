/*
 * Gives profile tests a started client world whose model is built from a small, known database.
 * The constructor fills the shared database, starts a world with the home systems and sets up the
 * profile; a test then calls Receive to load a document, acts on Profile, and reads the outcome
 * with TakeSent. World and model are reached through ClientWorld.Instance, so there is one current
 * client at a time.
 */
using System.Runtime.InteropServices;

namespace Orvex.Client.Tests;

/// <summary>A client with a small database and a profile model, but no links: what it sends stays queued.</summary>
public abstract class ProfileTest : EngineTest
{
    protected ProfileTest()
    {
        // The records go in before the world and the profile are made, so that both find them from
        // the beginning.
        FillDatabase(GameDatabase.Shared);
        var world = new ClientWorld("test");
        var home = new HomeSystems(world, new InputSystem(world));
        world.Simulation.Add(home);
        world.Start();
        home.SetupProfile();
    }

    /// <summary>
    /// Looked up at each use, so it follows the current world instead of keeping a model from an
    /// earlier one.
    /// </summary>
    protected static ProfileInstance Profile => ClientWorld.Instance.Profile;

    protected static DecksCollection Decks => Profile.DecksCollection;

    /// <summary>Rebuilds the model from a new player's document, changed as the test needs.</summary>
    protected static void Receive(Action<PlayerProfileInstance>? change = null, bool isLogin = false)
    {
        // A fresh document for each call means that changes do not add up: Receive() after a
        // Russian document is back to the defaults.
        var document = new PlayerProfileInstance();
        change?.Invoke(document);
        Profile.BuildFromObserverInstance(document, isLogin);
    }

    /// <summary>Takes the messages queued for the observer, as hexadecimal text.</summary>
    protected static List<string> TakeSent()
    {
        var world = ClientWorld.Instance;
        var sent = new List<string>();
        foreach (var entity in world.Query<NetworkMessageRaw, ObserverMessageTag>())
        {
            sent.Add(BitConverter.ToString(world.Get<NetworkMessageRaw>(entity).Bytes.ToArray()).Replace('-', ' '));
        }

        // Removed only after the loop, once the bytes are text, so the query is not altered while
        // it runs and a second call returns just newer messages.
        world.DestroyAll<ObserverMessageTag>();
        return sent;
    }

    // Cards 1 to 8 start the game, 9 to 12 belong to the first arena and 13 to the second.
    private static void FillDatabase(GameDatabase database)
    {
        // Id 99 has no card record below, so the list of starting cards also contains an unknown
        // one.
        Insert(new BaseGameSettings { hero = 1, cards = [1, 2, 3, 99, 4, 5, 6, 7, 8, 9], decks = 3, maxLevel = 5 });
        Insert(new CardsSettings { startLevel = { common = 1, rare = 3, epic = 4 } });
        Insert(new LootSettings { slots = 4, booster_multiplier = 2 });
        Insert(new ArenaSettings { tutorial = 14, queue = [1, 2] });
        Insert(new MinionSkills { skill1 = 21, skill2 = 22 });
        database.Battlefields.Add(new BinaryBattlefields { index = 14, cards = [1, 2, 3, 4, 5, 6, 7, 8] });
        database.Battlefields.Add(new BinaryBattlefields { index = 1, rating = 100, cards = [9, 10, 11, 12] });
        database.Battlefields.Add(new BinaryBattlefields { index = 2, rating = 200, cards = [13] });
        database.Heroes.Add(new BinaryHero { index = 1, minion = 0 });
        database.Campaigns.Add(new BinaryCampaign { index = 4, lives = { free = 3 } });
        for (byte id = 1; id <= 13; id++)
        {
            // This makes 1 to 8 common, 10 epic and the others rare; odd ids cost 3 mana and even
            // ones 2.
            var rarity = id == 10 ? CardRarity.Epic : id > 8 ? CardRarity.Rare : CardRarity.Common;
            database.Cards.Add(new BinaryCard { index = id, enabled = true, rarity = rarity, manaCost = (byte)(id % 2 + 2) });
        }

        for (byte number = 1; number <= 5; number++)
        {
            // Level 2, for example, takes 20 copies and 200 soft coins; the five rows match
            // maxLevel above.
            database.Levels.Add(new BinaryLevel { level = number, cards_count = number * 10u, cards_soft = number * 100u });
        }

        for (ushort id = 1; id <= 4; id++)
        {
            database.Tutorial.Add(new BinaryTutorial { index = id });
        }

        // Stores a record as its raw memory under its type's name, so the name and field layout
        // must be those the reader expects. The unmanaged constraint keeps out references, which
        // could not be stored as bytes.
        void Insert<T>(T record) where T : unmanaged =>
            database.Components.Insert(typeof(T).Name, 0, MemoryMarshal.AsBytes([record]));
    }
}
