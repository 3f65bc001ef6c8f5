/*
 * Locale keys for chests and their loot, the shop's sections, the tracks of the battle pass, and
 * notices for what is not sold. The blocks start at 4600, 4610 and 4620, but the last one also
 * holds keys from 6301 and 6600 on, so a field's place does not tell its number.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string EmptySlot = "locale:4600";
    public const string ChestReady = "locale:4601";
    public const string OpenNow = "locale:4602";
    public const string AnotherChestUnlocks = "locale:4603";
    public const string WithAtLeast = "locale:4604";
    public const string TapForMoreLoot = "locale:4605";
    public const string YourLoot = "locale:4606";
    public const string LootUpgradesCard = "locale:4607";

    public const string OffersSection = "locale:4610";
    public const string DealsSection = "locale:4611";
    public const string ChestsSection = "locale:4612";
    public const string BankSection = "locale:4613";
    public const string DealBought = "locale:4614";
    public const string PassAdvert = "locale:4615";
    public const string SeePassRewards = "locale:4616";

    public const string PremiumTrack = "locale:4620";
    public const string FreeTrack = "locale:4621";
    public const string ActivatePremium = "locale:4622";
    public const string PremiumIsActive = "locale:4623";
    public const string ClaimPassReward = "locale:4624";
    public const string ChestNotOpened = "locale:6301";
    public const string BuyPassLevel = "locale:6600";
    public const string PassLevelsNotSold = "locale:6601";
    public const string PremiumNotSold = "locale:6602";
    public const string OfferNotSold = "locale:6603";
    /// <summary>
    /// 6604, passed over here, belongs to OneHeroOwned, so a new number has to be checked against
    /// the whole class and not just its neighbours.
    /// </summary>
    public const string CountedCoins = "locale:6605";
    public const string CountedGems = "locale:6606";
}
