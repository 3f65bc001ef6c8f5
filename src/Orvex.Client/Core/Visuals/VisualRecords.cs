namespace Orvex.Client;

/// <summary>How a hero looks in the menus.</summary>
public sealed class HeroVisualData
{
    public required ushort id;
    public required Template MenuModelPrefab;
    public required Sprite HeroListIcon;
    public required Sprite StartBattleIcon;

    /// <summary>The hero's widget on the arena track.</summary>
    public required Template ArenaPrefab;
}

/// <summary>How an arena looks in the menus.</summary>
public sealed class ArenaVisualData
{
    public required ushort id;

    /// <summary>The miniature on the home screen.</summary>
    public required Template MenuPrefab;
    public required Sprite TitleImage;
}

/// <summary>The looks of the particles that fly when a reward is collected.</summary>
public sealed class RewardParticlesMaterials
{
    public required Material Soft;
    public required Material Hard;
    public required Material Shards;
    public required Material Cards;
    public required Material Exp;
    public required Material HeroExp;
    public required Material Rating;
}

/// <summary>Small templates that behaviours of several scenes create.</summary>
public sealed class CustomVisualData
{
    public required Template UnitTimerPrefab;
    public required Template SpendManaPrefab;
    public required Template<PopupAlertBehaviour> PopupAlertPrefab;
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
