namespace Orvex.Database;

/// <summary>How rare a card is.</summary>
public enum CardRarity : byte
{
    Common,
    Rare,
    Epic,
    Legendary,
}
