namespace Orvex.Client;

/// <summary>What the hero screens read from a hero's record and the player's progress.</summary>
internal static class HeroRecords
{
    /// <summary>White when the record's colour does not parse.</summary>
    public static Color OwnColor(this BinaryHero hero) => Color.TryParse(hero.color, out var color) ? color : Color.White;

    public static Color Brightened(Color color, float share) =>
        Color.FromVector(Vector4.Min(color.ToVector() * (1 + share), Vector4.One));

    public static Sprite ListIcon(this BinaryHero hero) => VisualContent.Instance.FindHeroVisualData(hero.index).HeroListIcon;

    /// <summary>The queue position, from 0, of the arena that lists the hero.</summary>
    public static byte? ArenaPosition(this BinaryHero hero) =>
        hero.GetLockedByArena(out var arena) ? Settings.Instance.Get<ArenaSettings>().GetNumber(arena.index) : null;

    /// <summary>Whether the heroes of an arena can be bought. None can until the tutorial's battles are over.</summary>
    public static bool HasReached(this ProfileInstance profile, byte arenaPosition) =>
        profile.CurrentArena.number >= arenaPosition && !profile.IsBattleTutorial;

    public static bool IsBelowAccountLevel(this ProfileInstance profile, PlayerProfileHero hero) =>
        hero.level < profile.Level.level;

    public static bool CanPayUpgrade(this ProfileInstance profile, PlayerProfileHero hero) =>
        profile.Stock.CanTake(CurrencyType.Soft, hero.UpdatePrice);
}
