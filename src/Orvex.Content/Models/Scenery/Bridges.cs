/*
 * Sculpts three kinds of river crossing out of simple solids. Each lays its deck along x in a
 * loop, then hands Rails a callback that shapes one railing, which Rails runs for both long edges
 * before it adds a team banner. Arch takes its colours first and returns the sculptor, so the
 * result is called like the other two. GroundPainter sizes the dark bed under a deck from HalfSpan
 * and HalfWidth.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The crossings. Their decks lie level with the ground, and their team parts show who holds them.</summary>
internal static class Bridges
{
    public const float HalfSpan = 2.1f;
    public const float HalfWidth = 1.7f;
    private const float DeckTop = 0.02f;

    public static void Planks(Spot spot)
    {
        // Planks 0.56 wide stand 0.6 apart, which leaves gaps of 0.04. In C# -1 % 2 is -1, so odd
        // planks left of the middle shift by -0.06 and those right of it by 0.06.
        for (var i = -3; i <= 3; i++)
        {
            spot.At(i * 0.6f, DeckTop - 0.12f, i % 2 * 0.06f)
                .Box(0.56f, 0.24f, HalfWidth * 2, ((Pigment)0xdd9a52).Times(i % 2 == 0 ? 1 : 0.9f));
        }

        Rails(spot, rail =>
        {
            rail.Mirrored.Tube(Wood, (0, 0.72f, 0, 0.1f), (1, 0.66f, 0, 0.1f), (HalfSpan, 0.5f, 0, 0.1f))
                .At(HalfSpan, 0, 0).Rod(0.17f, -0.3f, 0.8f, Bark).Up(0.9f).Ball(0.23f, Team);
            rail.Rod(0.14f, -0.7f, 0.85f, Bark);
        });
    }

    public static Action<Spot> Arch(Pigment stone, Pigment trim) => spot =>
    {
        for (var i = 0; i < 12; i++)
        {
            // i % 4 is the column and i / 4 the row. Slabs that share an edge differ in shade:
            // slab 0 gets 0.92, while slabs 1 and 4 beside it get 0.97.
            spot.At((i % 4 - 1.5f) * 1.06f, DeckTop - 0.2f, (i / 4 - 1) * 1.1f)
                .Box(1.03f, 0.4f, 1.07f, stone.Times(0.92f + i * 7 % 3 * 0.05f), 0.14f);
        }

        Rails(spot, rail =>
        {
            rail.Slab(
                0.36f, stone.Times(0.88f), (-HalfSpan, -0.6f), (-0.9f, -0.6f), (-0.5f, -0.2f), (0.5f, -0.2f), (0.9f, -0.6f),
                (HalfSpan, -0.6f), (HalfSpan, 0.3f), (0.7f, 0.52f), (-0.7f, 0.52f), (-HalfSpan, 0.3f));
            rail.Mirrored.At(HalfSpan, 0.28f, 0).Box(0.55f, 0.7f, 0.55f, stone).Up(0.36f).Box(0.64f, 0.14f, 0.64f, trim)
                .Up(0.12f).Crystal(0.2f, 0.5f, Team);
        });
    };

    public static void Girders(Spot spot)
    {
        for (var i = -2; i <= 2; i++)
        {
            var plate = spot.At(i * 0.85f, DeckTop - 0.12f, 0)
                .Box(0.8f, 0.24f, HalfWidth * 2, ((Pigment)0x9aa2bc).Times(i % 2 == 0 ? 1 : 0.88f));
            plate.Up(0.12f).Around(2, 1.25f, rivet => rivet.Turned(-90).Dot(0.09f, 0.09f, Iron));
        }

        Rails(spot, rail =>
        {
            rail.Box(HalfSpan * 2, 0.36f, 0.26f, Iron)
                .Mirrored.Tube(Bronze, (0, 0.8f, 0, 0.1f), (1.1f, 0.66f, 0, 0.1f), (HalfSpan, 0.1f, 0, 0.1f));
            rail.Mirrored.At(HalfSpan, 0, 0).Prism(4, Iron, (0.36f, -0.2f), (0.26f, 0.75f)).Up(0.92f).Ball(0.24f, Team);
        });
    }

    private static void Rails(Spot spot, Action<Spot> build) => spot.Around(2, HalfWidth, rail =>
    {
        build(rail);
        // At 0.44 the cloth is thicker than Arch's 0.36 parapet and Girders' 0.26 beam, so it
        // shows on both faces.
        rail.At(0, 0.62f, 0).Slab(0.44f, Team, (-0.5f, 0.12f), (0.5f, 0.12f), (0.5f, -0.45f), (0, -0.8f), (-0.5f, -0.45f));
    });
}
