namespace Orvex.LocalServer;

/// <summary>What made a currency change, as message 78 reports it: the kind of thing and its id.</summary>
internal readonly record struct Source(SourceKind Kind, uint Id = 0);

/// <summary>The kinds of <see cref="Source"/>.</summary>
internal enum SourceKind : byte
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
