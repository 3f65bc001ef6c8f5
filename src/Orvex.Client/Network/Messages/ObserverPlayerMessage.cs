/*
 * Numbers the observer's messages with the byte that NetworkMessageRaw.Begin writes first. The
 * values lie between 51 and 78, with 75 unassigned, clear of PlayerGameMessage's 1 to 19 and 253
 * to 255, so a single byte tells the two protocols apart.
 */
namespace Orvex.Client;

/// <summary>The observer's message ids. They share one byte space with the game server's.</summary>
public enum ObserverPlayerMessage : byte
{
    Alive = 51,
    Disconnect = 52,
    Authorization = 53,
    Matchmaking1x1 = 54,
    Matchmaking2x2 = 55,
    MatchmakingCancel = 56,
    MatchmakingError = 57,
    Campaign = 58,
    BattleReady = 59,
    BattleExit = 60,
    ProfileInit = 61,
    UserCommand = 62,
    EnterBattle = 63,
    BattleMissionResult = 64,
    BattleRatingResult = 65,
    OpenLootResult = 66,
    RequestError = 67,
    Reward = 68,
    MissionFinish = 69,
    TutorialUpdate = 70,
    Tutorial = 71,
    UpdatedProfile = 72,
    LevelUp = 73,
    Sandbox = 74,
    TutorialStepUpdate = 76,
    BattleBotxBot = 77,
    CurrencyChangeEvent = 78,
}
