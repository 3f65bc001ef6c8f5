/*
 * Draws the shared icons as vector pictures and turns them into sprites once, when the class is
 * initialised, so that later reads return the same sprite. A picture starts from Blank, Body or an
 * emblem, gathers strokes that cover earlier ones, and ends in ToSprite. Symbol shortens this for
 * the plain white signs. Card backs are built along with the rest and looked up by rarity, so a
 * failure in any initialiser makes the whole class unusable.
 */
using static Orvex.Content.Emblems;
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The icons that several screens share, 128 units square unless they say otherwise.</summary>
public static class Icons
{
    /// <summary>
    /// The Emblems prefix is needed, since a bare Coin in this class means this sprite.
    /// Kit.IconButton names its button after the sprite, here "Soft".
    /// </summary>
    public static Sprite Coin { get; } = Emblems.Coin.ToSprite("Soft");
    public static Sprite Gem { get; } = Emblems.Gem.ToSprite("Hard");
    public static Sprite Shard { get; } = Emblems.Shard.ToSprite("Shard");
    public static Sprite Zephyl { get; } = Emblems.Zephyl.ToSprite(nameof(Zephyl));
    public static Sprite Trophy { get; } = Emblems.Trophy.ToSprite(nameof(Trophy));
    public static Sprite Star { get; } = GoldStar.ToSprite(nameof(Star));
    public static Sprite EmptyStar { get; } = StarOf(Palette.Night).ToSprite(nameof(EmptyStar));

    /// <summary>A blue seal with room for a level number.</summary>
    public static Sprite Level { get; } = Experience.ToSprite(nameof(Level));

    public static Sprite Swords { get; } = Blank().Stamp(Sword, 64, 64, degrees: 42).Stamp(Sword, 64, 64, degrees: -42).ToSprite(nameof(Swords));

    public static Sprite Cards { get; } = Blank()
        .Stamp(Emblems.CardBack(Palette.Azure), 44, 64, 0.36f, -16)
        .Stamp(Emblems.CardBack(Palette.Amber), 80, 66, 0.39f, 12)
        .ToSprite(nameof(Cards));

    /// <summary>
    /// The plume goes first so that the steel shell covers its foot. The gold crest follows the
    /// visor slit, because it overlaps the slit's top 6 units.
    /// </summary>
    public static Sprite Helmet { get; } = Blank()
        .Solid("M56 34C50 6 84 0 100 18C84 16 76 22 74 36z", Palette.Ruby)
        .Stamp(Body("M22 74C22 16 106 16 106 74V104L78 116V88H50V116L22 104z", Palette.Steel), 64, 64)
        .Flat("M34 66H94V80H73V112H55V80H34z", Palette.Ink)
        .Solid(Box(58, 28, 12, 44, 5), Palette.Gold, ink: 3)
        .Line("M32 56C34 46 40 42 46 39", Color.White.WithAlpha(0.8f), 5)
        .ToSprite(nameof(Helmet));

    /// <summary>
    /// The awning's hem is four half circles of 27 units, from 118 back to 10. The ruby stripes
    /// have no ink, so the cream shape's outline stays whole.
    /// </summary>
    public static Sprite Shop { get; } = Body(Box(20, 50, 88, 62, 8), Palette.Wood)
        .Flat(Box(30, 66, 68, 28, 5), Palette.Ink)
        .Stamp(Emblems.Coin, 64, 88, 0.38f)
        .Solid("M24 14H104L118 52A13.5 13 0 0 1 91 52A13.5 13 0 0 1 64 52A13.5 13 0 0 1 37 52A13.5 13 0 0 1 10 52z", Palette.Cream)
        .Shaded("M24 14H44L37 52A13.5 13 0 0 1 10 52zM64 14H84L91 52A13.5 13 0 0 1 64 52z", Palette.Ruby)
        .ToSprite(nameof(Shop));

    public static Sprite Crown { get; } = Body("M12 36L40 60L64 20L88 60L116 36L104 104H24z", Palette.Gold)
        .Solid(Box(22, 92, 84, 16, 5), Palette.Amber, ink: 4)
        .Solid(Polygon(64, 70, 13, 4), Palette.Rose, ink: 3)
        .ToSprite(nameof(Crown));

    /// <summary>
    /// Of 32 corners, 11.25 degrees apart, two lie at 53 and the next two at 41, which gives eight
    /// teeth.
    /// </summary>
    public static Sprite Gear { get; } = Body(Around(64, 61, 32, corner => corner % 4 < 2 ? 53 : 41), Palette.Mist.Lighter(0.4f))
        .Solid(Circle(64, 61, 14), Palette.Violet)
        .ToSprite(nameof(Gear));

    public static Sprite Home { get; } = Body("M64 14L116 62H100V108H76V76H52V108H28V62H12z", Color.White).ToSprite(nameof(Home));

    /// <summary>
    /// The shackle goes first so that its ends at 58 vanish behind the body, which starts at 54.
    /// </summary>
    public static Sprite Lock { get; } = Blank()
        .Glyph("M41 58V40A23 23 0 0 1 87 40V58", Palette.Steel, 11)
        .Stamp(Body(Box(22, 54, 84, 60, 14), Palette.Gold), 64, 64)
        .Flat(Circle(64, 78, 10) + "M60 80H68L70 101H58z", Palette.Ink)
        .ToSprite(nameof(Lock));

    public static Sprite Clock { get; } = Body(Circle(64, 61, 51), Palette.Gold)
        .Solid(Circle(64, 61, 37), Palette.Cream, ink: 3)
        .Line("M64 37V62L81 72", Palette.Ink, 9)
        .ToSprite(nameof(Clock));

    public static Sprite Heart { get; } = Body("M64 110C-24 52 28 -8 64 34C100 -8 152 52 64 110z", Palette.Ruby)
        .Line("M25 48C25 36 32 30 41 31", Color.White.WithAlpha(0.8f), 6)
        .ToSprite(nameof(Heart));

    public static Sprite Bolt { get; } = Body("M78 8L24 70H56L46 114L104 48H70z", Palette.Gold).ToSprite(nameof(Bolt));

    public static Sprite Upgrade { get; } = Body("M64 10L112 64H86V110H42V64H16z", Palette.Of(Tone.Positive))
        .Shine("M64 20L32 57H50V102H60z", 0.3f)
        .ToSprite(nameof(Upgrade));

    public static Sprite Back { get; } = Symbol(nameof(Back), "M58 26L22 61L58 96M26 61H106");
    public static Sprite Previous { get; } = Symbol(nameof(Previous), "M80 22L40 61L80 100");
    public static Sprite Next { get; } = Symbol(nameof(Next), "M48 22L88 61L48 100");
    public static Sprite Close { get; } = Symbol(nameof(Close), "M32 29L96 93M96 29L32 93");
    public static Sprite Plus { get; } = Symbol(nameof(Plus), "M64 23V99M26 61H102");
    /// <summary>
    /// The first stroke is one unit long, and its round ends swell it into a dot 20 units wide.
    /// </summary>
    public static Sprite Info { get; } = Symbol(nameof(Info), "M64 24V25M64 58V100");
    public static Sprite Tick { get; } = Blank().Glyph("M22 64L51 93L106 30", Palette.Lime, 20).ToSprite(nameof(Tick));

    /// <summary>
    /// ToDictionary throws on a repeated key, so two names for one rarity value would fail here.
    /// CardBack throws for a value that the enum does not declare.
    /// </summary>
    private static readonly Dictionary<CardRarity, Sprite> CardBacks = Enum.GetValues<CardRarity>().ToDictionary(
        rarity => rarity, rarity => Emblems.CardBack(Palette.Of(rarity)).ToSprite($"back_card_{rarity.ToString().ToLowerInvariant()}"));

    /// <summary>200 by 250 units.</summary>
    public static Sprite CardBack(CardRarity rarity) => CardBacks[rarity];

    /// <summary>
    /// A new picture each time, because strokes are added to the picture itself and a shared one
    /// would collect those of several icons.
    /// </summary>
    private static Picture Blank() => new(128, 128);

    /// <summary>
    /// The ink is 12 wider than the stroke, so it reaches 16 beyond the path, and its shadow falls
    /// 5 lower. Plus runs from 23 to 99, and with both from 7 to 120 of the 128 units.
    /// </summary>
    private static Sprite Symbol(string name, string strokes) => Blank().Glyph(strokes, Color.White, 20).ToSprite(name);
}
