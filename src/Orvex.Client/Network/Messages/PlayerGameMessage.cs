namespace Orvex.Client;

/// <summary>The game server's message ids. They share one byte space with the observer's.</summary>
public enum PlayerGameMessage : byte
{
    Alive = 1,
    Disconnect = 2,
    Authorization = 3,
    PlayerPrepare = 4,
    PlayerReady = 5,
    BattleInstance = 6,
    Snapshot = 7,
    BattleBegin = 8,
    BattleFinish = 9,
    ActionCard = 10,
    ActionSkill = 11,
    ActionRage = 12,
    ReadProfileData = 13,
    BattleClose = 14,
    PlayerActionFailed = 15,
    TutorialTap = 16,
    TutorialSnapshot = 17,
    SandboxMinionRequest = 18,
    ExitSandbox = 19,
    PlayerTap = 253,
    Training = 254,
    ActionDebugCard = 255,
}
