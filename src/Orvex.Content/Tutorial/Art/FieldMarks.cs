/*
 * Draws the marks from two kinds of parts: sprites, made once and shared, and materials, made anew
 * whenever a template's factory runs. Pointer and Place build on Ring, which like the zone and the
 * arrow goes through Sheet for the mesh and Tinted for the colour. SpotOnCanvas is the exception,
 * an interface image that follows a target instead of a mesh in the world.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>What the battle tutorial draws on the field. Each mark has materials of its own, as the scripts fade them.</summary>
internal static class FieldMarks
{
    /// <summary>The scripts pulse a pointer around this scale, one unit above what it marks.</summary>
    private const float PointerScale = 0.7f;

    private static readonly Sprite ZoneArt = new Picture(280, 340)
        .Flat(Box(6, 6, 268, 328, 26), Color.White.WithAlpha(0.38f))
        .Line(Box(6, 6, 268, 328, 26), Color.White, 6)
        .ToSprite("Zone");

    /// <summary>
    /// The ink line is 28 wide and the white one over it 19, which leaves a dark rim of 4.5 on
    /// either side. The ring's outer edge is at 112 + 14 = 126, just inside the picture's half
    /// width of 128. The white parts take the tint of the material or image.
    /// </summary>
    private static readonly Sprite RingArt = new Picture(256, 256)
        .Radial(Circle(128, 128, 116), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0.55f))
        .Line(Circle(128, 128, 112), Palette.Ink, 28)
        .Line(Circle(128, 128, 112), Color.White, 19)
        .ToSprite("Target");

    public static Sprite ArrowArt { get; } = Emblems.Body("M64 116L14 60H42V10H86V60H114z", Color.White).ToSprite("Arrow");

    /// <summary>Covers the player's half.</summary>
    public static Template Zone { get; } = new(() =>
        Sheet("Zone", Mesh.Floor(13.6f, 17), ZoneMaterial(VisualContent.PlayerColor)).At(-8, 0, 0));

    public static Template AllyPointer { get; } = new(() => Pointer(Palette.Zephyl, radius: 2.6f, arrowHeight: 7.7f));

    public static Template EnemyPointer { get; } = new(() => Pointer(Palette.Ruby, radius: 2.6f, arrowHeight: 7.7f));

    /// <summary>
    /// A height of 0 leaves the arrow out, so this pointer is a ring alone.
    /// </summary>
    public static Template TargetPointer { get; } = new(() => Pointer(Palette.Gold, radius: 1.9f, arrowHeight: 0));

    public static Template SpawnPlace { get; } = new(() => Place(radius: 0.4f));

    public static Template SkillPlace { get; } = new(() => Place(radius: 2.8f));

    public static Material ZoneMaterial(Color color) => Tinted(ZoneArt, color, MaterialKind.Transparent);

    /// <summary>A ring on the battle's canvas that lies on the ground wherever it is told to follow.</summary>
    public static FollowTargetRect SpotOnCanvas()
    {
        // The art is square; 190 by 132 flattens it into an ellipse, so that it looks like a
        // circle lying on the ground.
        var ring = Kit.Image(RingArt, Palette.Gold).Sized(190, 132);
        // The pulse scales the ring while FollowTargetRect sits on the node around it, so the two
        // do not write to the same object.
        return Kit.Node("Spot").Holding(ring.With(ClipPlayer.Playing(Clip.Loop("Pulse", 1).Grow(ring, 1, 1.14f, 1))))
            .Add(new FollowTargetRect());
    }

    private static SceneObject Place(float radius)
    {
        var ring = Ring(Palette.Gold, radius);
        ring.With(ClipPlayer.Playing(Clip.Loop("Pulse", 1).Grow(ring, 1, 1.08f, 1)));
        return new SceneObject("Place").OnLayer(Layers.World).Holding(ring);
    }

    private static SceneObject Pointer(Color color, float radius, float arrowHeight)
    {
        // Undoes what the scripts do to the root. At scale 0.7 the marks come back to 1 / 0.7 *
        // 0.7 = full size, and their offset to -0.7. With the root one unit up, the ring then lies
        // 0.3 above what it marks, and an arrow at 7.7 hangs 8 above it.
        var marks = new SceneObject("Marks").Scaled(1 / PointerScale).At(0, -0.7f / PointerScale, 0).Holding(Ring(color, radius));
        if (arrowHeight > 0)
        {
            var arrow = Sheet("Arrow", Mesh.Wall(1.9f, 1.9f), Tinted(ArrowArt, color, MaterialKind.Interface));
            marks.Holding(arrow.At(0, arrowHeight, 0).Turned(x: BattleFraming.Pitch));
        }

        return new SceneObject("Highlight").Holding(marks);
    }

    /// <summary>
    /// Takes a radius, but the mesh wants full sides: 2.6 gives a sheet of 5.2 by 5.2.
    /// </summary>
    private static MeshRenderer Ring(Color color, float radius) =>
        Sheet("Ring", Mesh.Floor(2 * radius, 2 * radius), Tinted(RingArt, color, MaterialKind.Transparent));

    private static MeshRenderer Sheet(string name, Mesh mesh, Material material) =>
        new SceneObject(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });

    private static Material Tinted(Sprite art, Color color, MaterialKind kind) =>
        new(art.Name, kind) { Texture = art.TextureAt(new Vector2(2)), BaseColor = color };
}
