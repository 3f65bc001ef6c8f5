namespace Orvex.Client;

/// <summary>The steps of a battle's opening, in order.</summary>
public enum StartBattleStates
{
    ShowArenaInfo,

    /// <summary>Holds until the loading screen has gone.</summary>
    EmptyState,
    PlayCameraZoom,
    FadeArenaInfo,
    ShowUpPanel,
    ShowStartText,
    ShowDownPanel,
    HandCardsState,
    InitHeroHPBars,
    StopCamera,
    HideStartText,
    PreLastState,
    LastState,
    DoNothing,
}
