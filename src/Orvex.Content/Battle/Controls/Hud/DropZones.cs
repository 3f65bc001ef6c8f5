/*
 * Lays flat meshes over the field and hands them to the StaticColliders anchor as landing areas.
 * Three of them carry a picture: two quarters on the left half and one over the whole field. The
 * left and right halves have a collider and nothing to draw. The pictured zones start with their
 * renderers disabled, and ArenaZonesBehaviour is given those renderers.
 */
namespace Orvex.Content;

/// <summary>The parts of the field on which cards and skills may land.</summary>
internal static class DropZones
{
    private const float HalfWidth = Field.HalfWidth - 0.5f;
    private const float HalfDepth = Field.HalfDepth - 0.5f;
    private const float Height = 0.04f;
    private const int PixelsPerUnit = 32;

    // High enough on the screen for the hand to rest below the band in which a dragged card shrinks.
    private const float NearBorder = -6.75f;

    private static readonly Sorting BeneathUnits = new(SortingLayer.Background);
    private static readonly Vector2 Quarter = new(HalfWidth - Field.Riverbank, HalfDepth);
    private static readonly Vector2 Whole = 2 * new Vector2(HalfWidth, HalfDepth);
    /// <summary>
    /// Static fields are set in the order they are written, so Quarter and Whole must stay above
    /// the grids that take their sizes.
    /// </summary>
    private static readonly Texture QuarterGrid = Grid(Quarter, wash: 0.11f);
    private static readonly Texture WholeGrid = Grid(Whole, wash: 0.06f);

    public static void AddTo(StaticColliders anchor)
    {
        // Centres a quarter between the river bank and the field's left limit: half of Quarter.X
        // to either side of x gives -Riverbank and -HalfWidth.
        var x = -(Field.Riverbank + Quarter.X / 2);
        var zones = new ArenaZonesBehaviour
        {
            allyZoneView1 = Zone("Top", Quarter, QuarterGrid).At(x, Height, Quarter.Y / 2),
            allyZoneView2 = Zone("Bottom", Quarter, QuarterGrid).At(x, Height, -Quarter.Y / 2),
            allZoneView = Zone("AllZone", Whole, WholeGrid).At(0, Height, 0),
        };
        zones.allyZoneView1.Object.Tag = zones.allyZoneView2.Object.Tag = ArenaZonesBehaviour.QuarterTag;
        anchor.AllZone = zones.allZoneView;
        anchor.AllyZone = new SceneObject("AllyZone").Holding(zones.allyZoneView1, zones.allyZoneView2);
        anchor.PlayerLeftCollider = Half("LeftHalf", side: -1);
        anchor.PlayerRightCollider = Half("RightHalf", side: 1);
        // The enemy zone is the right half itself, not a copy, so a change to one changes both.
        // Unlike the quarters, the halves meet at x = 0 and take in the river bank.
        anchor.EnemyZone = anchor.PlayerRightCollider;
        anchor.UiBorder = anchor.BattleFieldNearBorder.At(0, 0, NearBorder);
        anchor.Holding(new SceneObject("DropZones").With(zones)
            .Holding(anchor.AllyZone, anchor.AllZone, anchor.PlayerLeftCollider, anchor.PlayerRightCollider));
    }

    private static MeshCollider Half(string name, int side) =>
        new SceneObject(name).At(side * HalfWidth / 2, 0, 0).Add(new MeshCollider { Mesh = Mesh.Floor(HalfWidth, Whole.Y) });

    private static MeshRenderer Zone(string name, Vector2 size, Texture grid)
    {
        // The collider and the picture share one mesh, so what lights up is exactly what can be
        // hit. The material is made anew for each zone, so one can be recoloured without the
        // others.
        var floor = Mesh.Floor(size.X, size.Y);
        var light = new Material("DropZone", MaterialKind.Additive) { Texture = grid, BaseColor = ArenaZonesBehaviour.Unlit };
        return new SceneObject(name).With(new MeshCollider { Mesh = floor })
            .Add(new MeshRenderer { Mesh = floor, SharedMaterial = light, Sorting = BeneathUnits, Enabled = false });
    }

    /// <summary>A rounded outline that glows inwards over a faint grid.</summary>
    private static Texture Grid(Vector2 size, float wash) => new("DropZone", () =>
        Pixels.From((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit), uv =>
        {
            const float corner = 0.6f;
            var place = (uv - new Vector2(0.5f)) * size;
            var beyond = Vector2.Abs(place) - size / 2 + new Vector2(corner + 0.06f);
            // Distance in field units from the rounded outline, positive within it. The outline
            // lies 0.06 inside the mesh's edge: at the middle of a side, beyond is 0.66 and inside
            // is 0.6 - 0.66 = -0.06, which is drawn clear.
            var inside = corner - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
            var toLine = MathF.Min(MathF.Abs(place.X - MathF.Round(place.X)), MathF.Abs(place.Y - MathF.Round(place.Y)));
            var outline = 1 - Maths.ShareBetween(0.1f, 0.15f, inside);
            // The wash doubles on the grid lines, which run at whole units from the zone's centre:
            // a wash of 0.11 gives 0.22 on a line and 0.11 between lines, plus the glow that dies
            // away from the edge.
            var glow = 0.3f * MathF.Exp(-2 * inside) + wash * (2 - Maths.ShareBetween(0.02f, 0.06f, toLine));
            return Color.White.WithAlpha(Maths.ShareBetween(0, 0.04f, inside) * MathF.Max(outline, glow));
        }));
}
