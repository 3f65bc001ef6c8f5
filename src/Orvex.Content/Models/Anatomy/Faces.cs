/*
 * Adds facial features to a head whose radius is 1. Most methods find their place with Surface,
 * which takes an angle sideways, an angle upward and a distance from the centre; a distance just
 * under or over 1 sinks a feature in or lifts it clear of others. Paired features go through
 * Mirrored, so only one side is described. The methods that take a head return that same head, so
 * that features chain.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>Features for a head that is the unit sphere.</summary>
internal static class Faces
{
    /// <summary>
    /// The outline runs along the lower lip from corner to corner, and its last point dips the
    /// upper lip. It spans -1 to 1 in x, so Smile's scale is half the width of the mouth.
    /// </summary>
    private static readonly (float, float)[] Crescent =
        [(-1, 0.15f), (-0.7f, -0.35f), (-0.25f, -0.6f), (0.25f, -0.6f), (0.7f, -0.35f), (1, 0.15f), (0, -0.05f)];

    /// <summary>
    /// Both eyes go on the one Eyes joint, because the hinge comes before the mirroring.
    /// Pose.EyesShut scales that joint to 0.12 of its height, which shuts them together.
    /// </summary>
    public static Spot Eyes(this Spot head, float size = 0.25f, float spread = 23, float elevation = 0, Pigment? iris = null)
    {
        head.Hinge(Joint.Eyes).Mirrored.Surface(spread, elevation, 0.985f).Eye(size, iris ?? Ink);
        return head;
    }

    public static Spot Eye(this Spot socket, float size, Pigment iris)
    {
        // White, iris and glint are stacked by their z offsets of 0, 0.16 and 0.3 of the size, so
        // each lies in front of the last. At size 0.25 the iris is 0.16 by 0.21, set 0.04 forward.
        socket.Dot(size, size * 1.2f, Glow(0xf4f0f4), 0.2f);
        socket.At(-size * 0.14f, -size * 0.05f, size * 0.16f).Dot(size * 0.64f, size * 0.84f, iris, 0.2f);
        socket.At(size * 0.04f, size * 0.3f, size * 0.3f).Dot(size * 0.23f, size * 0.23f, Glow(White));
        return socket;
    }

    public static Spot GlowingEyes(this Spot head, Pigment light, float size = 0.2f, float spread = 22, float slant = 18)
    {
        head.Hinge(Joint.Eyes).Mirrored.Surface(spread, 2, 1.02f).Turned(0, 0, slant).Dot(size * 1.2f, size * 0.8f, Glow(light));
        return head;
    }

    /// <summary>A positive slant scowls.</summary>
    public static Spot Brows(this Spot head, Pigment hair, float slant = 18, float weight = 0.075f, float elevation = 18)
    {
        // Placed on the head and not on the Eyes joint, so the brows keep their shape when the
        // eyes shut.
        head.Mirrored.Surface(23, elevation, 1.03f).Turned(0, 0, slant).Dot(0.3f, weight, hair, 0.9f);
        return head;
    }

    public static Spot Nose(this Spot head, Pigment skin, float size = 0.15f)
    {
        head.Surface(0, -13).Ball(size, skin.Towards(0xff8f7a, 0.25f));
        return head;
    }

    public static Spot Mouth(this Spot head, float width = 0.2f, float height = 0.08f, float elevation = -29)
    {
        head.Surface(0, elevation, 0.99f).Dot(width, height, 0x6b2338);
        return head;
    }

    public static Spot Smile(this Spot head, float width = 0.2f)
    {
        // The cast is needed because Flat belongs to Pigment, and a bare number would be an int
        // here.
        head.Surface(0, -26, 1).Turned(0, 0, 4).Scaled(width).Slab(0.1f, ((Pigment)0x8a2a3c).Flat, Crescent);
        return head;
    }

    public static Spot Blush(this Spot head)
    {
        head.Mirrored.Surface(40, -19, 0.985f).Dot(0.15f, 0.1f, 0xff9d8e);
        return head;
    }

    /// <summary>Teeth that point up from the jaw, or down where the length is negative.</summary>
    public static Spot Tusks(this Spot head, float length, float spread = 19, float elevation = -31)
    {
        // A negative length is allowed, so the thickness uses its absolute value: -0.25 gives a
        // radius of 0.095.
        head.Mirrored.Surface(spread, elevation, 1.02f).Turned(-12).Cone(0.06f + MathF.Abs(length) * 0.14f, length, White);
        return head;
    }

    public static Spot Ears(this Spot head, Pigment skin, float length, float width = 0.22f)
    {
        head.Mirrored.At(0.85f, -0.05f, 0).Turned(0, 12, -70).Scaled(1, 1, 0.5f)
            .Lathe(skin, (width * 0.6f, 0), (width, length * 0.35f), (0, length));
        return head;
    }

    public static Spot PrickedEars(this Spot head, Pigment fur, Pigment inside, float length = 0.8f)
    {
        var ears = head.Mirrored.At(0.52f, 0.65f, 0).Turned(-6, 0, -22).Scaled(1, 1, 0.55f).Cone(0.4f, length, fur);
        // At 35% of its height the cone has narrowed from 0.4 to 0.26, so z = 0.3 puts the lining
        // just in front, tilted back to follow the slope.
        ears.At(0, length * 0.35f, 0.3f).Turned(-18).Dot(0.14f, length * 0.26f, inside);
        return head;
    }

    public static Spot Beard(this Spot head, Pigment hair, float length = 1)
    {
        // Length moves just the last two points, so a longer beard still starts at the same place
        // on the chin. A length of 1 ends at y = -1.7.
        head.Scaled(1.25f, 1, 0.9f).Tube(
            hair, (0, -0.3f, 0.55f, 0.5f), (0, -0.7f, 0.8f, 0.5f), (0, -0.65f - length * 0.5f, 1, 0.3f),
            (0, -0.7f - length, 1.15f, 0));
        head.Mirrored.Tube(hair, (0.02f, -0.32f, 1.05f, 0.1f), (0.3f, -0.4f, 1.08f, 0.15f), (0.68f, -0.3f, 0.92f, 0));
        return head;
    }

    public static Spot Horns(this Spot head, Pigment horn, float size = 1)
    {
        // Scaling after the move makes the horns grow from their roots, which stay in place. The
        // first point lies inward, to bury the root in the skull.
        head.Mirrored.At(0.68f, 0.55f, 0.1f).Scaled(size)
            .Tube(horn, (-0.1f, -0.1f, 0, 0.26f), (0.42f, 0.16f, 0, 0.22f), (0.58f, 0.58f, 0.05f, 0.14f), (0.4f, 1, 0.1f, 0));
        return head;
    }

    /// <summary>A snout with a nose on its tip.</summary>
    public static Spot Snout(this Spot head, Pigment fur, Pigment nose, float length = 0.55f)
    {
        head.At(0, -0.36f, 0.75f).Ball(0.48f, 0.34f, length, fur).At(0, 0.16f, length * 0.88f).Ball(0.18f, 0.14f, 0.14f, nose);
        return head;
    }

    /// <summary>Spikes of hair or fur in a ring about the face.</summary>
    public static Spot Mane(this Spot head, Pigment hair, int tufts = 9, float length = 0.8f, float arc = 320)
    {
        head.At(0, 0.1f, -0.3f).Ball(1.14f, 1.12f, 0.98f, hair);
        for (var i = 0; i < tufts; i++)
        {
            // Spreads the tufts evenly over the arc, centred on the top. Nine tufts over 320
            // degrees run from -160 to 160 in steps of 40, which leaves the same 40 at the chin.
            // There have to be at least two, as the step divides by tufts - 1.
            head.At(0, 0.05f, -0.15f).Turned(0, 0, arc * (i / (tufts - 1f) - 0.5f)).Up(0.85f).Turned(-22)
                .Prism(5, hair.Times(i % 2 == 0 ? 1 : 0.88f), (0.42f, 0), (0, length));
        }

        return head;
    }

    public static Spot DeathsHead(this Spot head, Pigment light)
    {
        head.Ball(1, 0.92f, 1, Ivory).At(0, -0.72f, 0.42f).Box(0.95f, 0.5f, 0.85f, Ivory);
        // The dark sockets lie at 0.97, behind the lights that GlowingEyes adds at 1.02. Its slant
        // of 90 stands those lights on end.
        head.Mirrored.Surface(25, -2, 0.97f).Dot(0.32f, 0.35f, Ink, 0.15f);
        head.Surface(0, -25, 0.99f).Dot(0.08f, 0.12f, Ink);
        head.Mirrored.At(0.14f, -0.8f, 0.86f).Dot(0.03f, 0.15f, Ink);
        return head.GlowingEyes(light, 0.12f, 24, 90);
    }
}
