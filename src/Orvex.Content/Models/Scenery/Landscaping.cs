/*
 * Collects props as places with build callbacks, then sculpts them into one mesh for each square
 * of ground. Plots places buildings, fences and river stones first and the wilderness last,
 * because IsWild tests new plants against the room that earlier props claim. The callbacks run
 * only when the plots are sculpted, so their random draws come after those that chose the places.
 * The list is never cleared, so Plots is meant to run once for each instance.
 */
using static Orvex.Content.Field;

namespace Orvex.Content;

/// <summary>Decides where an arena's props stand.</summary>
internal sealed class Landscaping(ArenaTheme theme)
{
    private const float Spacing = 2.5f;
    private const float PlotSize = 6;
    private const float FenceZ = HalfDepth + 0.45f;

    /// <summary>
    /// These z values keep clear of the bridges, which take up 3.8 to 7.2 on either side of zero.
    /// </summary>
    private static readonly (float Z, int Side)[] RiverStones =
        [(-12, 1), (-8.6f, -1), (-2.1f, 1), (0.6f, -1), (2.4f, 1), (8.7f, 1), (11.5f, -1), (14, 1)];

    private readonly Random _random = new(11);
    /// <summary>
    /// Place.Y holds world z. Room is the radius kept free of wild growth, and 0 reserves nothing,
    /// as no distance is below 0.
    /// </summary>
    private readonly List<(Vector2 Place, float Room, Action<Spot> Build)> _props = [];

    /// <summary>One mesh to a plot of ground, so that plots out of view cost nothing.</summary>
    public List<(Mesh Mesh, bool IsAllied)> Plots()
    {
        foreach (var side in new[] { -1, 1 })
        {
            PlaceBuildings(side);
            PlaceFences(side);
        }

        PlaceRiverStones();
        PlaceWilderness();
        return
        [
            .. from prop in _props
               group prop by (X: Maths.Floor(prop.Place.X / PlotSize), Z: Maths.Floor(prop.Place.Y / PlotSize)) into plot
               select (Sculpture.Of(root => Sculpt(root, plot), detail: 0.85f).ToMesh($"Plot {plot.Key}"), plot.Key.X < 0),
        ];
    }

    private static void Sculpt(Spot root, IEnumerable<(Vector2 Place, float Room, Action<Spot> Build)> plot)
    {
        foreach (var (place, _, build) in plot)
        {
            build(root.At(place.X, 0, place.Y));
        }
    }

    private void Place(float x, float z, float room, Action<Spot> build) => _props.Add((new Vector2(x, z), room, build));

    private void PlaceBuildings(int side)
    {
        // Fronts face local z, and the battle camera stands at negative z, hence the 180. Adding
        // side * 20 gives mirrored turns of 160 and 200 degrees.
        Place(side * 15.2f, 11.9f, 3.4f, spot => theme.Landmark(spot.Turned(0, 180 + side * 20)));
        Place(side * 3.6f, 10.6f, 1.6f, spot => theme.Ornament(spot.Turned(0, 180 + side * 12).Scaled(0.85f)));
        Place(side * 16.6f, 4.6f, 1.6f, spot => theme.Ornament(spot.Turned(0, 180 + side * 30)));
        Place(side * 16.4f, -5.4f, 1.6f, spot => theme.Ornament(spot.Turned(0, 180 + side * 30)));
    }

    private void PlaceFences(int side)
    {
        // The step equals the length of a fence piece, so pieces join up. The first starts at 2.4,
        // beyond the riverbank.
        for (var x = 3.4f; x < HalfWidth + 1; x += 2)
        {
            foreach (var z in new[] { FenceZ, -FenceZ })
            {
                Place(side * x, z, 0, spot => theme.Fence(spot.Scaled(side, 1, 1), _random));
            }
        }
    }

    private void PlaceRiverStones()
    {
        foreach (var (z, side) in RiverStones)
        {
            Place(
                RiverX(z) + side * (Riverbank - 0.1f), z, 0,
                spot => Plants.Boulder(theme.Masonry)(spot.Up(-0.15f).Turned(0, 90).Scaled(0.62f), _random));
        }
    }

    private void PlaceWilderness()
    {
        for (var z = Front + 2; z < Back - 1; z += Spacing)
        {
            for (var x = -Side + 1; x < Side; x += Spacing)
            {
                var place = new Vector2(x + _random.Between(-0.9f, 0.9f), z + _random.Between(-0.9f, 0.9f));
                // Density is the chance that a wild place is filled: 0 leaves all bare and 1 fills
                // each. The draw is skipped for places that aren't wild.
                if (IsWild(place) && _random.NextSingle() < theme.Density)
                {
                    var grow = WouldHideTheField(place) ? theme.Low : theme.Tall;
                    Place(
                        place.X, place.Y, 0,
                        spot => grow(spot.Turned(0, _random.Between(0, 360)).Scaled(_random.Between(0.8f, 1.15f)), _random));
                }
            }
        }
    }

    private bool IsWild(Vector2 place) =>
        (MathF.Abs(place.X) > HalfWidth + 1.4f || MathF.Abs(place.Y) > FenceZ + 1.1f)
        && MathF.Abs(place.X - RiverX(place.Y)) > Riverbank + 1.2f
        && !_props.Exists(prop => Vector2.Distance(prop.Place, place) < prop.Room);

    /// <summary>
    /// The band reaches 4.6 past the field on the camera's side but 2.2 behind it. At x 5, a plant
    /// at z -12 is low, while one at z 12 may be tall.
    /// </summary>
    private static bool WouldHideTheField(Vector2 place) =>
        MathF.Abs(place.X) < HalfWidth + 2.8f && place.Y is > -HalfDepth - 4.6f and < HalfDepth + 2.2f;
}
