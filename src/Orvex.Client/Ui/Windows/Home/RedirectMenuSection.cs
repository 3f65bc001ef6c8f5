namespace Orvex.Client;

/// <summary>The sections at which the shop can be opened.</summary>
public enum RedirectMenuSection
{
    BankGems,
    BankCoins,
    BankLoots,
}
