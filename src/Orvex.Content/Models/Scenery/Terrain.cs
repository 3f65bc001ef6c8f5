/*
 * Builds two fixed meshes once, when the type is first used. Ribbon calls a cross-section function
 * at each whole step of z from Front to Back and stitches neighbouring rows into triangles. Ground
 * and water both place their points around RiverX(z), so the water follows the channel sunk into
 * the land.
 */
using static Orvex.Content.Field;

namespace Orvex.Content;

/// <summary>The meshes of the ground and the river, which are the same in every arena.</summary>
internal static class Terrain
{
    private const float Bed = -0.5f;
    private const float WaterLevel = -0.34f;
    private const float WaterEdge = 1.32f;

    public static Mesh Ground { get; } = Ribbon("Ground", z =>
    [
        Land(-Side, 0, z),
        Land(RiverX(z) - Riverbank, 0, z),
        Land(RiverX(z) - Riverbank + 0.45f, Bed, z),
        Land(RiverX(z) + Riverbank - 0.45f, Bed, z),
        Land(RiverX(z) + Riverbank, 0, z),
        Land(Side, 0, z),
    ]);

    public static Mesh River { get; } = Ribbon("River", z => [Water(-WaterEdge, z, 0), Water(WaterEdge, z, 1)]);

    private static MeshVertex Land(float x, float y, float z) =>
        new(new Vector3(x, y, z), Vector3.UnitY, Color.White, new Vector2((x + Side) / (Side * 2), (z - Front) / (Back - Front)));

    private static MeshVertex Water(float offset, float z, float across) =>
        new(new Vector3(RiverX(z) + offset, WaterLevel, z), Vector3.UnitY, Color.White, new Vector2(across, z));

    private static Mesh Ribbon(string name, Func<float, MeshVertex[]> rowAt)
    {
        // The + 1 includes the row at Back itself.
        var rows = Enumerable.Range((int)Front, (int)(Back - Front) + 1).Select(z => rowAt(z)).ToList();
        var width = rows[0].Length;
        // Each cell gives two triangles. With a width of 6, the first cell gives 0, 6, 7 and 0, 7,
        // 1. They face up only while columns run towards +x and rows towards +z.
        var indices =
            from row in Enumerable.Range(0, rows.Count - 1)
            from column in Enumerable.Range(0, width - 1)
            from step in new[] { 0, width, width + 1, 0, width + 1, 1 }
            select row * width + column + step;
        return new Mesh(name, [.. rows.SelectMany(row => row)], [.. indices]);
    }
}
