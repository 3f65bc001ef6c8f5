namespace Orvex.Database;

/// <summary>A card that a player can own and play.</summary>
public struct BinaryCard
{
    public ushort index;
    public string title;
    public string description;
    [ContentName(ContentKind.CardIcon)]
    public string icon;
    public CardType type;
    public byte manaCost;
    public CardRarity rarity;
    public IReadOnlyList<ushort> entities;
    public bool enabled;
    public bool is_special;
    public bool coming_soon;
    public SquadPositionType squadPositionType;
}

/// <summary>What playing a card puts on the field.</summary>
public enum CardType : byte
{
    None,
    Minions,
    Spells,
}

/// <summary>The formation in which a card's units land.</summary>
public enum SquadPositionType : byte
{
    Random,
    Square,
    Poligon,
}
