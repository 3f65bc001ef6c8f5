namespace Orvex.Client;

/// <summary>How a hero looks in the menus.</summary>
public sealed class HeroVisualData
{
    public required ushort id;
    public Template MenuModelPrefab = null!;
    public Sprite HeroListIcon = null!;
    public Sprite StartBattleIcon = null!;

    /// <summary>The hero's widget on the arena track.</summary>
    public Template ArenaPrefab = null!;
}

/// <summary>How an arena looks in the menus.</summary>
public sealed class ArenaVisualData
{
    public required ushort id;

    /// <summary>The miniature on the home screen.</summary>
    public Template MenuPrefab = null!;
    public Sprite TitleImage = null!;
}

/// <summary>The looks of the particles that fly when a reward is collected.</summary>
public sealed class RewardParticlesMaterials
{
    public Material Soft = null!;
    public Material Hard = null!;
    public Material Shards = null!;
    public Material Cards = null!;
    public Material Exp = null!;
    public Material HeroExp = null!;
    public Material Rating = null!;
}

/// <summary>Small templates that behaviours of several scenes create.</summary>
public sealed class CustomVisualData
{
    public Template UnitTimerPrefab = null!;
    public Template SpendManaPrefab = null!;
    public Template<PopupAlertBehaviour> PopupAlertPrefab = null!;
}

/// <summary>The colour of each card rarity.</summary>
public readonly record struct RarityColors(Color common, Color rare, Color epic, Color legendary);

/// <summary>The glow of a card that can be upgraded.</summary>
public readonly record struct CardGlowStates(Color update);

/// <summary>A currency's icon.</summary>
public sealed record CurrencyIcon(Sprite sprite, CurrencyType type);

/// <summary>The small card icon of a rarity.</summary>
public sealed record CardMiniRarityIcon(Sprite sprite, CardRarity rarity);

/// <summary>What a card's glow says.</summary>
public enum CardGlowState
{
    Rarity,
    Update,
    Tremor,
}
