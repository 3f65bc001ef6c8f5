using System.Text.Json.Serialization;

namespace Orvex.LocalServer;

/// <summary>Everything that the lobby remembers about one player. All times are UTC.</summary>
public sealed class Profile
{
    internal const ushort CardUpgradeStage = 2;
    internal const ushort HeroUpgradeStage = 3;

    public required uint Id { get; init; }
    public required string Name { get; set; }
    public Language Language { get; set; }

    /// <summary>The application version whose update gift was taken last.</summary>
    public required string GiftedVersion { get; set; }

    public byte Level { get; set; } = 1;
    public uint Experience { get; set; }
    public uint Coins { get; set; }
    public uint Gems { get; set; }
    public uint Shards { get; set; }

    public uint Rating { get; set; }
    public uint BestRating { get; set; }
    public uint Stars { get; set; }
    public uint Battles { get; set; }
    public uint Wins { get; set; }

    /// <summary>For each arena, a bit for each position of its track.</summary>
    public Dictionary<ushort, ushort> TakenArenaRewards { get; init; } = [];

    /// <summary>The card that each random-card reward turned out to be.</summary>
    public Dictionary<ushort, ushort> RevealedCards { get; init; } = [];

    public Dictionary<ushort, List<ushort>> FinishedMissions { get; init; } = [];

    public ushort TutorialBattles { get; set; }
    public MenuFlags MenuFlags { get; set; }
    public Dictionary<ushort, ushort> ScenarioSteps { get; init; } = [];
    public long ReportedSteps { get; set; }
    public long ReportedEvents { get; set; }

    public required OrderedDictionary<ushort, OwnedCard> Cards { get; init; }

    /// <summary>The level of each owned hero, in the order of purchase.</summary>
    public required OrderedDictionary<ushort, byte> Heroes { get; init; }

    public List<ushort> ViewedHeroes { get; init; } = [];
    public required List<Deck> Decks { get; init; }
    public byte ActiveDeck { get; set; }
    public byte Sort { get; set; }

    public required List<ChestSlot> Chests { get; init; }

    /// <summary>The slot whose timer runs, counted from 1; 0 for none.</summary>
    public byte UnlockingSlot { get; set; }

    public byte QueuedSlot { get; set; }

    /// <summary>The position in the queue of chests that victories hand out.</summary>
    public byte NextChest { get; set; }

    public DateTime BoosterEnds { get; set; }

    public bool HasPremium { get; set; }
    public PassProgress Pass { get; set; } = new();
    public DealList Deals { get; set; } = new(default, default, []);
    public Dictionary<ushort, ushort> BoughtOffers { get; init; } = [];
    public List<ushort> OffersWithChestDue { get; init; } = [];

    [JsonIgnore]
    public Deck Deck => Decks[ActiveDeck];

    /// <summary>The rules can run on it. Only a file that was edited or damaged falls short.</summary>
    internal bool IsSound => ActiveDeck < Decks.Count
        && Decks.All(deck => deck is { Cards.Count: <= Deck.Size } && Heroes.ContainsKey(deck.Hero))
        && Decks.SelectMany(deck => deck.Cards).All(card => card == 0 || Cards.ContainsKey(card))
        && Cards.Values.All(card => card is { Level: > 0 })
        && Chests.All(chest => chest is not null)
        && QueuedSlot <= Chests.Count
        && (UnlockingSlot == 0 || Chests.ElementAtOrDefault(UnlockingSlot - 1) is { Loot: not 0, Unlocks: not null });

    /// <summary>Sets a flag that a stage of the tutorial waits for, in case the client does not survive to report it.</summary>
    internal void PassGate(ushort stage, MenuFlags flag) => MenuFlags |= TutorialBattles == stage ? flag : MenuFlags.None;
}
