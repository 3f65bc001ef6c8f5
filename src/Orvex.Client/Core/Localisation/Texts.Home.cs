/*
 * Locale keys for the home screen: its menu entries, the settings, the change of name, and the
 * prompts to leave, download or take a gift. The words of one prompt are split over several keys,
 * as with LeaveGame, LeavePrompt, Stay and Leave at 4017 to 4020, so they should be changed
 * together.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string BattleEntry = "locale:4000";
    public const string HeroesEntry = "locale:4001";
    public const string CardsEntry = "locale:4002";
    public const string ArenasEntry = "locale:4003";
    public const string ShopEntry = "locale:4004";
    public const string SettingsTitle = "locale:4005";
    public const string Music = "locale:4006";
    public const string SoundEffects = "locale:4007";
    public const string LanguageTitle = "locale:4008";
    public const string SwitchedOn = "locale:4009";
    public const string SwitchedOff = "locale:4010";
    /// <summary>
    /// The sandbox has a separate key, SandboxSave, so rewording the text of this one leaves that
    /// one as it was.
    /// </summary>
    public const string Save = "locale:4011";
    public const string ChangeName = "locale:4012";
    public const string NameTitle = "locale:4013";
    public const string NamePrompt = "locale:4014";
    public const string NamePlaceholder = "locale:4015";
    public const string ConfirmName = "locale:4016";
    public const string LeaveGame = "locale:4017";
    public const string LeavePrompt = "locale:4018";
    public const string Stay = "locale:4019";
    public const string Leave = "locale:4020";
    public const string NewContent = "locale:4021";
    public const string NewContentPrompt = "locale:4022";
    public const string Download = "locale:4023";
    public const string UpdateGift = "locale:4024";
    public const string UpdateGiftPrompt = "locale:4025";
    public const string LevelUp = "locale:4026";
    public const string SandboxGreeting = "locale:4027";
}
