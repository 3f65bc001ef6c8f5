namespace Orvex.Client;

/// <summary>What the menus let a player do, by the tutorial battles fought, the home tutorial's step and the finished scenarios.</summary>
public readonly record struct MenuGates(ushort Battles, int Step, int Scenarios)
{
    public const ushort AfterFirstBattle = 1;
    public const ushort AfterSecondBattle = 2;
    public const ushort AfterThirdBattle = 3;
    public const ushort AfterLastBattle = 4;

    private const int FirstChestStep = 11;
    private const int HeroStep = 14;
    private const int DeckStep = 22;
    private const int CardUpgradedStep = 23;
    private const int HeroScenario = 8;
    private const int CardUpgradeScenario = 32;

    // TODO link: HomeTutorialHelper's HardHomeTutorStep in place of the 0
    public static MenuGates Now => new(ClientWorld.Instance.Profile.HardTutorialState, 0, ClientWorld.Instance.Profile.MenuTutorialState);

    public bool IsPastBattles => Battles > AfterThirdBattle;

    public bool IsHeroLesson => (Battles, Step) is (AfterThirdBattle, HeroStep);

    public bool IsCardLessonOver => (Battles, Step) is (AfterSecondBattle, CardUpgradedStep);

    public bool AllowsHeroes => IsPastBattles || IsHeroLesson;

    public bool AllowsBack => !IsHeroLesson && (Battles, Step) is not (AfterSecondBattle, < CardUpgradedStep);

    public bool AllowsDecks => Battles switch
    {
        AfterFirstBattle or AfterThirdBattle => false,
        AfterSecondBattle => Step == DeckStep,
        _ => true,
    };

    public bool AllowsBattle => Battles switch
    {
        AfterFirstBattle => Step != FirstChestStep,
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
