namespace Orvex.Database;

/// <summary>A tutorial scenario of the home screen.</summary>
public struct BinaryMenuTutorial
{
    public ushort index;
    public IReadOnlyList<BinaryMenuTutorialEvent> events;
}

/// <summary>One step of a home screen scenario.</summary>
public struct BinaryMenuTutorialEvent
{
    public MenuTutorialEvent type;
    public ushort timer;
    public MenuTutorialEventTrigger trigger;
    public string message;
    public bool save_state;
    public bool skip_on_start;
    public AnalyticTutorialStep analytic_event;
}

/// <summary>What a step of a home screen scenario does.</summary>
public enum MenuTutorialEvent : byte
{
    Message,
    Nothing,
}

/// <summary>What completes a step of a home screen scenario.</summary>
public enum MenuTutorialEventTrigger : byte
{
    OnTap,
    OnTimerEnd,
    OnEnterNameFinish,
    OnAllLootTurned,
    OnStartBattleWith6Cards,
    OnOpenLootboxWithCardsForUpgrade,
    OnOpenArenaWIndow,
    OnOpenHomeWindow,
    OnOpenedLootBoxPopUp,
    OnLootBoxReady,
    OnOpenBattlePassWindow,
    OnInactivityTimer,
    OnAnyTap,
}
