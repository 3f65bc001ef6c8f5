/*
 * Sculpts the two-legged monsters. Most take a body and its joints from Biped.Build and add a
 * face, clothes and a weapon to the parts it returns, while Golem sets its own joints and stacks
 * boxes on them. Ape returns its Biped, so that Yeti can use it as it is and Champions.Skarn can
 * build on it.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The units that walk on two legs without being people.</summary>
internal static class Monsters
{
    public static void Orc(Spot root)
    {
        Pigment hide = 0x5fae4a;
        var orc = Biped.Build(root, new Physique(0.47f, 0.7f, 0.3f, 0.44f, 0.15f, 0.5f, 0.1f), Team, hide, hide, Leather, hide);
        orc.Head.Eyes(0.2f, elevation: 6).Brows(Ink, 24, 0.1f, 21).Ears(hide, 0.7f).Mouth(0.42f, 0.09f, -25).Tusks(0.5f, 25);
        orc.Head.Up(0.9f).Rod(0.22f, 0, 0.28f, Team).Up(0.25f).Plume(0x2c2440, 0.62f);
        orc.Trunk.Belt(Leather, Ivory);
        orc.Shoulders.Pauldrons(Team, 0.27f).Up(0.22f).Cone(0.08f, 0.24f, Ivory);
        // The handle ends at 0.3 and the blade starts at 0.22, so they overlap by 0.08. The pairs
        // trace the outline of the blade, and 0.09 is its thickness.
        orc.Right.Rod(0.055f, -0.22f, 0.3f, Leather).Up(0.22f).Turned(0, -30)
            .Slab(0.09f, Steel, (-0.07f, 0), (0.3f, 0.03f), (0.42f, 0.95f), (0.05f, 0.86f), (-0.16f, 0.98f), (-0.07f, 0.7f));
    }

    public static void Goblin(Spot root)
    {
        Pigment lime = 0xa9dc3c;
        var goblin = Biped.Build(root, Physique.Runt, Team, lime, lime, Leather, lime);
        goblin.Head.Eyes(0.28f).Brows(0x4a7a22, 22).Ears(lime, 1.35f, 0.45f).Mouth(0.38f, 0.12f, -33).Tusks(-0.2f, 11, -27);
        goblin.Head.Surface(0, -12, 0.9f).Turned(100).Cone(0.17f, 0.6f, lime.Times(0.92f));
        // One Tube makes the whole cap: it narrows from 0.95 to a point while it rises to 0.8,
        // bends backwards and droops to 0.35.
        goblin.Head.Crown().Up(0.16f)
            .Tube(Team, (0, 0, 0, 0.95f), (0, 0.5f, -0.1f, 0.68f), (0, 0.8f, -0.7f, 0.3f), (0, 0.35f, -1.3f, 0));
        goblin.Right.Dagger(Steel, 0.75f);
    }

    public static void Ogre(Spot root)
    {
        Pigment hide = 0xeaa877;
        var ogre = Biped.Build(root, Physique.Hulk, hide, hide, hide, hide.Times(0.9f));
        // Makes the Eyes joint by hand for a single eye in the middle. FigureRig.Perform blinks
        // through that joint, so without it the eye would stay open.
        ogre.Head.Hinge(Joint.Eyes).Surface(0, 10, 0.97f).Eye(0.36f, 0x7a3d1a);
        ogre.Head.Mouth(0.48f, 0.12f).Tusks(0.32f, 21, -35).Ears(hide, 0.45f).Up(0.88f).Cone(0.2f, 0.55f, Ivory);
        ogre.Head.Surface(0, 34, 1.02f).Dot(0.5f, 0.1f, Leather, 0.9f);
        ogre.Trunk.Lathe(Team, (1.14f, -0.14f), (1.12f, 0.22f)).At(0, 0.45f, 0.5f).Ball(0.82f, 0.36f, 0.7f, 0xf7c79c);
        (ogre.Shoulders with { Twin = null }).Pauldrons(Team, 0.34f);
        ogre.Trunk.Up(0.6f).Turned(0, 0, 22).Scaled(1, 0.7f, 1.2f).Ring(1, 0.13f, Team);
        var club = ogre.Right.Lathe(Bark, (0.07f, -0.3f), (0.11f, 0.3f), (0.27f, 1.05f), (0.16f, 1.25f));
        // At 0.92 the club is about 0.24 thick, between 0.11 at 0.3 and 0.27 at 1.05, so spikes
        // set at 0.22 are rooted just under its surface.
        club.Up(0.92f).Spikes(4, 0.22f, 0.2f, Ivory);
    }

    public static void Dendroid(Spot root)
    {
        // Passes null where most bodies give a head colour, and builds the head below from a Prism
        // instead. Skeleton does the same with DeathsHead.
        var stump = Biped.Build(root, new Physique(0.42f, 0.5f, 0.22f, 0.46f, 0.12f, 0.55f), Bark, null, Wood, Bark);
        stump.Head.Prism(8, Wood, (0.95f, -1), (1, 0), (0.92f, 0.7f)).Eyes(0.26f).Brows(Leather, -12, 0.1f)
            .Mouth(0.22f, 0.14f, -32);
        stump.Head.At(0, 1.2f, -0.15f).Lump(0.95f, Leaf, 1).Mirrored.At(0.8f, -0.3f, -0.1f).Lump(0.62f, Leaf.Times(0.85f), 2);
        stump.Head.At(0, 1.25f, -0.1f).Around(4, 0.85f, fruit => fruit.Up(0.3f).Ball(0.25f, Team), from: 40);
        stump.Trunk.Lathe(Team, (1.16f, 0.15f), (1.2f, 0.8f));
        stump.Hands.Forward.Spikes(3, 0.1f, 0.22f, Wood, lean: 25);
    }

    public static void Skeleton(Spot root)
    {
        var bones = Biped.Build(root, Physique.Runt with { Girth = 0.22f, Limb = 0.07f, Legs = 0.3f }, Ivory, null, Ivory, Ivory);
        bones.Head.DeathsHead(0x7dff6a).Crown().Up(0.05f).Scaled(1, 0.75f, 1).Dome(1, Team);
        bones.Trunk.Lathe(Team, (1.4f, -0.15f), (1.1f, 0.3f)).At(0, 0.5f, 1).Dot(0.6f, 0.04f, Ink)
            .Up(0.18f).Dot(0.55f, 0.04f, Ink);
        bones.Right.Sword(0.7f, 0.09f, 0xc9926a, Iron);
    }

    public static void Mole(Spot root)
    {
        Pigment fur = 0x70586a, pink = 0xffa9b0;
        var mole = Biped.Build(
            root, Physique.Runt with { Girth = 0.44f, Legs = 0.14f, Limb = 0.13f }, Team, fur, pink, pink, fur);
        mole.Head.Eyes(0.17f, 26, 4).Snout(0xd9b9b0, 0xff6f8f).Helmet(Team, Gold);
        mole.Head.At(0, -0.74f, 1.1f).Box(0.3f, 0.28f, 0.08f, White);
        // The drum is 0.3 deep, so the glowing disc at 0.305 lies just clear of its face and is
        // not buried in it. Turned(-90) undoes Forward, because Dot already faces outwards.
        mole.Head.Surface(0, 42, 1.05f).Forward.Drum(0.32f, 0.3f, Gold).Up(0.305f).Turned(-90).Dot(0.23f, 0.23f, Glow(0xfffbd0));
        mole.Right.Rod(0.05f, -0.2f, 0.85f, Wood).Up(0.78f).Turned(0, 30)
            .Tube(Steel, (0, -0.16f, -0.46f, 0), (0, 0, -0.18f, 0.08f), (0, 0, 0.18f, 0.08f), (0, -0.16f, 0.46f, 0));
    }

    public static void Golem(Spot root)
    {
        Pigment rock = 0x949cba, ice = 0xb4f0ff;
        // The legs hang from root, not from the body, so the body can move while the feet stay
        // put. The hip is at 0.5 and the box is centred 0.25 below it; with half of 0.52 below
        // that, the foot meets the ground.
        root.Mirrored.At(0.32f, 0.5f, 0).Hinge(Joint.LegRight).At(0, -0.25f, 0.03f).Box(0.44f, 0.52f, 0.52f, rock.Times(0.85f));
        var body = root.Up(0.45f).Hinge(Joint.Body);
        body.Up(0.12f).Box(0.85f, 0.4f, 0.62f, TeamDark);
        body.Up(0.68f).Turned(8).Box(1.25f, 0.9f, 0.9f, rock, 0.26f).At(0, -0.1f, 0.46f).Dot(0.16f, 0.22f, Frost, 0.6f);
        body.At(0, 0.95f, -0.3f).Turned(-28).Crystal(0.2f, 0.85f, ice)
            .Mirrored.At(0.3f, 0, 0).Turned(0, 0, -26).Crystal(0.14f, 0.55f, ice);
        // The joint sits at the neck, before the lift, tilt and scale, so the head nods from
        // there. The brow and eyes below inherit all three.
        var head = body.At(0, 1.08f, 0.25f).Hinge(Joint.Head).Up(0.2f).Turned(-16).Scaled(1.15f)
            .Box(0.62f, 0.52f, 0.58f, rock.Times(1.12f));
        head.At(0, 0.16f, 0.24f).Box(0.68f, 0.14f, 0.18f, rock.Times(0.8f));
        head.Hinge(Joint.Eyes).Mirrored.At(0.14f, -0.03f, 0.3f).Dot(0.095f, 0.07f, Frost);
        var arms = body.Mirrored.At(0.72f, 0.92f, 0).Hinge(Joint.ArmRight);
        arms.At(0.08f, 0.04f, 0).Lump(0.36f, Team, 3, 0.08f).Turned(0, 0, -25).Up(0.25f).Crystal(0.11f, 0.38f, ice);
        // Hinged on a spot that already belongs to the arm, so the fist follows the arm and can
        // still turn by itself.
        arms.At(0.17f, -0.38f, 0.05f).Box(0.3f, 0.5f, 0.32f, rock.Times(0.85f))
            .At(0.05f, -0.42f, 0.12f).Hinge(Joint.HandRight).Turned(-12).Box(0.52f, 0.55f, 0.55f, rock, 0.25f);
    }

    /// <summary>
    /// Drops the Biped that Ape returns, since a recipe is an Action and a method with a result
    /// does not convert to one.
    /// </summary>
    public static void Yeti(Spot root) => Ape(root);

    /// <summary>The shaggy body that the Yeti shares with its king.</summary>
    public static Biped Ape(Spot root)
    {
        Pigment fur = 0xf1f6ff, frostbite = 0x7fb6ea;
        var ape = Biped.Build(root, Physique.Hulk with { Limb = 0.22f, Reach = 0.8f }, fur, frostbite, frostbite, frostbite);
        ape.Head.Eyes(0.2f, elevation: 6).Brows(fur, 20, 0.13f, 22).Mouth(0.42f, 0.16f).Tusks(0.34f, 18, -36).Mane(fur, 9, 0.8f);
        ape.Head.Horns(0x8a7fa8, 1.15f);
        ape.Trunk.Skirt(Team, TeamDark, 0.1f).Belt(Iron, Frost);
        ape.Shoulders.Pauldrons(Team, 0.33f);
        return ape;
    }
}
