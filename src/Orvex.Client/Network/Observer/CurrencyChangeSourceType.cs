namespace Orvex.Client;

/// <summary>What a currency was earned from or spent on.</summary>
public enum CurrencyChangeSourceType : byte
{
    Default,
    LootBox,
    ArenaReward,
    BattlePass,
    Battle,
    ShopReward,
    HeroUpgrade,
    LootBoxSpeedUp,
    CardUpgrade,
    HeroBuy,
    ShopOffer,
    ShopAction,
    ShopBank,
    ShopLootBox,
    DailyDeals,
    CurrencyExchange,
    MissionReward,
}
