namespace Orvex.Content;

/// <summary>A body with two arms, and the spots that its gear goes on.</summary>
/// <param name="Trunk">The torso as a unit: radius 1, from the hips at y = 0 to the neck at y = 1.</param>
/// <param name="Head">The head as the unit sphere.</param>
/// <param name="Hands">Both fists, with y along whatever they hold.</param>
internal readonly record struct Biped(Spot Trunk, Spot Head, Spot Shoulders, Spot Hands)
{
    public Spot Right => Hands with { Twin = null };

    public Spot Left => Hands with { Frame = Hands.Twin!.Value, Twin = null, Joint = Joint.HandLeft };

    /// <summary>A whole body. A null face leaves the head to the caller.</summary>
    public static Biped Build(
        Spot root, Physique build, Pigment cloth, Pigment? face, Pigment hands, Pigment boots, Pigment? sleeves = null)
    {
        var leg = root.Mirrored.At(build.Girth * 0.5f, build.Legs + 0.05f, 0).Hinge(Joint.LegRight);
        leg.Rod(build.Limb, -build.Legs + 0.05f, 0.05f, boots.Times(0.8f));
        leg.At(0.02f, -build.Legs - 0.05f, 0.06f).Scaled(1, 1.3f, 1.4f).Dome(build.Limb * 1.45f, boots);
        return Upper(root.Up(build.Legs).Hinge(Joint.Body), build, cloth, face, hands, sleeves);
    }

    /// <summary>Everything from the hips up.</summary>
    public static Biped Upper(Spot hips, Physique build, Pigment cloth, Pigment? face, Pigment hands, Pigment? sleeves = null)
    {
        var trunk = hips.Scaled(build.Girth, build.Torso, build.Girth * 0.88f);
        trunk.Lathe(cloth, (0.85f, -0.06f), (1.04f, 0.25f), (0.95f, 0.72f), (0.5f, 1.04f));

        var shoulders = hips.Mirrored.At(build.Girth * 0.9f, build.Torso * 0.78f, 0).Hinge(Joint.ArmRight);
        var wrist = new Vector3(0.5f, -0.66f, 0.5f) * build.Reach;
        shoulders.Tube(sleeves ?? cloth, (-0.04f, 0.04f, 0, build.Limb * 1.15f), (wrist.X, wrist.Y, wrist.Z, build.Limb));
        var fists = shoulders.At(wrist.X, wrist.Y, wrist.Z).Hinge(Joint.HandRight).Ball(build.Limb * 1.35f, hands);

        var head = hips.At(0, build.Torso - build.Stoop * 0.5f, build.Stoop).Hinge(Joint.Head)
            .Turned(-9).Up(build.Head * 0.78f).Scaled(build.Head);
        if (face is { } skin)
        {
            head.Sphere(skin);
        }

        return new Biped(trunk, head, shoulders, fists.Turned(14, 0, -22));
    }
}
