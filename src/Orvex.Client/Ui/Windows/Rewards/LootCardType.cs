namespace Orvex.Client;

/// <summary>The kinds of reward.</summary>
public enum LootCardType
{
    Soft,
    Hard,
    Shards,
    Cards,
    Exp,
    HeroExp,
    Rating,
    Star,
}
