namespace Orvex.Database;

/// <summary>The category of a request that changes the profile.</summary>
public enum UserCommandType : byte
{
    DeckUpdate,
    HeroUpdate,
    LootUpdate,
    ArenaUpdate,
    AccountUpdate,
    ShopUpdate,
    BattlePass,
    Analytics,
    UpdateAppVersion,
}
