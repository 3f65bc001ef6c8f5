namespace Orvex.Content;

/// <summary>Bodies on four legs and on wings.</summary>
internal static class Beast
{
    /// <summary>A barrel of the given half-sizes on four legs; gives its centre.</summary>
    public static Spot Quadruped(
        this Spot root, float girth, float length, float legs, Pigment coat, Pigment paws, float limb = 0.12f)
    {
        var hip = legs + girth * 0.4f;
        foreach (var (joint, z) in new[] { (Joint.LegRight, length * 0.55f), (Joint.HindRight, -length * 0.55f) })
        {
            var leg = root.Mirrored.At(girth * 0.62f, hip, z).Hinge(joint);
            leg.Lathe(coat, (limb * 0.9f, 0.08f - hip), (limb * 1.35f, 0));
            leg.At(0, -hip, 0.03f).Scaled(1, 1.3f, 1.25f).Dome(limb * 1.3f, paws);
        }

        return root.Up(legs + girth * 0.7f).Hinge(Joint.Body).Ball(girth, girth * 0.95f, length, coat);
    }

    /// <summary>The centre of a body in the air.</summary>
    public static Spot Aloft(this Spot root, float height) => root.Up(height).Hinge(Joint.Body);

    /// <summary>Starts a head, as the unit sphere.</summary>
    public static Spot Skull(this Spot centre, float radius) => centre.Hinge(Joint.Head).Turned(-8).Scaled(radius);

    /// <summary>Gives the right wing's plane, x outward and y towards the leading edge, mirrored to the left.</summary>
    public static Spot Wings(this Spot body, float x, float y, float z, float span) =>
        body.Mirrored.At(x, y, z).Hinge(Joint.WingRight).Turned(0, 12, 16).Turned(48).Scaled(span);

    public static Spot Webbed(this Spot wing, Pigment skin, Pigment bone) => wing
        .Slab(
            0.05f, skin, (0, 0.05f), (0.45f, 0.4f), (1.05f, 0.1f), (0.76f, -0.04f), (0.72f, -0.34f), (0.46f, -0.17f),
            (0.3f, -0.42f), (0, -0.2f))
        .Tube(bone, (0, 0.05f, 0, 0.06f), (0.45f, 0.42f, 0, 0.055f), (1.1f, 0.1f, 0, 0));

    public static Spot Feathered(this Spot wing, Pigment quills) => wing.Slab(
        0.08f, quills, (0, 0.12f), (0.45f, 0.36f), (1.1f, 0.36f), (0.8f, 0.1f), (0.96f, 0), (0.62f, -0.1f), (0.7f, -0.28f),
        (0, -0.22f));
}
