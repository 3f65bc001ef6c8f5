namespace Orvex.LocalServer;

/// <summary>The first byte of a message on the battle link.</summary>
internal enum BattleMessage : byte
{
    Authorization = 3,
    PlayerPrepare = 4,
    PlayerReady = 5,
    BattleInstance = 6,
    Snapshot = 7,
    BattleFinish = 9,
    ActionCard = 10,
    ActionSkill = 11,
    PlayerActionFailed = 15,
    TutorialTap = 16,
    TutorialSnapshot = 17,
    SandboxMinionRequest = 18,
    ExitSandbox = 19,
}
