namespace Orvex.Database;

/// <summary>A scripted battle.</summary>
public struct BinaryTutorial
{
    public ushort index;
    public ushort mission;
    public IReadOnlyList<BinaryTutorialEvent> events;
}

/// <summary>One step of a scripted battle.</summary>
public struct BinaryTutorialEvent
{
    public TutorialEvent type;
    public ushort timer;
    public TutorialEventTrigger trigger;
    public ushort param_0;
    public float param_x;
    public float param_y;
    [ContentName(ContentKind.TutorialMessage)]
    public string message;
    public AnalyticTutorialStep analytic_event;
}

/// <summary>What a step of a scripted battle does.</summary>
public enum TutorialEvent
{
    Message,
    Pause,
    ResumeGame,
    SpawnUnit,
    EnableBot,
    ResetCooldowns,
    BlockCards,
    UnblockCards,
    SetMana,
    ResetCards,
    BlockSkills,
    UnblockSkills,
}

/// <summary>What completes a step of a scripted battle.</summary>
public enum TutorialEventTrigger : byte
{
    OnTap,
    OnPlayerMinionSpawn,
    OnBotMinionSpawn,
    OnTimerEnd,
    OnEnemyLoseOneStar,
    OnMinionNearEnemy,
    OnFullMana,
    OnRageAlmostReady,
    OnRageReady,
}
