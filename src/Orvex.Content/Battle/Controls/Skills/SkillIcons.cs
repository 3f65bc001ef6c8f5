/*
 * Draws the skills' emblems in code and gathers them in one atlas. On does the shared work: it
 * paints a shaded disc, lays faint rays and the emblem over it, and names the sprite. Emblems are
 * drawn in a square of 128 by 128 with y running downwards, and the small methods at the end
 * supply shapes that are stamped turned, scaled or repeatedly. The atlas is set up once, when the
 * class is initialised.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The heroes' skills as round pictures, 128 units across, under the icon names that the skills give.</summary>
public static class SkillIcons
{
    /// <summary>
    /// The lower end is a half ellipse around (64, 78) that reaches down to y 108. InnerFlame ends
    /// at 88 + 15 = 103, so it stays inside.
    /// </summary>
    private const string Flame =
        "M64 18C70 40 96 50 96 78A32 30 0 0 1 32 78C32 64 40 58 44 48C48 56 52 58 55 58C56 44 56 32 64 18z";
    private const string InnerFlame = "M64 60C68 72 80 76 80 88A16 15 0 0 1 48 88C48 76 60 72 64 60z";
    private const float Thin = 3.5f;

    /// <summary>
    /// Static initialisers run in the order they are written, and Atlas uses Venom directly and
    /// Ember through Fire. Placed below Atlas, both colours would still hold their default value
    /// when the emblems are drawn.
    /// </summary>
    private static readonly Color Venom = Color.Hex(0x9be04a);
    private static readonly Color Ember = Color.Hex(0xff7a1f);

    /// <summary>
    /// The string given to On becomes the sprite's name, so it has to match the name that a skill
    /// gives. Later shapes cover earlier ones, which is why the volley's large middle arrow comes
    /// last. The wave of SkillTsunami runs from x -4 to 132, so that its upright sides fall outside
    /// the disc. The rock in SkillMagma has corners at radii 24 and 27 in turn; as there are nine,
    /// corners 8 and 0 both get 24.
    /// </summary>
    public static SpriteAtlas Atlas { get; } = new(
        On("SkillHeal", Color.Hex(0x35b86b), Blank()
            .Solid("M53 26H75V53H102V75H75V102H53V75H26V53H53z", Palette.Cream, Thin)
            .Shine(Star(95, 33, 14, 4, points: 4) + Star(32, 94, 10, 3, points: 4), 1)),
        On("SkillSword", Palette.Amber, Blank()
            .Shine(Star(64, 100, 40, 15, points: 8), 0.8f)
            .Stamp(Emblems.Sword, 64, 61, 0.8f, degrees: 180)),
        On("SkillTraps", Color.Hex(0xc9603c), Blank()
            .Stamp(Jaw(), 64, 70)
            .Stamp(Jaw(), 64, 58, degrees: 180)
            .Solid(Circle(24, 64, 7) + Circle(104, 64, 7), Palette.Gold, Thin)),
        On("SkillAxe", Palette.Ruby, Blank()
            .Line("M20 56A45 45 0 0 1 58 19M108 72A45 45 0 0 1 70 109", Color.White.WithAlpha(0.75f), 6)
            .Stamp(Axe(), 64, 64, 0.85f, degrees: 35)),
        On("SkillVolley", Color.Hex(0x3fa457), Blank()
            .Stamp(Arrow(), 36, 60, 0.62f, degrees: 195)
            .Stamp(Arrow(), 92, 66, 0.62f, degrees: 195)
            .Stamp(Arrow(), 63, 66, 0.8f, degrees: 195)),
        On("SkillPiercing", Color.Hex(0x1f9c8c), Blank()
            .Stamp(new Picture(0, 0).Line(Oval(0, 0, 34, 12), Palette.Lime, 6).Line(Oval(0, 24, 22, 8), Palette.Lime, 5), 66, 62,
                degrees: 45)
            .Stamp(Arrow(), 64, 64, degrees: 45)),
        On("SkillTotem", Color.Hex(0x2aa9c9), Blank()
            .Solid("M20 40H108L96 58H32z", Palette.Ruby, Thin)
            .Solid(Box(44, 22, 40, 88, 9), Palette.Wood.Lighter(0.15f), Thin)
            .Solid(Circle(55, 44, 5) + Circle(73, 44, 5), Palette.Cream, 2)
            .Solid("M57 54H71L64 68z", Palette.Gold, 2)
            .Solid(Box(52, 84, 24, 12, 4), Palette.Cream, 2)
            .Line("M44 76H84M60 84V96M68 84V96", Palette.Ink, 3)),
        On("SkillTsunami", Color.Hex(0x2462c9), Blank()
            .Solid("M-4 96C24 92 22 26 72 26C94 26 106 42 102 56C94 46 74 48 74 68C74 88 104 94 132 88V132H-4z", Palette.Zephyl,
                Thin)
            .Flat("M44 38C56 24 98 18 102 56C96 48 92 52 88 48C84 42 78 48 72 44C64 38 56 46 44 38z", Color.White)
            .Line("M36 96C48 84 48 66 58 58M62 102C72 106 88 108 100 106", Color.White.WithAlpha(0.6f), 4)),
        On("SkillAura", Color.Hex(0xb5342a), Blank()
            .Line(Oval(64, 94, 44, 14), Palette.Gold, 6)
            .Stamp(Fire(), 64, 58, 0.9f)),
        On("SkillMagma", Color.Hex(0x7a2a3c), Blank()
            .Stamp(Fire(), 70, 56, 1.15f, degrees: 45)
            .Solid(Around(54, 74, 9, corner => 24 + corner % 2 * 3), Color.Hex(0x59404a), Thin)
            .Line("M38 68L52 74L56 92M52 74L64 60M58 80L74 80", Palette.Gold, 4)),
        On("SkillPlague", Color.Hex(0x7040b8), Blank()
            .Solid("M30 60A34 34 0 1 1 98 60C98 74 92 80 84 84V100H44V84C36 80 30 74 30 60z", Venom, Thin)
            .Flat(Circle(50, 62, 10) + Circle(78, 62, 10) + "M64 72L70 83H58z", Palette.Ink)
            .Line("M57 91V100M71 91V100", Palette.Ink, 3)),
        On("SkillMist", Color.Hex(0x4b4a9c), Blank()
            .Solid(Circle(38, 60, 16) + Circle(62, 46, 22) + Circle(88, 58, 18) + Box(38, 52, 52, 24), Palette.Mist, Thin)
            .Line("M28 88H70M82 88H98M44 101H86", Venom, 6)
            .Flat(Oval(55, 56, 4, 6) + Oval(73, 56, 4, 6), Palette.Ink)),
        On("SkillFrost", Color.Hex(0x2f7fb8), Blank()
            .Shine(Star(64, 64, 50, 12, points: 6), 0.9f)
            .Line("M64 22V106M28 43L100 85M28 85L100 43", Palette.Cream, 7)
            .Solid(Circle(64, 64, 12), Color.Hex(0x9fe4ff), Thin)),
        On("SkillAvalanche", Color.Hex(0x5a6f9c), Blank()
            .Solid("M10 104L50 34L66 58L80 40L118 104z", Palette.Cream, Thin)
            .Flat("M50 34L62 52L54 50L46 60L40 52z", Color.Hex(0x9fe4ff))
            .Solid(Circle(40, 92, 9) + Circle(64, 98, 11) + Circle(90, 92, 8), Color.White, 2)));

    private static Picture Blank() => new(128, 128);

    /// <summary>
    /// The backdrop runs from half lightened at the centre to 35 percent of the way to ink at the
    /// rim. The rays have a radius of 150, and an enlarged emblem can pass the edge too, so both go
    /// through Within, which keeps them to the disc of radius 64.
    /// </summary>
    private static Sprite On(string name, Color backdrop, Picture emblem) => Blank()
        .Radial(Circle(64, 64, 64), backdrop.Lighter(0.5f), backdrop, Color.Lerp(backdrop, Palette.Ink, 0.35f))
        .Within(Circle(64, 64, 64), Blank().Shine(Star(64, 64, 150, 22, points: 10), 0.1f).Stamp(emblem, 64, 64))
        .ToSprite(name);

    private static Picture Fire() => Blank().Solid(Flame, Ember, Thin).Shaded(InnerFlame, Palette.Gold);

    /// <summary>
    /// Drawn as the lower jaw, teeth upwards. SkillTraps stamps it again with a half turn as the
    /// upper one.
    /// </summary>
    private static Picture Jaw() => Blank()
        .Solid("M24 62L32 76L40 62L48 80L56 66L64 82L72 66L80 80L88 62L96 76L104 62C104 110 24 110 24 62z", Palette.Steel, Thin);

    /// <summary>
    /// Points up, with the tip at y 6 and the feathers down to y 118. A turn of 195 degrees
    /// therefore aims the volley downwards, 15 degrees off the vertical.
    /// </summary>
    private static Picture Arrow() => Blank()
        .Solid(Box(61, 30, 6, 82, 3), Palette.Sand, Thin)
        .Solid("M64 88L77 98V118L64 108L51 118V98z", Palette.Cream, Thin)
        .Solid("M64 6L80 40L64 33L48 40z", Palette.Steel.Lighter(0.5f), Thin);

    private static Picture Axe() => Blank()
        .Solid(Box(59, 16, 10, 102, 5), Palette.Wood, Thin)
        .Solid("M64 36C52 36 44 30 38 18C20 34 20 62 38 78C44 66 52 60 64 60"
            + "C76 60 84 66 90 78C108 62 108 34 90 18C84 30 76 36 64 36z", Palette.Steel.Lighter(0.3f), Thin)
        .Solid(Circle(64, 48, 7), Palette.Gold, 2.5f);
}
