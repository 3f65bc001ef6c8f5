namespace Orvex.Database;

/// <summary>What is paid or gained; soft is coins and hard is gems.</summary>
public enum CurrencyType
{
    Real = 0,
    Rating = 1,
    Soft = 2,
    Hard = 3,
    HeroExp = 5,
}
