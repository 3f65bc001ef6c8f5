namespace Orvex.Client;

/// <summary>Every card of the game, for the sandbox to choose from.</summary>
public readonly struct SandboxPlayerDeck
{
    private readonly BinaryBattleCard[] _cards;

    private SandboxPlayerDeck(BinaryBattleCard[] cards) => _cards = cards;

    public byte real_length => (byte)Cards.Length;

    public ReadOnlySpan<BinaryBattleCard> Cards => _cards;

    /// <summary>Slots past the last card are zero.</summary>
    public BinaryBattleCard this[int slot]
    {
        get => slot < real_length ? _cards[slot] : default;
        set => _cards[slot] = value;
    }

    /// <summary>The first slot that holds the card, which must be in the deck.</summary>
    public int PositionOf(ushort card) => Array.FindIndex(_cards, entry => entry.index == card);

    public static SandboxPlayerDeck PrepareDeck(IReadOnlyList<BinaryBattleCard> cards)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(cards.Count, byte.MaxValue);
        return new SandboxPlayerDeck([.. cards]);
    }
}
