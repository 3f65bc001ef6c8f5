namespace Orvex.LocalServer;

/// <summary>Who fights on one side, and with what. Empty deck slots (card 0) are skipped.</summary>
public sealed record Contender(uint Id, string Name, ushort Hero, byte HeroLevel, IReadOnlyList<BinaryBattleCard> Deck)
{
    /// <summary>A bot has no profile, so its id is 0.</summary>
    public static Contender From(BinaryBot bot) => new(0, bot.title, bot.hero, bot.hero_lvl, bot.deck);
}
