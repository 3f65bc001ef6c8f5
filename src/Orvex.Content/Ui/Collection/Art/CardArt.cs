/*
 * Draws the card view's sprites in code, once, when the class is initialised. Ordinary rarities
 * share a rounded frame that is cut into nine slices and stretched, while the legendary card has
 * an octagonal set drawn for its full size. Frame, Fill and Shield draw one sprite for a colour or
 * rarity, and ByRarity turns such a method into a table. Outlines shared by several sprites are
 * kept as path strings, so frame, mask and shade stay in line with each other.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The frames, masks, badges and fills of the card view.</summary>
internal static class CardArt
{
    /// <summary>
    /// Slightly larger than the opening in the frame, so that no gap shows along its edge.
    /// </summary>
    public static readonly Vector2 WindowSize = new(290, 352);

    /// <summary>
    /// Drawn for a canvas of 370 by 476, as is the window below. A change to either needs the
    /// stamps that use them checked too.
    /// </summary>
    private const string LegendEdge = "M185 30L292 52L346 104V372L292 424L185 446L78 424L24 372V104L78 52z";
    /// <summary>
    /// Lies 20 units inside the edge at the sides and 22 at the top and bottom.
    /// </summary>
    private const string LegendWindow = "M185 52L281 72L326 114V362L281 404L185 424L89 404L44 362V114L89 72z";

    /// <summary>
    /// Static fields are initialised in the order of the text, so these outlines and the colour
    /// must stay above the sprites that draw with them; further down they would still be null or
    /// default.
    /// </summary>
    private static readonly string Edge = Box(8, 8, 144, 138, 36);
    private static readonly string Window = Box(25, 25, 110, 102, 20);
    private static readonly Color LegendColor = Palette.Of(CardRarity.Legendary);

    /// <summary>
    /// The borders of 88 leave 200 - 2 * 88 = 24 units to stretch. The rounded corners end at 28 +
    /// 48 = 76, inside the borders, so they keep their shape.
    /// </summary>
    public static Sprite Glow { get; } = new Picture(200, 200)
        .Blurred(Box(22, 22, 156, 156, 52), Color.White, 10)
        .Flat(Box(28, 28, 144, 144, 48), Color.White)
        .ToSprite(nameof(Glow), 88);

    public static Sprite Mask { get; } = new Picture(64, 64).Flat(Box(0, 0, 64, 64, 24), Color.White).ToSprite(nameof(Mask), 28);

    /// <summary>The shade that sinks the portrait into its frame.</summary>
    public static Sprite Shade { get; } = new Picture(128, 128)
        .Within(Box(0, 0, 128, 128, 24), new Picture(0, 0).Line(Box(0, 2, 128, 130, 24), Palette.Ink.WithAlpha(0.22f), 26))
        .ToSprite(nameof(Shade), 44);

    /// <summary>
    /// The art of 370 by 476 grows by 1.1 to 407 by 523.6 and still fits its canvas, with 215, 268
    /// as the centre.
    /// </summary>
    public static Sprite LegendGlow { get; } = new Picture(430, 536)
        .Stamp(new Picture(370, 476).Blurred(LegendEdge, Color.White, 9).Line(LegendEdge, Color.White, 8), 215, 268, 1.1f)
        .ToSprite(nameof(LegendGlow));

    /// <summary>
    /// The window measures 282 by 372; at 1.02 it becomes 287.6 by 379.4, which just fills the
    /// canvas.
    /// </summary>
    public static Sprite LegendMask { get; } =
        new Picture(290, 380).Stamp(new Picture(370, 476).Flat(LegendWindow, Color.White), 145, 190, 1.02f)
            .ToSprite(nameof(LegendMask));

    /// <summary>
    /// Shares the canvas size of LegendFrame, so the two line up when drawn in equal rectangles.
    /// Only the part of the stroke inside the window is kept.
    /// </summary>
    public static Sprite LegendShade { get; } = new Picture(370, 476)
        .Within(LegendWindow, new Picture(0, 0).Line(LegendWindow, Palette.Ink.WithAlpha(0.22f), 26))
        .ToSprite(nameof(LegendShade));

    /// <summary>
    /// Erase opens the window after the gradient and the ink. The gem has to come later, as it
    /// reaches down to 76 while the window starts at 52, and its tip would be cut off.
    /// </summary>
    public static Sprite LegendFrame { get; } = new Picture(370, 476)
        .Shadow(LegendEdge, drop: 7, width: 8)
        .Ink(LegendEdge, 8)
        .Gradient(LegendEdge, Color.White, LegendColor, Color.Hex(0x9fb4ff), Color.Hex(0xf09bff), LegendColor)
        .Ink(LegendWindow, 4)
        .Erase(LegendWindow)
        .Solid("M185 8L212 40L185 76L158 40z", Palette.Rose, ink: 6)
        .Shine("M185 8V76L158 40z", 0.4f)
        .Shine(Star(318, 84, 26, 6, points: 4) + Star(48, 388, 20, 5, points: 4), 1)
        .ToSprite(nameof(LegendFrame));

    public static Sprite CommonFrame { get; } = Frame(CardRarity.Common);
    public static Sprite RareFrame { get; } = Frame(CardRarity.Rare);
    public static Sprite EpicFrame { get; } = Frame(CardRarity.Epic);

    public static Sprite UpgradeFill { get; } = Fill(Palette.Of(Tone.Positive));

    public static Dictionary<CardRarity, Sprite> Fills { get; } =
        ByRarity(color => Fill(Color.Lerp(color, Palette.Azure, 0.12f).Darker(0.08f)));

    public static Dictionary<CardRarity, Sprite> LevelBadges { get; } = ByRarity(Shield);

    /// <summary>A level badge that takes its image's colour.</summary>
    public static Sprite PlainBadge { get; } = Shield(Color.White);

    private static Sprite Shield(Color color) => Emblems
        .Body("M64 8L112 22V62C112 90 90 106 64 116C38 106 16 90 16 62V22z", color)
        .Flat("M64 21L100 32V62C100 83 84 95 64 103C44 95 28 83 28 62V32z", Color.Lerp(color, Palette.Night, 0.55f))
        .ToSprite("LevelBadge");

    /// <summary>
    /// The window's corners end 25 + 20 = 45 units from the sides and 33 + 20 = 53 from the bottom,
    /// within the borders of 54 and 60, so stretching leaves them round.
    /// </summary>
    private static Sprite Frame(CardRarity rarity)
    {
        var color = Palette.Of(rarity);
        return new Picture(160, 160)
            .Shadow(Edge, drop: 6, width: 8)
            .Ink(Edge, 8)
            .Gradient(Edge, color.Lighter(0.7f), color.Lighter(0.2f), color, Color.Lerp(color, Palette.Ink, 0.25f))
            .Line("M16 46V42A27 27 0 0 1 42 16H46", Color.White.WithAlpha(0.85f), 5)
            .Ink(Window, 4)
            .Erase(Window)
            .ToSprite($"Frame {rarity}", new Edges(54, 54, 54, 60));
    }

    /// <summary>
    /// Only the middle 48 - 2 * 18 = 12 units stretch, and only sideways. The height of 52 is that
    /// of the card bar's track.
    /// </summary>
    private static Sprite Fill(Color color) => new Picture(48, 52)
        .Gradient(Box(0, 0, 48, 52, 15), color.Lighter(0.2f), color, Color.Lerp(color, Palette.Ink, 0.25f))
        .Shine(Box(6, 5, 36, 15, 7), 0.4f)
        .ToSprite($"Fill {color}", Edges.Symmetric(18, 0));

    /// <summary>
    /// Goes through the whole enum, so a new rarity gets its sprite here without further work,
    /// provided that Palette.Of knows its colour.
    /// </summary>
    private static Dictionary<CardRarity, Sprite> ByRarity(Func<Color, Sprite> draw) =>
        Enum.GetValues<CardRarity>().ToDictionary(rarity => rarity, rarity => draw(Palette.Of(rarity)));
}
