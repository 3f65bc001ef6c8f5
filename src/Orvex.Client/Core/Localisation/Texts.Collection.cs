/*
 * Supplies the locale keys for the captions around a card's or hero's details, with the Param
 * names for its figures and two keys for the units beside them. The keys run from 4400 to 4447
 * except for 4417, and OneHeroOwned lies apart at 6604. Words such as Melee and Slow are other
 * constants of the same class, so a name added here must not clash with them.
 */
namespace Orvex.Client;

// The deck editor and the card, hero and skill screens.
public static partial class Texts
{
    public const string NewMark = "locale:4400";
    public const string UnlocksCard = "locale:4401";
    public const string UseCard = "locale:4402";
    public const string RemoveCard = "locale:4403";
    public const string CardInfo = "locale:4404";
    public const string UpgradeAction = "locale:4405";
    public const string CollectionHeading = "locale:4406";
    public const string CardsToFind = "locale:4407";
    public const string AverageCost = "locale:4408";
    public const string ChooseCardToReplace = "locale:4409";
    public const string UpgradeGives = "locale:4410";
    public const string CollectMoreCards = "locale:4411";
    public const string CollectMoreCoins = "locale:4412";
    public const string HighestLevel = "locale:4413";
    public const string UpgradedHeading = "locale:4414";
    public const string TapToGoOn = "locale:4415";
    public const string HeroesHeading = "locale:4416";
    /// <summary>
    /// 4417 is skipped before this key, so counting on from HeroesHeading's 4416 would give a wrong
    /// number.
    /// </summary>
    public const string RecruitHero = "locale:4418";
    public const string NewHeroMark = "locale:4419";
    public const string SkillLocked = "locale:4420";
    public const string ParamHealth = "locale:4421";
    public const string ParamDamage = "locale:4422";
    public const string ParamDamagePerSecond = "locale:4423";
    /// <summary>
    /// The short form has a key of its own, so it is translated separately and does not follow a
    /// change to ParamDamagePerSecond.
    /// </summary>
    public const string ParamDamagePerSecondShort = "locale:4424";
    public const string ParamAttack = "locale:4425";
    public const string ParamAttackRange = "locale:4426";
    public const string ParamAttackSpeed = "locale:4427";
    public const string ParamTargets = "locale:4428";
    public const string ParamCount = "locale:4429";
    public const string ParamAreaDamage = "locale:4430";
    public const string ParamMovement = "locale:4431";
    public const string ParamSplash = "locale:4432";
    public const string ParamKnockback = "locale:4433";
    public const string ParamChargeDamage = "locale:4434";
    public const string ParamSplashPerSecond = "locale:4435";
    public const string ParamLifeTime = "locale:4436";
    public const string ParamPiercing = "locale:4437";
    public const string ParamSummons = "locale:4438";
    public const string ParamHealing = "locale:4439";
    public const string ParamDuration = "locale:4440";
    public const string ParamRadius = "locale:4441";
    public const string ParamWidth = "locale:4442";
    public const string ParamStun = "locale:4443";
    public const string ParamRoot = "locale:4444";
    /// <summary>
    /// The Param prefix keeps this apart from Slow, the grade of speed; a second constant called
    /// Slow would not compile.
    /// </summary>
    public const string ParamSlow = "locale:4445";
    public const string SecondsUnit = "locale:4446";
    public const string TilesUnit = "locale:4447";
    public const string OneHeroOwned = "locale:6604";
}
