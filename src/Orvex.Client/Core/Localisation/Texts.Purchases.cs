/*
 * Locale keys for the currencies, the battle pass, chests, and purchases that are confirmed or
 * fall short of coins.
 */
namespace Orvex.Client;

public static partial class Texts
{
    /// <summary>
    /// CountedGems and CountedCoins are separate keys, 6606 and 6605, so rewording a currency's
    /// name here leaves those texts as they are.
    /// </summary>
    public const string Gems = "locale:832";
    public const string Coins = "locale:835";
    public const string BattlePassName = "locale:868";
    public const string BattlePassHint = "locale:1915";
    public const string LevelNotReached = "locale:880";
    public const string NeedsPremium = "locale:883";
    public const string ChestClosed = "locale:1027";
    public const string OpenChest = "locale:1030";
    public const string StartOpening = "locale:1036";
    public const string ChestQueued = "locale:1348";
    public const string EmptyChestSlot = "locale:1684";
    public const string Currency = "locale:1087";
    public const string AmountMissing = "locale:1642";
    public const string NotEnoughCoinsTitle = "locale:1909";
    public const string NotEnoughCoinsOffer = "locale:1912";
    public const string ConfirmPurchase = "locale:1957";
}
