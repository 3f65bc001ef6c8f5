namespace Orvex.Client;

/// <summary>The places of the windows in the home screen's list of children.</summary>
public enum HomeChild
{
    Arenas,
    BattleStart,
    Heroes,
    Decks,
    Hero,
    LootBox,
    LootBoxPopUp,
    Shop,
    Name,
    BattlePass,
    Settings,
    AppExit,
}
