namespace Orvex.Workbench;

/// <summary>
/// The starts of the messages that journeys look for, in hexadecimal, named by what each one asks or says. Written out
/// here rather than taken from the client, so that a journey notices when the client's bytes change.
/// </summary>
public static class Wire
{
    // The lobby: an id byte.
    public const string KeepAlive = "33";
    public const string Login = "35";
    public const string Search = "36";
    public const string CancelSearch = "38";
    public const string BattleFound = "3B";
    public const string BattleLostTouch = "3C";
    public const string RatingResult = "41";
    public const string GuideProgress = "46";
    public const string StartLesson = "47";
    public const string Document = "48";
    public const string BotBattle = "4D";

    // The same lobby ids as bytes, written in hexadecimal too so that each reads as its text above, for the scripted
    // lobbies, which match and write messages byte by byte.
    public const byte KeepAliveId = 0x33;
    public const byte LoginId = 0x35;
    public const byte SearchId = 0x36;
    public const byte NoOpponentId = 0x39;
    public const byte CommandId = 0x3E;
    public const byte LootResultId = 0x42;
    public const byte GuideProgressId = 0x46;
    public const byte StartLessonId = 0x47;
    public const byte DocumentId = 0x48;

    // The lobby's commands: 62, a category and a command.
    public const string ChooseDeck = "3E 00 00";
    public const string ReplaceCard = "3E 00 01";
    public const string UpgradeCard = "3E 00 02";
    public const string ChooseHero = "3E 00 03";
    public const string NextSort = "3E 00 04";
    public const string CardSeen = "3E 00 05";
    public const string UpgradeHero = "3E 01 00";
    public const string BuyHero = "3E 01 03";
    public const string HeroSeen = "3E 01 04";
    public const string StartChest = "3E 02 00";
    public const string CollectChest = "3E 02 01";
    public const string SkipChest = "3E 02 02";
    public const string ChestArrived = "3E 02 03";
    public const string BoostChest = "3E 02 04";
    public const string TakeArenaReward = "3E 03 00";
    public const string Rename = "3E 04 00";
    public const string ChangeLanguage = "3E 04 01";
    public const string AnyPurchase = "3E 05";
    public const string BuyDeal = "3E 05 02";
    public const string BuyChest = "3E 05 03";
    public const string BuyCoins = "3E 05 04";
    public const string BuyCoinPack = "3E 05 05";
    public const string ClaimPassReward = "3E 06 00";
    public const string TutorialStepReached = "3E 07 00";
    public const string OnceOnlyEvent = "3E 07 01";
    public const string TakeUpdateGift = "3E 08";

    // The battle server: an id byte.
    public const string JoinBattle = "03";
    public const string SceneLoaded = "04";
    public const string PlayCard = "0A";
    public const string CastSkill = "0B";
    public const string CardRefused = "0F";
    public const string Tap = "10";
    public const string EditUnit = "12";
    public const string LeaveSandbox = "13";

    /// <summary>The bytes of a message start as this table writes it.</summary>
    public static byte[] Bytes(string start) => Convert.FromHexString(start.Replace(" ", ""));
}
