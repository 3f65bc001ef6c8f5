namespace Orvex.Client;

/// <summary>The steps of the game-over window, in order.</summary>
public enum GameOverWindowAnimStates
{
    EmptyStartState,
    ZoomCamera,
    HidePanels,
    MainWindowAppear,
    StarsPanelAppear,
    SetStarsToMainPanel,
    MovePanelToPosition,
    ResourcesPanelAppear,
    Resource1Appear,
    Resource2Appear,
    Resource3Appear,
    LootBoxAppear,
    CalmState,
    PreLastState,
    DoNothing,
}
