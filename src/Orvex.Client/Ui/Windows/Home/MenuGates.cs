namespace Orvex.Client;

/// <summary>
/// What the menus let a player do, by the tutorial battles fought, the home tutorial's step and the finished scenarios.
/// </summary>
public readonly record struct MenuGates(ushort Battles, int Step, int Scenarios)
{
    public const ushort AfterFirstBattle = 1;
    public const ushort AfterSecondBattle = 2;
    public const ushort AfterThirdBattle = 3;
    public const ushort AfterLastBattle = 4;

    private const int HeroScenario = (int)SoftTutorialState.UpgradeHero;
    private const int CardUpgradeScenario = (int)SoftTutorialState.Deck;

    public static MenuGates Now => new(
        ClientWorld.Instance.Profile.HardTutorialState,
        HomeTutorialHelper.Instance.HardHomeTutorStep,
        ClientWorld.Instance.Profile.MenuTutorialState);

    public bool IsPastBattles => Battles > AfterThirdBattle;

    public bool IsHeroLesson => (Battles, Step) is (AfterThirdBattle, HomeTutorStep.Hero);

    public bool IsHeroLessonOver => (Battles, Step) is (AfterThirdBattle, HomeTutorStep.HeroUpgraded);

    public bool IsCardLessonRunning => (Battles, Step) is (AfterSecondBattle, < HomeTutorStep.CardUpgraded);

    public bool IsCardLessonOver => (Battles, Step) is (AfterSecondBattle, HomeTutorStep.CardUpgraded);

    public bool AllowsHeroes => IsPastBattles || IsHeroLesson;

    public bool AllowsBack => !IsHeroLesson && !IsCardLessonRunning;

    public bool AllowsDecks => Battles switch
    {
        // Before the first lesson is won the way leads only back into it.
        0 or AfterFirstBattle or AfterThirdBattle => false,
        AfterSecondBattle => Step == HomeTutorStep.Deck,
        _ => true,
    };

    public bool AllowsBattle => Battles switch
    {
        AfterFirstBattle => Step != HomeTutorStep.FirstChest,
        AfterSecondBattle => (Scenarios & CardUpgradeScenario) != 0,
        AfterThirdBattle => (Scenarios & HeroScenario) != 0,
        _ => true,
    };

    /// <summary>What a click on the battle button means to analytics.</summary>
    public AnalyticTutorialStep? BattleClickStep => Battles switch
    {
        AfterFirstBattle => AnalyticTutorialStep.Menu1ClickBattle,
        AfterSecondBattle => AnalyticTutorialStep.Menu2ClickBattle,
        AfterThirdBattle => AnalyticTutorialStep.Menu3ClickBattle,
        _ => null,
    };

    /// <summary>What a click on the back button means to analytics.</summary>
    public AnalyticTutorialStep? BackClickStep => Battles switch
    {
        AfterSecondBattle => AnalyticTutorialStep.Button2BackClick,
        AfterThirdBattle => AnalyticTutorialStep.Button3BackClick,
        _ => null,
    };
}
