/*
 * Holds the colours, materials, atlases and lists of visuals that screens read through Instance,
 * which Init points at this asset. Lookups search the configured lists from end to end on each
 * call and fall back on a first entry, so the lists they fall back on must not be empty.
 */
namespace Orvex.Client;

/// <summary>The visuals that many screens share. A lookup that finds nothing answers with its list's first entry.</summary>
public sealed class VisualContent : SettingObject
{
    public static readonly Color PlayerColor = Color.Hex(0x04b5fe);
    public static readonly Color EnemyColor = Color.Hex(0xd04213);

    public SpriteAtlas CardIconsAtlas = new();
    public SpriteAtlas BankCurrenciesAtlas = new();
    public SpriteAtlas SkillsIconsAtlas = new();
    public required Material GrayScaleMaterial;

    /// <summary>The see-through look of a unit that is being placed.</summary>
    public required Material SpawnUnitMaterial;
    public Material[] DamageMaterialsEnemy = [];
    public Material[] DamageMaterialsEnemyHero = [];
    public Material[] DamageMaterialsAlly = [];
    public Material[] DamageMaterialsAllyHero = [];
    public required RewardParticlesMaterials RewardMaterials;
    public required CustomVisualData customVisualData;
    public List<HeroVisualData> Heroes = [];

    /// <summary>The heroes that appear only in missions.</summary>
    public List<HeroVisualData> MissionHeroes = [];
    public List<ArenaVisualData> Arenas = [];
    public required Template TouchPrefab;
    public RarityColors rarityColors;
    public CardGlowStates glowStates;
    public List<CurrencyIcon> CurrenciesSprites = [];
    public List<CardMiniRarityIcon> CardsMiniRaritySprites = [];

    /// <summary>
    /// Null until Init has run, despite its type, so it can be used only after the settings are
    /// loaded.
    /// </summary>
    public static VisualContent Instance { get; private set; } = null!;

    public override void Init() => Instance = this;

    /// <summary>
    /// A rarity without a colour of its own gives a fully transparent one.
    /// </summary>
    public Color GetRarityColor(CardRarity rarity) => rarity switch
    {
        CardRarity.Common => rarityColors.common,
        CardRarity.Rare => rarityColors.rare,
        CardRarity.Epic => rarityColors.epic,
        CardRarity.Legendary => rarityColors.legendary,
        _ => Color.Clear,
    };

    /// <summary>
    /// The Update state overrides the rarity; any other state shows the rarity's colour.
    /// </summary>
    public Color GetRarityState(CardGlowState currentState, CardRarity rarity) =>
        currentState == CardGlowState.Update ? glowStates.update : GetRarityColor(rarity);

    public ArenaVisualData GetArenaVisualData(ushort id) => Arenas.Find(arena => arena.id == id) ?? Arenas[0];

    /// <summary>
    /// Searches Heroes, then MissionHeroes, and ends at the first of Heroes. An id in both lists
    /// gets its entry from Heroes.
    /// </summary>
    public HeroVisualData FindHeroVisualData(ushort id) => Heroes.Find(hero => hero.id == id) ?? GetMissionHeroVisualData(id);

    /// <summary>
    /// Looks only among the mission heroes, yet falls back on the first of Heroes, so MissionHeroes
    /// may be empty.
    /// </summary>
    public HeroVisualData GetMissionHeroVisualData(ushort id) => MissionHeroes.Find(hero => hero.id == id) ?? Heroes[0];

    /// <summary>
    /// If a type is listed twice, the last entry wins, unlike the searches for arenas and heroes,
    /// which take the first.
    /// </summary>
    public Sprite GetCurrencyIcon(CurrencyType type) =>
        (CurrenciesSprites.FindLast(icon => icon.type == type) ?? CurrenciesSprites[0]).sprite;

    public Sprite GetMiniCardIconRarity(CardRarity rarity) =>
        (CardsMiniRaritySprites.FindLast(icon => icon.rarity == rarity) ?? CardsMiniRaritySprites[0]).sprite;
}
