/*
 * Sculpts a round island from an arena's theme, with rock below y 0 and turf, lane, stream and
 * props above. Sculpt builds from the ground up, calls SculptStream for the water and then lets
 * the theme's own builders fill in scaled-down props. One seeded Random runs through the crags and
 * plants, so the same theme gives the same island, and an added draw changes what comes after it.
 */
namespace Orvex.Content;

/// <summary>An arena in small, as the menus show it.</summary>
internal static class FloatingIsland
{
    private const float Radius = 5;

    /// <summary>
    /// These take the theme's tall growth and lie at negative z, while the low growth in Sculpt
    /// lies at positive z, so the tall props stay behind.
    /// </summary>
    private static readonly (float X, float Z, float Size)[] Backdrop =
        [(-1.7f, -3.4f, 1.1f), (-3.3f, -2.1f, 0.95f), (-1.9f, -1.3f, 0.7f), (-4, -0.4f, 0.6f), (0.7f, -4, 0.9f)];

    public static void Sculpt(Spot root, ArenaTheme theme)
    {
        var random = new Random(5);
        root.Prism(13, theme.Earth, (0, -4.2f), (1.7f, -3.2f), (3.6f, -1.9f), (Radius - 0.3f, -0.4f));
        root.Up(-0.8f)
            .Around(
                9, 3.6f, crag => crag.Crystal(1.15f, -random.Between(1.5f, 2.8f), theme.Earth.Times(random.Between(0.8f, 1.1f))),
                from: 20);
        root.Prism(
            26, theme.Turf, (Radius - 0.2f, -0.6f), (Radius + 0.05f, -0.35f), (Radius, -0.08f), (Radius - 0.2f, 0),
            (Radius - 0.4f, 0));
        root.At(0, 0.005f, 0.9f).Turned(-90).Dot(3.9f, 1.5f, theme.Lane, 0.002f);
        SculptStream(root, theme);

        theme.Bridge(root.At(0, 0.14f, 1.3f).Scaled(0.52f));
        theme.Landmark(root.At(2.3f, 0, -1.9f).Turned(0, -12).Scaled(0.85f));
        theme.Ornament(root.At(-3.2f, 0, 1.5f).Scaled(0.7f));
        Structures.Flag(root.At(3.7f, 0, 1.6f).Scaled(0.7f));
        foreach (var (x, z, size) in Backdrop)
        {
            theme.Tall(root.At(x, 0, z).Scaled(size), random);
        }

        foreach (var (x, z) in new[] { (-2.2f, 3.6f), (2.1f, 3.7f), (3.2f, 2.9f), (4.2f, 0.2f) })
        {
            theme.Low(root.At(x, 0, z).Scaled(0.62f), random);
        }

        // The rock is only about 2.9 wide from its axis at this depth, so lumps at x 5 hover clear
        // of it.
        root.Mirrored.At(5, -2.4f, 0.5f).Lump(0.42f, theme.Earth, 1).At(-0.9f, -1.1f, 0.6f).Lump(0.26f, theme.Earth, 2);
    }

    private static void SculptStream(Spot root, ArenaTheme theme)
    {
        var (deep, shallow) = (Pigment.Glow(theme.DeepWater).Flat, Pigment.Glow(theme.ShallowWater).Flat);
        // The deep strip is narrower but 0.02 higher and 0.02 longer than the shallow one, so
        // their faces never coincide and a pale rim shows along each side.
        root.At(0, -0.04f, 0.15f).Box(1.5f, 0.14f, Radius * 2 - 0.2f, shallow).Up(0.02f).Box(1, 0.14f, Radius * 2 - 0.18f, deep);
        var fall = root.At(0, 0, Radius + 0.1f)
            .Slab(
                0.16f, shallow, (-0.78f, 0), (0.78f, 0), (0.62f, -2.6f), (0.3f, -2.2f), (0, -3.3f), (-0.35f, -2.4f),
                (-0.6f, -2.8f));
        fall.At(0, 0, 0.06f)
            .Slab(0.12f, deep, (-0.52f, 0), (0.52f, 0), (0.36f, -1.7f), (0.1f, -1.2f), (-0.1f, -2.2f), (-0.42f, -1.4f));
    }
}
