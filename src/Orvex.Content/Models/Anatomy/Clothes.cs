/*
 * Dresses a figure by adding simple shapes at the spots that Biped provides. Sizes are in units of
 * the head's radius or of the trunk, so one garment fits any Physique. Hats start from Crown, and
 * Helmet hands back its top for a Plume. Belt, Scarf, Cape, Tabard and Quiver return the trunk
 * they were given, so calls can be chained without drifting to where the last shape went.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>What figures wear: hats for the unit head, and garments for the unit trunk.</summary>
internal static class Clothes
{
    /// <summary>Where a hat's brim sits: pushed back, so that the face shows from above.</summary>
    public static Spot Crown(this Spot head) => head.Turned(-14).Up(0.3f);

    /// <summary>Gives the helmet's top.</summary>
    public static Spot Helmet(this Spot head, Pigment metal, Pigment band)
    {
        // The scaling flattens the dome's 1.04 radius to about 0.94 high. The spot returned is
        // taken from an unscaled Crown at 0.9, so a plume keeps its proportions and its root is
        // sunk in the metal.
        head.Crown().Scaled(1, 0.9f, 1).Dome(1.04f, metal).Lathe(band, (1.1f, -0.08f), (1.11f, 0.14f), (0.98f, 0.2f));
        return head.Crown().Up(0.9f);
    }

    public static Spot Plume(this Spot top, Pigment feather, float size = 1) => top.Scaled(0.75f * size, size, size).Tube(
        feather, (0, -0.05f, 0.1f, 0.14f), (0, 0.42f, 0, 0.36f), (0, 0.55f, -0.55f, 0.38f), (0, 0.1f, -1.1f, 0.24f),
        (0, -0.4f, -1.25f, 0));

    public static Spot Brim(this Spot head, Pigment felt, float radius) =>
        head.Crown().Turned(-8).Up(0.12f).Lathe(felt, (radius, -0.1f), (radius, 0), (0.85f, 0.14f));

    public static Spot Hood(this Spot head, Pigment cloth, float peak = 1)
    {
        head.At(0, 0.06f, -0.12f).Turned(-68).Dome(1.16f, cloth, from: -22);
        head.Turned(-68).Up(-0.34f).Ring(1.02f, 0.15f, cloth.Times(0.85f));
        return head.Tube(cloth, (0, 0.6f, -0.3f, 0.68f), (0, 1.1f, -0.75f, 0.36f), (0, 1 + peak * 0.3f, -1 - peak * 0.55f, 0));
    }

    /// <summary>
    /// At the default lean of 90 the spikes lie flat and point outward; a smaller lean stands them
    /// up.
    /// </summary>
    public static Spot Spikes(this Spot centre, int count, float radius, float length, Pigment pigment, float lean = 90) =>
        centre.Around(count, radius, spot => spot.Turned(lean).Prism(4, pigment, (length * 0.36f, 0), (0, length)));

    public static Spot Belt(this Spot trunk, Pigment strap, Pigment buckle)
    {
        trunk.Rod(1.1f, 0.16f, 0.33f, strap).At(0, 0.245f, 1.1f).Dot(0.27f, 0.14f, buckle, 0.8f);
        return trunk;
    }

    /// <summary>
    /// The hem lies just outside the cloth: at the default length its upper edge is at y = -0.3
    /// with radius 1.34, where the cloth has narrowed to about 1.29.
    /// </summary>
    public static Spot Skirt(this Spot trunk, Pigment cloth, Pigment hem, float length = 0.42f) => trunk
        .Lathe(cloth, (1.34f, -length), (1.04f, 0.25f))
        .Lathe(hem, (1.42f, -length - 0.03f), (1.34f, -length + 0.12f));

    public static Spot Scarf(this Spot trunk, Pigment cloth)
    {
        trunk.Up(0.95f).Scaled(1, 0.6f, 1.1f).Ring(0.78f, 0.3f, cloth);
        return trunk;
    }

    public static Spot Cape(this Spot trunk, Pigment cloth, float length = 1.35f)
    {
        // The spot is the cape's top edge, so a positive pitch swings the hem out behind.
        trunk.At(0, 0.95f, -0.62f).Hinge(Joint.Tail).Turned(32).Scaled(1, 1, 0.42f)
            .Lathe(cloth, (1.55f, -length), (1.25f, -length * 0.45f), (0.85f, 0));
        return trunk;
    }

    /// <summary>A panel of cloth down the front.</summary>
    public static Spot Tabard(this Spot trunk, Pigment cloth)
    {
        trunk.At(0, 0, 1.3f).Turned(-36)
            .Slab(0.16f, cloth, (-0.45f, 0.25f), (0.45f, 0.25f), (0.5f, -0.3f), (0, -0.5f), (-0.5f, -0.3f));
        return trunk;
    }

    public static Spot Pauldrons(this Spot shoulders, Pigment plate, float size = 0.22f) =>
        shoulders.At(0.05f, 0, 0).Turned(0, 0, -28).Dome(size, plate, from: -12);

    public static Spot Quiver(this Spot trunk, Pigment fletching)
    {
        // The rod ends at 0.55, which is also how far the arrows are moved up, so they start at
        // the quiver's mouth.
        var quiver = trunk.At(0, 0.55f, -1.2f).Turned(-12, 0, -42).Rod(0.36f, -0.45f, 0.55f, Leather);
        quiver.Up(0.55f).Around(3, 0.18f, arrow => arrow.Prism(4, fletching, (0.04f, 0), (0.2f, 0.3f), (0, 0.5f)));
        return trunk;
    }

    /// <summary>A small flag on a staff, which shows a building's side.</summary>
    public static Spot Pennant(this Spot foot, float height)
    {
        // The flag hangs from 0.08 below the top, just clear of the ball's 0.07 radius.
        foot.Rod(0.035f, 0, height, Bark).Up(height).Ball(0.07f, Gold);
        foot.Up(height - 0.08f).Hinge(Joint.Tail).Turned(0, 100)
            .Slab(0.06f, Team, (0, 0), (0.7f, -0.05f), (0.5f, -0.22f), (0.7f, -0.42f), (0, -0.42f));
        return foot;
    }
}
