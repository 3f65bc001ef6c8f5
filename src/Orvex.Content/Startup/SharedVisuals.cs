/*
 * Assembles two settings objects, VisualContent and CardIcons, whose factories GameContent
 * registers in the catalogue. Build turns the tables of heroes and arenas at the top of the class
 * into records by way of Hero and Arena, and adds the shared materials, atlases and prefabs.
 * CardIcons pairs the cards' indexes with sprites. Both call CardAtlas, which makes a new atlas
 * from the same sprites on each call.
 */
namespace Orvex.Content;

/// <summary>Builds the settings assets that hold the art which many screens share.</summary>
public static class SharedVisuals
{
    // One for each of the material names that a unit can have.
    private const int UnitMaterialCount = 4;

    /// <summary>
    /// Taken from the enum, so a new rarity gets its card back in the atlas and in the mini icons
    /// without an edit here. The rarityColors in Build name four rarities by hand and would need
    /// one.
    /// </summary>
    private static readonly CardRarity[] Rarities = Enum.GetValues<CardRarity>();
    /// <summary>
    /// Feeds both the bank's atlas and the card atlas, so a sprite added here lands in the two of
    /// them.
    /// </summary>
    private static readonly Sprite[] Currencies = [Icons.Coin, Icons.Gem, Icons.Shard];
    // A hit brightens a unit towards its own team's colour. A strong flash towards white kept a unit that many were hitting
    // pale for seconds on end, with nothing to tell whose it was.
    private static readonly Color EnemyHit = Casting.EnemyColor.Lighter(0.55f).WithAlpha(0.3f);
    /// <summary>
    /// Build states the alpha again for the hero sets, so a new alpha here reaches the ordinary
    /// units' flashes but not the heroes'.
    /// </summary>
    private static readonly Color AllyHit = Casting.AllyColor.Lighter(0.6f).WithAlpha(0.3f);

    // By record id.
    private static readonly (ushort Id, string Figure)[] HeroFigures =
        [(1, "Vuriviri"), (2, "ZorAra"), (3, "Virazud"), (4, "Zava"), (5, "Devaruvu"), (6, "Dazov"), (7, "Skarn")];

    /// <summary>
    /// Arena ids with their scenery. The ids have gaps and are not positions in the array; two ids
    /// may share a scenery, as 6 and 14 do, and still get a record each.
    /// </summary>
    internal static readonly (ushort Id, ArenaScenery Scenery)[] Sceneries =
    [
        (1, ArenaScenery.Grove), (2, ArenaScenery.Dunes), (3, ArenaScenery.Forge), (4, ArenaScenery.FrozenPeak),
        (6, ArenaScenery.TrainingCamp), (14, ArenaScenery.TrainingCamp),
    ];

    public static VisualContent Build() => new()
    {
        CardIconsAtlas = CardAtlas(),
        BankCurrenciesAtlas = new SpriteAtlas([.. Currencies, .. Treasures.All]),
        SkillsIconsAtlas = SkillIcons.Atlas,
        GrayScaleMaterial = new Material("GrayScale", MaterialKind.GreyScale),
        SpawnUnitMaterial = Material.Toon("SpawnUnit")
            .Set(MaterialProperty.BaseColor, Color.White.WithAlpha(0.82f))
            .Set(MaterialProperty.FlashColor, Color.Hex(0xd9e2f5, 0.55f)),
        DamageMaterialsEnemy = HitFlashes("EnemyHit", EnemyHit, Casting.EnemyColor),
        DamageMaterialsEnemyHero = HitFlashes("EnemyHeroHit", EnemyHit.WithAlpha(0.3f), Casting.EnemyColor),
        DamageMaterialsAlly = HitFlashes("AllyHit", AllyHit, Casting.AllyColor),
        DamageMaterialsAllyHero = HitFlashes("AllyHeroHit", AllyHit.WithAlpha(0.3f), Casting.AllyColor),
        RewardMaterials = new RewardParticlesMaterials
        {
            Soft = Particle(Icons.Coin),
            Hard = Particle(Icons.Gem),
            Shards = Particle(Icons.Shard),
            Cards = Particle(Icons.Cards),
            Exp = Particle(Icons.Level),
            HeroExp = Particle(Icons.Helmet),
            Rating = Particle(Icons.Trophy),
        },
        customVisualData = new CustomVisualData
        {
            PopupAlertPrefab = Kit.FloatingAlert,
            UnitTimerPrefab = UnitTimer.Template,
            SpendManaPrefab = HandCard.SpentZephyl,
        },
        Heroes = [.. HeroFigures.Select(hero => Hero(hero.Id, hero.Figure))],
        Arenas = [.. Sceneries.Select(arena => Arena(arena.Id, arena.Scenery))],
        TouchPrefab = new Template(Glove.TouchRipple),
        rarityColors = new RarityColors(
            Palette.Of(CardRarity.Common), Palette.Of(CardRarity.Rare),
            Palette.Of(CardRarity.Epic), Palette.Of(CardRarity.Legendary)),
        glowStates = new CardGlowStates(update: Palette.Lime),
        CurrenciesSprites =
        [
            new(Icons.Coin, CurrencyType.Soft),
            new(Icons.Gem, CurrencyType.Hard),
            new(Icons.Trophy, CurrencyType.Rating),
            new(Icons.Level, CurrencyType.HeroExp),
        ],
        CardsMiniRaritySprites = [.. Rarities.Select(rarity => new CardMiniRarityIcon(Icons.CardBack(rarity), rarity))],
    };

    /// <summary>
    /// Looks up the icon of each card by name among the atlas sprites. A card whose icon is not
    /// found gets the common card back, the same sprite as defaultTexture, so a wrong name shows as
    /// a blank card rather than as an error. Cards.Instance is read when this runs, not when
    /// GameContent registers it.
    /// </summary>
    public static CardIcons CardIcons()
    {
        var portraits = CardAtlas();
        var blank = Icons.CardBack(CardRarity.Common);
        return new CardIcons
        {
            defaultTexture = blank,
            Icons = [.. Cards.Instance.Values.Select(card => new ImageID(card.index, portraits.Find(card.icon) ?? blank))],
        };
    }

    /// <summary>
    /// Holds currencies and card backs beside the portraits, so a card's icon name can match any of
    /// the three kinds.
    /// </summary>
    private static SpriteAtlas CardAtlas() => new([.. Portraits.All, .. Currencies, .. Rarities.Select(Icons.CardBack)]);

    private static HeroVisualData Hero(ushort id, string figure) => new()
    {
        id = id,
        HeroListIcon = Portraits.Get(figure),
        StartBattleIcon = Portraits.FullBody(figure),
        MenuModelPrefab = HeroStudio.Model(figure),
        ArenaPrefab = new Template(() => ArenaNovelties.Hero(figure)),
    };

    private static ArenaVisualData Arena(ushort id, ArenaScenery scenery) => new()
    {
        id = id,
        TitleImage = scenery.Picture,
        MenuPrefab = new Template(() => ArenaMiniature.Build(scenery)),
    };

    /// <summary>
    /// Repeats one material rather than making four: slots 0 to 3 hold the same reference, so a
    /// property set through one slot changes the other three. Separate looks per slot would need a
    /// new Material for each.
    /// </summary>
    private static Material[] HitFlashes(string name, Color flash, Color team)
    {
        var material = Material.Toon(name).Set(MaterialProperty.FlashColor, flash).Set(MaterialProperty.TeamColor, team);
        return [.. Enumerable.Repeat(material, UnitMaterialCount)];
    }

    /// <summary>
    /// Makes a new material on each call and names it after its icon, so a renamed sprite renames
    /// the material too.
    /// </summary>
    private static Material Particle(Sprite icon) =>
        new(icon.Name, MaterialKind.Interface) { Texture = icon.TextureAt(Vector2.One) };
}
