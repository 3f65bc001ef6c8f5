/*
 * Keeps one player's state in memory and plays the server's end of the link against the game. Step
 * has to be called again and again: it takes a new link, drains its events and hands each data
 * message to Answer, which answers a login, sends the document or passes a command to Obey. Obey
 * changes the name, decks or chests, and Profile then writes the document afresh from that state.
 * No timer runs: whether a chest is due is worked out from the injected clock when asked.
 */
using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>
/// A lobby for one player, written from the protocol's document and nothing else, with a database read as any server would.
/// It renames, chooses decks and cards, and starts and opens chests; every other command is answered with the document as
/// it was, and the analytics commands with nothing.
/// </summary>
internal sealed class PlainLobby
{
    public const uint PlayerId = 4242;
    public const int DeckCount = 5;

    /// <summary>As many as the database's loot settings give.</summary>
    public const int SlotCount = 4;

    private readonly IListener _listener;
    private readonly Func<DateTime> _utcNow;
    private readonly string _version;
    private readonly int _tutorials;
    private readonly ushort _season;
    private readonly ushort _hero;
    private readonly Dictionary<ushort, byte> _cards = [];
    private ILink? _link;

    public PlainLobby(ITransport network, Func<DateTime> utcNow, ContentFiles content)
    {
        (_listener, _utcNow, _version) = (network.Listen(0), utcNow, content.Version);
        var database = content.ReadDatabase();
        _tutorials = database.Tutorial.TotalCount();
        // Without a current season the first one listed stands in, so the database needs at least
        // one.
        _season = database.Shop.BattlePass.GetCurrent()?.index ?? database.Shop.BattlePass.Keys.First();
        _hero = database.Heroes.Keys.First();
        foreach (var card in database.Cards.Keys.Take(10))
        {
            _cards[card] = database.Cards.GetStartLevel(card);
        }

        // ToArray runs once for each deck, so a swap in one leaves the others as they were. With
        // ten cards owned and the same eight in each deck, two are left spare to swap in.
        Decks = [.. Enumerable.Range(0, DeckCount).Select(_ => _cards.Keys.Take(8).ToArray())];
        Chests = [.. Enumerable.Range(0, SlotCount).Select(_ => new PlainChest())];
    }

    public int Port => _listener.Port;

    public string Name { get; private set; } = "Visitor";

    public byte ActiveDeck { get; private set; }

    public uint Coins { get; private set; } = 500;

    /// <summary>The card ids of each deck.</summary>
    public ushort[][] Decks { get; }

    public PlainChest[] Chests { get; }

    /// <summary>The cards that the player owns and no deck holds.</summary>
    public IEnumerable<ushort> SpareCards => _cards.Keys.Where(card => !Decks.Any(deck => deck.Contains(card)));

    /// <summary>How long a chest takes once started, whatever its loot says.</summary>
    public TimeSpan UnlockTime { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>The messages of the present link, keep-alives left out.</summary>
    public List<byte[]> Heard { get; } = [];

    /// <summary>
    /// FindIndex gives -1 when no chest is counting down, which becomes 0; index 0 becomes slot 1.
    /// A started chest whose time has come no longer counts, so the next can be started before it
    /// is collected.
    /// </summary>
    private byte UnlockingSlot => (byte)(Array.FindIndex(Chests, chest => chest.IsStarted && chest.Unlocks > _utcNow()) + 1);

    public void Step()
    {
        // A new link replaces the one before and empties Heard, but name, decks, chests and coins
        // carry over.
        if (_listener.TryAccept(out var link))
        {
            _link = link;
            Heard.Clear();
        }

        while (_link is not null && _link.Poll(out var next))
        {
            if (next.Kind == LinkEventKind.Data)
            {
                Answer(next.Data);
            }
        }
    }

    private void Answer(byte[] message)
    {
        // Only a message of exactly this one byte is a keep-alive; it is echoed, and the return
        // keeps it out of Heard.
        if (message is [Wire.KeepAliveId])
        {
            _link!.Send([Wire.KeepAliveId], Delivery.Unreliable);
            return;
        }

        Heard.Add(message);
        var reader = new WireReader(message.AsSpan(1));
        switch (message[0])
        {
            case Wire.LoginId:
                Send(new WireWriter().U8(Wire.LoginId).Write(Profile).U8(0));
                break;
            case Wire.GuideProgressId or Wire.DocumentId:
                SendDocument();
                break;
            case Wire.CommandId:
                Obey(ref reader);
                break;
        }
    }

    private void Obey(ref WireReader reader)
    {
        var category = reader.U8();
        if (category == 7)
        {
            return;
        }

        // For category 8 no command byte is read; with 0 in its place it matches no case and gets
        // the unchanged document.
        var command = category == 8 ? (byte)0 : reader.U8();
        switch ((category, command))
        {
            case (0, 0):
                // An index past the end is held to the last deck: 9 becomes 4.
                ActiveDeck = Math.Min(reader.U8(), (byte)(DeckCount - 1));
                break;
            case (0, 1):
                Replace(reader.U16(), reader.U16());
                break;
            case (2, 0):
                Start(reader.U8());
                break;
            case (2, 1):
                Collect(reader.U8());
                break;
            // A skip makes the chest due at once, since Collect accepts an unlock time equal to
            // now. An empty slot or one out of range fails the guard and gets the document.
            case (2, 2) when ChestIn(reader.U8()) is { Loot: > 0 } chest:
                // The collect that follows a skip answers for both.
                (chest.IsStarted, chest.Unlocks) = (true, _utcNow());
                return;
            case (2, 4) when ChestIn(reader.U8()) is { } chest:
                chest.BoostedSeconds = 1;
                break;
            case (4, 0) when reader.Text() is { Length: > 0 } name:
                Name = name;
                break;
        }

        SendDocument();
    }

    // Whichever of the two the deck holds leaves, and the other takes its place.
    private void Replace(ushort first, ushort second)
    {
        // With A in the deck and B owned outside it, (A, B) and (B, A) both put B in A's place. If
        // the deck holds both or neither, nothing changes.
        var deck = Decks[ActiveDeck];
        var (leaving, coming) = deck.Contains(first) ? (first, second) : (second, first);
        var place = Array.IndexOf(deck, leaving);
        if (place >= 0 && _cards.ContainsKey(coming) && !deck.Contains(coming))
        {
            deck[place] = coming;
        }
    }

    private void Start(byte slot)
    {
        if (ChestIn(slot) is { Loot: > 0, IsStarted: false } chest && UnlockingSlot == 0)
        {
            (chest.IsStarted, chest.Unlocks) = (true, _utcNow() + UnlockTime);
        }
    }

    // The opening window waits for a loot result, so a refusal gets an empty one.
    private void Collect(byte slot)
    {
        var chest = ChestIn(slot);
        var isDue = chest is { Loot: > 0, IsStarted: true } && chest.Unlocks <= _utcNow();
        var coins = isDue ? 40u : 0;
        (ushort Card, int Copies)[] cards = isDue ? [(_cards.Keys.First(), 3)] : [];
        // Goes out before the document that Obey sends next, and before the slot is emptied, as
        // the loot id is read from the chest.
        Send(new WireWriter().U8(Wire.LootResultId).U32(coins).U32(0).U16(chest?.Loot ?? 0)
            .Each(1, cards, (w, card) => w.U16(card.Card).U16(card.Copies)).U8(1));
        if (isDue)
        {
            Coins += coins;
            Chests[slot - 1] = new PlainChest();
        }
    }

    /// <summary>Slots count from 1.</summary>
    private PlainChest? ChestIn(byte slot) => slot is >= 1 and <= SlotCount ? Chests[slot - 1] : null;

    private void SendDocument() => Send(new WireWriter().U8(Wire.DocumentId).Write(Profile));

    private void Send(WireWriter message) => _link?.Send(message.ToArray());

    /// <summary>
    /// Fields are told apart by position and width alone, so a changed width or order shifts
    /// whatever follows. Login and document share this layout.
    /// </summary>
    private void Profile(WireWriter w)
    {
        var now = _utcNow();
        w.U32(PlayerId).Text(Name).U8(0).U8(0).U8(ActiveDeck).U8(0)
            .U32(0).U32(100).U32(100).U8(0).U16(0)
            .U32(Coins).U32(50).U16(_tutorials).I32(-1).U8(0).U8(1).U32(0)
            .Time(now.AddDays(1)).U8(0).U16(0).U16(0).U8(0).Text(_version)
            .Time(now.AddHours(-1)).Time(now.AddHours(23))
            .Each(1, [5u], (d, gems) => d.U8(0).U32(0).U32(10).U8(1).U16(0).U32(gems))
            .U8(0).U8(0).I32(0).U16(_season)
            .Time(default).U8(0).I64(0).I64(0).U32(10).U32(5)
            .U16(0)
            .Each(2, _cards, (c, card) => c.U16(card.Key).U8(card.Value).U16(1).U8(0))
            .Each(1, Chests, (c, chest) => c.U16(chest.Loot).U16(chest.Loot > 0 ? 1 : 0).Time(chest.Unlocks)
                .U8(chest.IsStarted ? 1 : 0).U8(1).U32(SecondsLeft(chest, now)).U16(chest.BoostedSeconds))
            .U8(UnlockingSlot).U8(0)
            .Each(2, Decks, (d, deck) => d.U16(_hero).Each(1, deck, (c, card) => c.U16(card)))
            .Each(2, [_hero], (h, hero) => h.U16(hero).U8(1))
            .Each(2, [_hero], (h, hero) => h.U16(hero));
    }

    /// <summary>
    /// Rounds up, so 4.2 s left is told as 5, and a time already past as 0 rather than a negative
    /// number, which a uint cannot hold.
    /// </summary>
    private uint SecondsLeft(PlainChest chest, DateTime now) =>
        chest.IsStarted ? (uint)Math.Max(0, Math.Ceiling((chest.Unlocks - now).TotalSeconds)) : 0;
}
