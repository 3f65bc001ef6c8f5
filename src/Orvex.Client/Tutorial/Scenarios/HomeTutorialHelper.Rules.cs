/*
 * Holds the conditions and lookups by which the home screen picks its next lesson. OnTutorialStart
 * takes an ordered list from BetweenTutorialBattles or AfterTutorialBattles and tries each flag
 * until IsDue accepts one, so the order in those arrays is the priority. Once a flag is accepted,
 * HomeStepOf, LogLineOf and ExtensionOf supply its tour stage, log line and pointer extension.
 * Everything is read afresh from the profile, so the same flag can be refused now and accepted
 * later.
 */
using static Orvex.Client.MenuGates;
using static Orvex.Client.SoftTutorialState;

namespace Orvex.Client;

// Which scenario comes when, and what goes with it.
public sealed partial class HomeTutorialHelper
{
    private static ushort Stage => profile.HardTutorialState;

    private static bool HasJustGraduated => Stage == Tutorial.Instance.TotalCount();

    /// <summary>
    /// Boxes with index 0 do not count as chests.
    /// </summary>
    private static bool HasChest => profile.loot.boxes.Any(box => box.index != 0);

    private static bool CanUpgradeCard =>
        profile.DecksCollection.ActiveSet.Cards.Any(id => profile.Inventory.GetCardData(id).CanUpgrade);

    private static bool HasNewCard =>
        profile.DecksCollection.In_deck.Concat(profile.DecksCollection.In_collection)
            .Any(id => profile.Inventory.GetCardData(id).isNew);

    /// <summary>
    /// Needs player level 2 and a hero who is both below the player's level and affordable in soft
    /// currency. At player level 3, a hero of level 2 can qualify but one of level 3 cannot.
    /// </summary>
    private static bool CanUpgradeHero => profile.Level.level >= 2
        && profile.heroes.Values.Any(hero =>
            hero.level < profile.Level.level && profile.Stock.CanTake(CurrencyType.Soft, hero.UpdatePrice));

    // A newcomer who lost the first lesson comes home with nothing to do but fight it again, and is led back to it.
    private static SoftTutorialState[] BetweenTutorialBattles() => Stage switch
    {
        0 => [GoIntoBattle],
        AfterFirstBattle => [AfterBattle1, AfterBattle1_2, GoIntoBattle],
        AfterSecondBattle => [AfterBattle2, Deck, GoIntoBattle],
        AfterThirdBattle => [AfterBattle3_1, Deck2, UpgradeHero, GoIntoBattle],
        _ => [],
    };

    /// <summary>
    /// The count of battles selects the list, and three or more give AfterTutorBattleAll. With none
    /// fought, AfterTutorBattle4 is tried before the name and the first lesson.
    /// </summary>
    private static SoftTutorialState[] AfterTutorialBattles() => profile.battleStatistic.battles switch
    {
        0 => [AfterTutorBattle4, EnterName, AfterTutorBattle1],
        1 => [AfterTutorBattle2],
        2 => [AfterTutorBattle3],
        _ => [AfterTutorBattleAll],
    };

    /// <summary>
    /// Tests one bit of the saved state. A state of 33 is AfterBattle1 (1) plus Deck (32), so Deck
    /// is done and AfterBattle2 (2) is not.
    /// </summary>
    private static bool IsDone(SoftTutorialState flag) => (profile.MenuTutorialState & (int)flag) != 0;

    /// <summary>
    /// Forcing only lifts the done check of the first condition; a held chest still blocks that
    /// one. After the third battle the hero's upgrade must be done first, and after graduation
    /// AfterBattle4 must be.
    /// </summary>
    private static bool IsBattleDue(bool isForcible) =>
        (!HasChest && Stage <= AfterSecondBattle && (isForcible || !IsDone(GoIntoBattle)))
        || (Stage == AfterThirdBattle && IsDone(UpgradeHero))
        || (HasJustGraduated && profile.battleStatistic.battles == 0 && IsDone(AfterBattle4));

    /// <summary>
    /// Null makes TryStartTutorial keep the present stage. GoIntoBattle therefore sets 13 after the
    /// first battle and changes nothing at other stages.
    /// </summary>
    private static int? HomeStepOf(SoftTutorialState flag) => flag switch
    {
        AfterBattle1 or AfterBattle1_2 => HomeTutorStep.FirstChest,
        NewCard => HomeTutorStep.NewCard,
        GoIntoBattle when Stage == AfterFirstBattle => HomeTutorStep.SecondBattle,
        UpgradeHero => HomeTutorStep.Hero,
        AfterBattle2 => HomeTutorStep.SecondChest,
        Deck => HomeTutorStep.Deck,
        _ => null,
    };

    private static string? LogLineOf(SoftTutorialState flag) => flag switch
    {
        AfterBattle3_1 => "Start After Battle 3 Tutorial",
        UpgradeHero => "UpgradeHeroTutorial",
        AfterBattle4 => "OpenBattlePass",
        Deck => "UpgradeCardsTutorial",
        Deck2 => "UpgradeCards2Tutorial",
        EnterName => "EnterNameTutorial",
        NewCard => "NewCardTutorial",
        _ => null,
    };

    /// <summary>
    /// AfterBattle1_2 has no done check, so it repeats while a chest is held once AfterBattle1 is
    /// finished. AfterTutorBattle4 lies above the 16 bits that MenuTriggerSystem saves, so
    /// AfterTutorBattle4IsActive is what stops an unforced repeat. The AfterTutorBattle flags from
    /// 1 to All are checked against the battle count again, so asking for one directly cannot start
    /// the wrong lesson.
    /// </summary>
    private bool IsDue(SoftTutorialState flag, bool isForcible) => flag switch
    {
        AfterBattle1 => isForcible || (HasChest && !IsDone(flag)),
        AfterBattle1_2 => HasChest,
        AfterBattle2 => HasChest && Stage == AfterSecondBattle && !IsDone(flag),
        AfterBattle3_1 => HasChest && Stage == AfterThirdBattle && !IsDone(flag),
        Deck => CanUpgradeCard && !IsDone(flag),
        Deck2 => CanUpgradeCard && Stage == AfterThirdBattle && !IsDone(flag),
        NewCard => HasNewCard && Stage < AfterSecondBattle && !IsDone(flag),
        UpgradeHero => CanUpgradeHero && !IsDone(flag),
        GoIntoBattle => IsBattleDue(isForcible),
        AfterBattle4 or OpenArena => !IsDone(flag),
        EnterName => HasJustGraduated && !IsDone(flag),
        AfterTutorBattle4 => isForcible || (!AfterTutorBattle4IsActive && !IsDone(flag)),
        AfterTutorBattle1 or AfterTutorBattle2 or AfterTutorBattle3 or AfterTutorBattleAll =>
            !profile.IsBattleTutorial && AfterTutorialBattles().Contains(flag),
        _ => false,
    };

    /// <summary>
    /// A flag without an arm of its own gets SecondMenuBehaviourExtention, so a new scenario whose
    /// messages belong elsewhere needs one here.
    /// </summary>
    private BaseMenuTutorialExtention ExtensionOf(SoftTutorialState flag) => flag switch
    {
        AfterBattle1 or AfterBattle1_2 or AfterBattle3_1 or GoIntoBattle or AfterTutorBattle4 =>
            Require<FirstMenuBehaviourExtention>(),
        UpgradeHero => Require<ThirdMenuBehaviourExtention>(),
        AfterBattle4 or EnterName or OpenArena => Require<FourthMenuBehaviourExtention>(),
        _ => Require<SecondMenuBehaviourExtention>(),
    };
}
