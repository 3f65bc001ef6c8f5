/*
 * Builds held gear from a grip spot, usually one of the fists of a Biped, along with arrows,
 * bombs, flames and crystals that other models reuse. What a method returns decides what can
 * follow it: Sword, Axe and the shields give back the grip, Staff gives its top, and Bow gives the
 * spot marked as the muzzle. Gear put on a mirrored spot appears in both hands, so Biped.Right and
 * Biped.Left drop the twin.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>Things to hold. Each has its grip at the spot and its length along y.</summary>
internal static class Weapons
{
    public static Spot Sword(this Spot grip, float length, float width, Pigment blade, Pigment hilt)
    {
        // The yaw turns the crossguard and blade together. With length 1 and width 0.1 the guard
        // is 0.38 wide, and the blade starts to taper to its point at 0.84.
        grip.Rod(0.045f, -0.22f, 0.16f, Leather).Up(0.17f).Turned(0, -30).Box(width * 3.8f, 0.09f, 0.11f, hilt, 0.3f)
            .Slab(
                0.07f, blade, (-width * 0.85f, 0), (width * 0.85f, 0), (width, length - width * 1.6f), (0, length),
                (-width, length - width * 1.6f));
        return grip;
    }

    public static Spot Dagger(this Spot grip, Pigment blade, float length = 0.6f) =>
        grip.Up(0.08f).Turned(0, -30).Slab(0.06f, blade, (-0.06f, 0), (0.08f, 0), (0.14f, length * 0.5f), (-0.08f, length));

    public static Spot Axe(this Spot grip, Pigment blade, Pigment haft)
    {
        grip.Rod(0.045f, -0.25f, 0.85f, haft).Up(0.62f).Turned(0, -50).Slab(
            0.08f, blade, (-0.12f, -0.08f), (0.14f, -0.08f), (0.3f, -0.3f), (0.46f, -0.12f), (0.48f, 0.12f), (0.34f, 0.34f),
            (0.14f, 0.12f), (-0.12f, 0.1f));
        return grip;
    }

    /// <summary>Gives the staff's top.</summary>
    public static Spot Staff(this Spot grip, Pigment wood, float length = 1.05f) =>
        grip.Turned(-8, 0, 10).Rod(0.05f, -0.5f, length, wood).Up(length);

    /// <summary>
    /// Starts from the staff's tilted top, so the head lines up with the shaft. The head adds 0.5
    /// to the length, and its base dips 0.04 into the wood.
    /// </summary>
    public static Spot Spear(this Spot grip, float length) =>
        grip.Staff(Wood, length).Scaled(1, 1, 0.5f).Prism(4, Steel, (0.04f, -0.04f), (0.15f, 0.12f), (0, 0.5f));

    public static Spot Bow(this Spot grip, float reach, Pigment wood)
    {
        // Everything after Scaled is in units of reach: the limbs end at 1.1 either way, so the
        // bow is 2.2 times reach tall. The returned spot carries that scale too.
        var bow = grip.Turned(-4, 0, 2).Turned(0, 62).At(0, 0, 0.06f).Scaled(reach).Muzzle();
        bow.Tube(wood, (0, -1.1f, -0.3f, 0.03f), (0, -0.8f, -0.26f, 0.06f), (0, -0.42f, 0.02f, 0.08f), (0, 0, 0.06f, 0.08f),
            (0, 0.42f, 0.02f, 0.08f), (0, 0.8f, -0.26f, 0.06f), (0, 1.1f, -0.3f, 0.03f));
        bow.At(0, 0, -0.34f).Rod(0.02f, -1, 1, Ivory.Flat);
        return bow;
    }

    /// <summary>Where a shield lies on the fist, with z facing out.</summary>
    public static Spot Guard(this Spot grip) => grip.Turned(-22, 0, 20).Turned(0, 32).At(0, 0.04f, 0.16f);

    public static Spot RoundShield(this Spot grip, float radius, Pigment rim)
    {
        var face = grip.Guard().Scaled(radius);
        // A drum stands along y, and Forward points y out of the shield. The coloured disc at 0.21
        // then just clears the drum's thickness of 0.2.
        face.Forward.Drum(1, 0.2f, rim);
        face.At(0, 0, 0.21f).Dot(0.78f, 0.78f, Team, 0.15f).At(0, 0, 0.08f).Dot(0.28f, 0.28f, Steel, 0.9f);
        return grip;
    }

    public static Spot TowerShield(this Spot grip)
    {
        (float, float)[] outline = [(-0.34f, 0.5f), (0, 0.58f), (0.34f, 0.5f), (0.34f, -0.25f), (0, -0.52f), (-0.34f, -0.25f)];
        // The same outline is drawn twice. The second, shrunk to about 0.8 and moved forward,
        // leaves the steel showing as a rim.
        grip.Guard().Slab(0.1f, Steel, outline).At(0, 0, 0.04f).Scaled(0.78f, 0.82f, 1).Slab(0.07f, Team.Flat, outline)
            .At(0, 0.05f, 0.04f).Dot(0.15f, 0.2f, Gold, 0.6f);
        return grip;
    }

    /// <summary>
    /// The parts are fractions of the length. The head starts at 0.74, before the shaft ends at
    /// 0.8, so no gap shows between them.
    /// </summary>
    public static Spot Arrow(this Spot tail, float length, Pigment head, Pigment fletching) => tail
        .Rod(length * 0.035f, 0, length * 0.8f, Wood)
        .Prism(4, head, (length * 0.11f, length * 0.74f), (0, length))
        .Prism(4, fletching, (length * 0.12f, 0), (length * 0.03f, length * 0.28f));

    public static Spot Bomb(this Spot centre, float radius)
    {
        // The ball takes its radius directly; the scale after it puts the cap, fuse and flame in
        // radii. The spot is still at the ball's centre, hence heights such as 1.1 and 1.5.
        var top = centre.Ball(radius, 0x3a3850).Scaled(radius).Rod(0.3f, 0.9f, 1.15f, Bronze);
        top.Tube(Ivory, (0, 1.1f, 0, 0.09f), (0.2f, 1.5f, 0, 0.09f)).At(0.22f, 1.5f, 0).Flame(0.22f, Ember);
        return centre;
    }

    /// <summary>
    /// Reaches half a radius below the foot, so the flame is rooted in whatever it burns on.
    /// </summary>
    public static Spot Flame(this Spot foot, float radius, Pigment fire) =>
        foot.Scaled(radius).Lathe(fire.Flat, (0.45f, -0.5f), (0.95f, -0.05f), (0.92f, 0.55f), (0.42f, 1.3f), (0, 2.2f));

    /// <summary>
    /// Starts 15% of the height below the foot, which sinks the base into its support, and is
    /// widest at 62%.
    /// </summary>
    public static Spot Crystal(this Spot foot, float radius, float height, Pigment pigment) =>
        foot.Prism(5, pigment, (radius * 0.7f, -height * 0.15f), (radius, height * 0.62f), (0, height));
}
