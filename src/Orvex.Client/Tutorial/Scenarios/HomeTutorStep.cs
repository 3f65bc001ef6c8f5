/*
 * Numbers the stages of the menu tour; HomeStepOf assigns six of them as scenarios start, but not
 * HeroUpgraded or CardUpgraded.
 */
namespace Orvex.Client;

/// <summary>The values of <see cref="HomeTutorialHelper.HardHomeTutorStep"/>.</summary>
public static class HomeTutorStep
{
    public const int FirstChest = 11;
    public const int NewCard = 12;
    public const int SecondBattle = 13;
    public const int Hero = 14;
    public const int HeroUpgraded = 15;
    public const int SecondChest = 21;
    public const int Deck = 22;
    public const int CardUpgraded = 23;
}
