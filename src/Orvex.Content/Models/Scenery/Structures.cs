/*
 * Sculpts fences, landmarks, ornaments, the hero's dais and the battle flags from chained solids.
 * A shape returns the spot it was drawn at, so a chain carries its moves, turns and scales along,
 * while a new statement from spot starts again at the base. Parts in Team take the colour of the
 * side that owns them. Most methods need only a spot; StoneWall, Column and Vent also fit callers
 * that pass a Random. Flag differs in having joints, which BattleFlag's animation turns.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>What was built about the battlefields: fences, landmarks and ornaments.</summary>
internal static class Structures
{
    private static readonly Pigment Straw = 0xf2cf62;

    public static void RailFence(this Spot spot)
    {
        // Only the left end has a post, since the next piece, 2 units on, supplies the other.
        spot.At(-1, 0, 0).Prism(5, Wood, (0.15f, 0), (0.15f, 0.8f), (0, 1.02f));
        spot.Up(0.55f).Turned(0, 0, 90).Prism(4, Wood.Times(1.2f), (0.1f, -1), (0.1f, 1));
    }

    public static void IronFence(this Spot spot)
    {
        spot.At(-1, 0, 0).Prism(4, Iron, (0.26f, 0), (0.18f, 0.7f), (0.26f, 0.78f), (0, 1.15f));
        // Both ends hang at 0.66, so the chains of neighbouring pieces meet, with a sag to 0.36
        // between them.
        spot.Tube(Bronze, (-1, 0.66f, 0, 0.06f), (0, 0.36f, 0, 0.06f), (1, 0.66f, 0, 0.06f));
    }

    public static void StoneWall(this Spot spot, Pigment stone, Pigment top, Random random)
    {
        // Boxes are centred on their spot, so at any height drawn here the foot of the block lies
        // below the ground.
        spot.At(-0.38f, 0.18f, 0).Turned(0, random.Between(-5, 5))
            .Box(1.2f, random.Between(0.5f, 0.7f), 0.52f, stone.Times(random.Between(0.9f, 1.05f)));
        // One block in three, on average, takes the top colour.
        spot.At(0.6f, 0.25f, 0).Turned(0, random.Between(-9, 9))
            .Box(0.7f, random.Between(0.7f, 1.1f), 0.62f, random.Next(3) == 0 ? top : stone);
    }

    public static void Tent(Spot spot)
    {
        // Each layer starts a little below the end of the last, such as 2.14 under 2.15, so no gap
        // shows at the seams.
        spot.Prism(10, Ivory, (1.75f, 0), (1.6f, 1.5f)).Prism(10, Team, (2, 1.25f), (2, 1.5f), (1.2f, 2.15f));
        spot.Prism(10, Ivory, (1.22f, 2.14f), (0.6f, 2.8f)).Prism(10, Team, (0.62f, 2.79f), (0, 3.7f)).Up(3.7f).Ball(0.16f, Gold);
        // The lean of 5 degrees follows the wall, which narrows from 1.75 to 1.6 on its way up.
        spot.At(0, 0, 1.76f).Turned(-5).Slab(0.08f, 0x4a3050, (-0.6f, 0), (0.6f, 0), (0, 1.3f));
        spot.At(2.3f, 0, 0.8f).Lathe(Wood, (0.36f, 0), (0.46f, 0.45f), (0.36f, 0.9f)).Rod(0.47f, 0.38f, 0.52f, Iron);
        spot.At(-2.3f, 0.35f, 0.9f).Turned(0, 25).Box(1.1f, 0.7f, 0.75f, Straw);
    }

    public static void Dummy(Spot spot)
    {
        spot.Rod(0.1f, 0, 1, Bark).Up(1.45f).Turned(0, 0, 84).Rod(0.09f, -0.9f, 0.9f, Wood);
        // Each ring is smaller and set further forward than the last, so the target's colours
        // don't share a plane.
        spot.Up(1.2f).Ball(0.5f, 0.58f, 0.4f, Straw).At(0, 0, 0.38f).Dot(0.32f, 0.32f, Team)
            .At(0, 0, 0.06f).Dot(0.2f, 0.2f, White).At(0, 0, 0.04f).Dot(0.1f, 0.1f, Team);
        // The head is a ball of radius 1 scaled to 0.38, so the face and helmet are measured in
        // head radii.
        var head = spot.Up(2.05f).Turned(-12, 0, 8).Scaled(0.38f).Ball(1, 0xe8c898).Mouth(0.3f, 0.05f);
        head.Mirrored.Surface(24, 2).Dot(0.14f, 0.14f, Ink);
        head.Crown().Up(0.15f).Lathe(Steel, (1, 0), (0.8f, 0.9f));
    }

    public static void ToadstoolHouse(Spot spot)
    {
        spot.Lathe(Ivory, (1.3f, 0), (1.4f, 0.9f), (1, 2.5f)).At(0, 0.55f, 1.36f).Dot(0.45f, 0.72f, Bark)
            .At(0.2f, 0, 0.14f).Dot(0.06f, 0.06f, Gold);
        spot.Mirrored.Turned(0, 42).At(0, 1.15f, 1.34f).Dot(0.24f, 0.24f, Ember);
        spot.Up(2.4f).Turned(-14).Scaled(2.2f, 1.6f, 2.1f).SpottedCap(Team);
        // A Random of its own keeps this toadstool the same at every house, as the method receives
        // none.
        Plants.Toadstool(0xff9a3a, 0.45f)(spot.At(2.1f, 0, 0.9f), new Random(2));
    }

    public static void RuneStone(Spot spot) =>
        spot.Up(0.95f).Turned(-6, 0, 4).Box(1.05f, 2.1f, 0.65f, 0x9aa8b4, 0.32f).At(0, 0.2f, 0.33f)
        .Slab(0.04f, Frost.Flat, (0.1f, 0.5f), (-0.24f, -0.06f), (-0.02f, -0.06f), (-0.1f, -0.5f), (0.24f, 0.1f), (0.02f, 0.1f));

    public static void Ziggurat(this Spot spot, Pigment stone)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers are 0.85 high but 0.8 apart, so each sinks 0.05 into the one below. Widths run
            // 4.2, 3.1 and 2.
            spot.Up(0.4f + tier * 0.8f)
                .Box(4.2f - tier * 1.1f, 0.85f, 3.6f - tier * 0.9f, stone.Times(0.92f + tier * 0.04f), 0.12f);
        }

        spot.Up(2.4f).Turned(0, 45).Prism(4, Gold, (1.15f, 0), (0, 1.3f));
        // The porch reaches z 2, past the lowest tier's front at 1.8, and the dark doorway stands
        // 0.03 in front of that.
        spot.At(0, 0.55f, 1.75f).Box(1.4f, 1.3f, 0.5f, Team).At(0, -0.15f, 0.22f).Box(0.75f, 0.95f, 0.12f, 0x4a3050);
    }

    public static void Obelisk(this Spot spot, Pigment stone)
    {
        spot.Up(0.2f).Box(1.2f, 0.4f, 1.2f, stone.Times(0.9f)).Turned(0, 45).Prism(4, stone, (0.6f, 0), (0.42f, 2.3f))
            .Prism(4, Gold, (0.46f, 2.3f), (0, 2.9f));
        spot.At(0, 1.6f, 0.36f).Dot(0.16f, 0.24f, Team, 0.6f);
    }

    public static Action<Spot, Random> Column(Pigment stone) => (spot, random) =>
    {
        var height = random.Between(1.2f, 2.8f);
        spot.Up(0.15f).Box(1.3f, 0.35f, 1.3f, stone.Times(0.9f)).Prism(8, stone, (0.5f, 0), (0.45f, height))
            .Prism(8, 0x2fc0b8, (0.52f, height - 0.5f), (0.51f, height - 0.25f));
    };

    public static Action<Spot, Random> Vent(Pigment rock) => (spot, _) =>
        spot.Prism(7, rock, (1.5f, 0), (0.8f, 1.1f), (0.65f, 1.6f)).Up(1.61f).Prism(7, Fire.Flat, (0.52f, 0), (0, 0.1f))
            .Flame(0.25f, Ember);

    public static void Furnace(this Spot spot, Pigment stone)
    {
        // The chimney's profile starts at 2.1, inside the coping that ends at 2.3. The last Up
        // lifts the fire to the bronze rim.
        spot.Up(1).Box(3.4f, 2, 2.4f, stone).Up(1.1f).Box(3.7f, 0.4f, 2.7f, Team).Prism(6, stone, (1.1f, 0), (0.7f, 1.5f))
            .Prism(6, Bronze, (0.85f, 1.4f), (0.85f, 1.7f))
            .Up(1.7f).Blaze(1);
        // The mouth starts 0.01 in front of the wall, and each brighter layer is smaller, lower
        // and 0.03 further out.
        spot.At(0, 0.7f, 1.21f).Dot(1.05f, 0.9f, Ink, 0.02f).At(0, -0.1f, 0.03f).Dot(0.85f, 0.7f, Fire, 0.02f)
            .At(0, -0.15f, 0.03f).Dot(0.5f, 0.42f, Ember, 0.02f);
        spot.At(2.6f, 0, 0.8f)
            .Slab(0.5f, Steel.Times(0.7f), (-0.5f, 0), (0.5f, 0), (0.25f, 0.45f), (0.95f, 1), (-0.6f, 1), (-0.25f, 0.45f));
    }

    public static void Brazier(Spot spot)
    {
        spot.Prism(6, Iron, (0.6f, 0), (0.3f, 0.35f), (0.26f, 0.9f), (0.8f, 1.3f), (0.85f, 1.5f));
        spot.Up(1.51f).Prism(6, Glow(0xc8321a).Flat, (0.68f, 0), (0, 0.1f)).Blaze(0.8f);
    }

    /// <summary>
    /// Scaling comes before the lift, so size shrinks the gap above the coals too: Brazier's 0.8
    /// makes it 0.16. Three leaning tongues surround a taller one in the middle.
    /// </summary>
    private static void Blaze(this Spot coals, float size) => coals.Scaled(size).Up(0.2f)
        .Around(3, 0.3f, tongue => tongue.Turned(14).Scaled(1, 1.3f, 1).Flame(0.26f, Fire), from: 60)
        .Scaled(1, 1.7f, 1).Flame(0.32f, Ember);

    /// <summary>The dais that a hero stands on.</summary>
    public static void Dais(this Spot spot, Pigment stone)
    {
        // Tied to the shared platform height, so the steps below follow if that changes.
        const float top = Field.PlatformHeight;
        spot.Prism(14, stone, (2.25f, 0), (2.22f, top * 0.45f), (2.1f, top * 0.55f))
            .Prism(14, stone.Times(1.12f), (1.95f, 0), (1.92f, top - 0.08f), (1.82f, top - 0.02f));
        // The discs lie at 0.385 and 0.397, apart enough to layer and still under the platform
        // height of 0.4.
        spot.Up(top - 0.015f).Turned(-90).Dot(1.68f, 1.68f, Team, 0.001f).At(0, 0, 0.012f).Dot(1.4f, 1.4f, Ivory, 0.001f);
    }

    public static void Flag(Spot spot)
    {
        spot.Drum(0.3f, 0.22f, Stone).Rod(0.075f, 0, 2.6f, Bark).Up(2.68f).Ball(0.16f, Gold);
        // Tail is hinged from Body, so it follows Body's turns and adds its own. It starts at 0.62
        // while the first cloth runs to 0.72, and that overlap covers the joint as it bends.
        spot.Up(2.05f).Hinge(Joint.Body).Slab(0.08f, Team, (0, -0.45f), (0.72f, -0.42f), (0.72f, 0.42f), (0, 0.45f))
            .At(0.62f, 0, 0).Hinge(Joint.Tail)
            .Slab(0.08f, Team, (0, -0.42f), (0.75f, -0.4f), (0.45f, 0), (0.75f, 0.4f), (0, 0.42f));
        // The emblem moves with Body but is placed from the flag's base, so its 2.05 must match
        // the cloth's height. Being 0.12 thick against the cloth's 0.08, it shows on both faces.
        spot.On(Joint.Body).At(0.38f, 2.05f, 0).Slab(0.12f, Gold.Flat, (0, -0.26f), (0.19f, 0), (0, 0.26f), (-0.19f, 0));
    }

    public static void BurntFlag(Spot spot)
    {
        Pigment soot = 0x3c3444;
        // The drum is drawn before the turn and stays upright. The pole, rag and ember come after
        // it and lean together.
        var stump = spot.Drum(0.3f, 0.22f, Stone.Times(0.6f)).Turned(0, 0, -9).Lathe(soot, (0.08f, 0), (0.07f, 1.4f), (0, 1.7f));
        stump.Up(1.15f)
            .Slab(
                0.07f, Team.Times(0.35f), (0, -0.35f), (0.3f, -0.45f), (0.24f, -0.15f), (0.5f, -0.1f), (0.26f, 0.1f), (0, 0.25f));
        stump.At(0, 1.42f, -0.07f).Ball(0.06f, Fire.Flat);
    }
}
