/*
 * Builds plants and rocks at a spot that the caller has already placed, turned and scaled. Most
 * methods take the colours or size first and return a Growth, which draws its variety from the
 * caller's Random; Palm has that signature itself. The same Random state gives the same plant, and
 * the number and order of draws affect whatever the caller grows next.
 */
using static Orvex.Content.Pigment;
using Growth = System.Action<Orvex.Content.Spot, System.Random>;

namespace Orvex.Content;

/// <summary>Things that grow wild, no two alike.</summary>
internal static class Plants
{
    public static Growth Pine(Pigment needles) => (spot, random) =>
    {
        var shade = needles.Times(random.Between(0.85f, 1.12f));
        spot.Prism(4, Bark, (0.28f, 0), (0.22f, 0.8f));
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.6, 1.55 and 2.5. The lowest is 1.9 tall and ends at 2.5, so each
            // skirt hides the tip of the one below.
            spot.Up(0.6f + tier * 0.95f).Turned(0, tier * 25)
                .Prism(7, shade.Times(1 + tier * 0.09f), (1.45f - tier * 0.34f, 0), (0, 1.9f - tier * 0.15f));
        }
    };

    public static Growth Oak(Pigment leaves) => (spot, random) =>
    {
        var shade = leaves.Times(random.Between(0.88f, 1.08f));
        spot.Prism(5, Bark, (0.42f, 0), (0.24f, 1.6f)).Up(2.4f).Lump(1.3f, shade, random.Next(), 0.07f);
        spot.Up(1.75f).Around(2, 0.95f, bough => bough.Lump(0.75f, shade.Times(0.92f), random.Next(), 0.07f));
    };

    public static Growth Bush(Pigment leaves, Pigment blossom) => (spot, random) =>
    {
        var bush = spot.Up(0.35f).Scaled(1, 0.8f, 1).Lump(0.75f, leaves.Times(random.Between(0.9f, 1.15f)), random.Next(), 0.09f);
        bush.At(0.7f, -0.15f, 0.1f).Lump(0.48f, leaves, random.Next());
        // Next gives -2 to 4, and the three values below 1 skip the loop, so about three bushes in
        // seven have no blossom.
        for (var i = random.Next(-2, 5); i > 0; i--)
        {
            bush.Surface(i * 100, 30 + i * 9, 0.78f).Dot(0.12f, 0.12f, blossom, 0.8f);
        }
    };

    public static Growth Toadstool(Pigment cap, float size = 1) => (spot, random) =>
    {
        var stalk = spot.Scaled(size).Turned(random.Between(0, 12)).Prism(6, Ivory, (0.55f, 0), (0.36f, 0.7f), (0.4f, 1.9f));
        stalk.Up(1.7f).Scaled(1.5f, 1.05f, 1.5f).SpottedCap(cap);
    };

    /// <summary>
    /// The dome has radius 1, so callers scale the spot to the size they want.
    /// </summary>
    public static void SpottedCap(this Spot centre, Pigment cap)
    {
        centre.Dome(1, cap);
        for (var i = 0; i < 7; i++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the spots from lining up. Their sizes
            // cycle through 0.2, 0.16 and 0.12.
            centre.Surface(i * 137.5f, 20 + i * 9, 0.99f).Dot(0.2f - i % 3 * 0.04f, 0.2f - i % 3 * 0.04f, White);
        }
    }

    public static void Palm(Spot spot, Random random)
    {
        var bend = random.Between(0.3f, 0.9f);
        // The crown must sit at the trunk's last point, so bend appears in both.
        var crown = spot.Tube(0xb8824a, (0, 0, 0, 0.3f), (bend * 0.25f, 1.6f, 0, 0.2f), (bend, 3.2f, 0, 0.16f)).At(bend, 3.2f, 0);
        Pigment green = 0x4cb84a;
        // With a radius of 0 the fronds share one root and differ only in heading. Each rises,
        // then droops to a tip of no width.
        crown.Around(6, 0, frond => frond.Scaled(1, 0.55f, 1)
            .Tube(
                green.Times(random.Between(0.85f, 1.15f)), (0, 0, 0, 0.08f), (0, 0.7f, 0.8f, 0.36f), (0, 0.2f, 1.5f, 0.27f),
                (0, -0.9f, 1.95f, 0)));
    }

    /// <summary>
    /// Leaves the Random untouched, so variety comes only from size and the caller's spot.
    /// </summary>
    public static Growth Cactus(float size) => (spot, _) =>
    {
        Pigment green = 0x58b060;
        var stem = spot.Scaled(size).Prism(6, green, (0.3f, 0), (0.36f, 1.5f), (0.2f, 1.85f));
        stem.Tube(green, (0, 0.7f, 0, 0.17f), (0.62f, 0.8f, 0, 0.2f), (0.7f, 1.4f, 0, 0.15f));
        stem.Tube(green, (0, 0.5f, 0, 0.16f), (-0.58f, 0.58f, 0, 0.18f), (-0.64f, 1.05f, 0, 0.14f))
            .Up(1.85f).Cone(0.16f, 0.2f, 0xff6f9a);
    };

    public static Growth Boulder(Pigment rock) => (spot, random) =>
        spot.Up(0.22f).Scaled(1, 0.75f, 0.85f).Lump(0.62f, rock, random.Next(), 0.2f)
            .At(0.72f, -0.15f, 0.3f).Lump(0.3f, rock.Times(0.9f), random.Next());

    public static Growth Crag(Pigment rock) => (spot, random) => spot.Around(3, 0.7f, column =>
    {
        var height = random.Between(0.9f, 3.2f);
        // The last two points bevel the top edge. Height is at least 0.9, so taking off 0.12 keeps
        // the profile rising.
        column.Prism(6, rock.Times(random.Between(0.9f, 1.3f)), (0.85f, 0), (0.74f, height - 0.12f), (0.62f, height));
    });

    public static Growth Crystals(Pigment gem, float size) => (spot, random) => spot.Scaled(size).Crystal(0.42f, 2.3f, gem)
        .Around(
            3, 0.35f, shard => shard.Turned(28).Crystal(0.3f, random.Between(1, 1.6f), gem.Times(random.Between(0.75f, 0.92f))));
}
