/*
 * Sculpts animals in two families: Wolf and Gamera start from Quadruped, the flyers from Aloft. A
 * recipe adds head, wings and tail to the body spot it gets back. Shapes built on a spot after
 * Hinge belong to that joint, and FigureRig later finds the bones by those joints to animate them.
 * Manticore and Dragon share Dangle for their hanging legs.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The units that run on four legs or fly.</summary>
internal static class Creatures
{
    public static void Wolf(Spot root)
    {
        Pigment fur = 0x8f98b3, pale = 0xe6e9f4;
        var body = root.Quadruped(girth: 0.33f, length: 0.6f, legs: 0.3f, fur, pale, limb: 0.1f);
        body.At(0, 0.03f, -0.05f).Scaled(1, 0.95f, 1.05f).Dome(0.37f, Team, from: -10);
        body.At(0, 0.15f, 0.4f).Turned(55).Ring(0.3f, 0.11f, Team).Spikes(6, 0.36f, 0.16f, Steel);
        // Skull sets the scale of the head, so Ball(1) fills it and the features that follow are
        // measured in head radii. Resizing the head takes one number.
        body.At(0, 0.36f, 0.62f).Skull(0.39f).Ball(1, fur).Eyes(0.22f, 27, 12, 0x7a4a00).Brows(Iron, 24, 0.08f, 28)
            .Snout(pale, Ink, 0.75f).PrickedEars(fur, 0xffb0b8).Ears(pale, 0.5f, 0.3f);
        // The pale Tube starts almost where the fur one ends, at 0.37 against 0.38, with the same
        // thickness of 0.14, so the colour changes without a step or a gap.
        body.At(0, 0.12f, -0.52f).Hinge(Joint.Tail)
            .Tube(fur, (0, 0, 0, 0.06f), (0, 0.16f, -0.26f, 0.17f), (0, 0.38f, -0.4f, 0.14f))
            .Tube(pale, (0, 0.37f, -0.4f, 0.14f), (0, 0.66f, -0.44f, 0));
    }

    public static void Gamera(Spot root)
    {
        Pigment hide = 0x6fcba0, glass = 0xd9c6ff;
        var body = root.Quadruped(girth: 0.66f, length: 0.8f, legs: 0.14f, 0xf0dc9a, hide, limb: 0.19f);
        var shell = body.Up(-0.05f).Scaled(0.86f, 0.8f, 0.96f).Dome(1, Team).Ring(1, 0.12f, Gold);
        shell.Up(0.92f).Crystal(0.28f, 0.85f, glass);
        // Works in the shell's own scaled units, where the dome has radius 1. A spot 0.62 out and
        // 0.66 up lies about 0.91 from the centre, so the crystals are rooted inside the dome.
        // Starting from 36 shifts the ring by half of its 72 degree step.
        shell.Up(0.66f).Around(5, 0.62f, spot => spot.Turned(38).Crystal(0.2f, 0.6f, glass.Towards(Frost, 0.6f)), from: 36);
        var head = body.At(0, 0.22f, 1.08f).Skull(0.42f).Ball(1, hide).Eyes(0.26f, 30, 12).Brows(0x2f8563, 8, 0.09f, 31);
        head.At(0, -0.32f, 0.6f).Ball(0.66f, 0.4f, 0.58f, 0xf0dc9a);
        body.At(0, -0.15f, -0.8f).Hinge(Joint.Tail).Turned(-80).Cone(0.15f, 0.45f, hide);
    }

    public static void Bat(Spot root)
    {
        Pigment fur = 0x8a5fd0;
        var body = root.Aloft(2);
        body.Skull(0.45f).Muzzle().Ball(1, fur).Eyes(0.3f, 25, 6).Mouth(0.3f, 0.1f, -25).Tusks(-0.3f, 12, -24)
            .PrickedEars(fur, 0xffb0d0, 1);
        body.Wings(0.34f, 0, -0.05f, 1).Webbed(Team, fur.Times(0.7f));
        body.Mirrored.At(0.15f, -0.38f, 0).Cone(0.08f, -0.22f, Ink);
    }

    public static void Wasp(Spot root)
    {
        var body = root.Aloft(2.1f).Ball(0.24f, Team);
        var head = body.At(0, 0.14f, 0.36f).Skull(0.32f).Ball(1, Gold).Eyes(0.36f, 30, 5).Brows(Ink, 26, 0.09f, 30);
        head.Mirrored.Tube(Ink, (0.25f, 0.8f, 0.1f, 0.07f), (0.45f, 1.5f, 0.3f, 0.06f), (0.6f, 1.6f, 0.8f, 0.13f));
        // A turn of -90 would point the abdomen straight back; -125 lowers it by another 35
        // degrees. The Ink band is 0.315 wide over a body of 0.3 and stays between 0.2 and 0.48,
        // where that width is constant. The sting starts at 0.7, inside the end at 0.74.
        body.At(0, -0.05f, -0.1f).Hinge(Joint.Tail).Turned(-125)
            .Lathe(Gold, (0.12f, 0), (0.3f, 0.2f), (0.3f, 0.48f), (0.1f, 0.74f))
            .Rod(0.315f, 0.26f, 0.42f, Ink).Up(0.7f).Cone(0.09f, 0.32f, Ink);
        body.Wings(0.12f, 0.18f, 0, 0.85f).Slab(0.06f, Team, (0, 0), (0.5f, 0.26f), (0.9f, 0.2f), (1, -0.04f), (0.6f, -0.2f));
    }

    public static void Manticore(Spot root)
    {
        Pigment coat = 0xf0b550, mane = 0xa8472a, chitin = 0x6a3a72;
        var body = root.Aloft(1.7f).Ball(0.36f, 0.36f, 0.6f, coat);
        Dangle(body, 0.24f, 0.3f, coat);
        body.At(0, 0.3f, 0.55f).Skull(0.38f).Ball(1, coat).Eyes(0.22f, 25, 10).Brows(mane, 22, 0.09f, 26)
            .Snout(Ivory, Leather, 0.4f).Mane(mane, 8);
        body.Wings(0.25f, 0.25f, -0.05f, 1.25f).Webbed(Team, TeamDark);
        var tail = body.At(0, 0.05f, -0.5f).Hinge(Joint.Tail)
            .Tube(chitin, (0, 0, 0, 0.13f), (0, 0.2f, -0.42f, 0.12f), (0, 0.7f, -0.5f, 0.11f), (0, 1, -0.2f, 0.1f));
        // Marks two muzzles, one at the root of the stinger and one 0.1 further along its turned
        // axis. FigureRig keeps them both, and its Muzzle gives the first in the list.
        tail.At(0, 1.02f, -0.12f).Muzzle().Turned(100).Lathe(Glow(0xb6f03c), (0.06f, -0.12f), (0.18f, 0.06f), (0, 0.48f))
            .Up(0.1f).Muzzle();
    }

    public static void Dragon(Spot root)
    {
        Pigment scales = 0xf2683a, belly = 0xffe6b0;
        var body = root.Aloft(1.6f).Ball(0.52f, 0.56f, 0.56f, scales);
        body.At(0, -0.08f, 0.22f).Ball(0.42f, 0.44f, 0.42f, belly);
        body.Turned(-48).Dome(0.6f, Team, from: -8).Ring(0.6f, 0.06f, Gold);
        Dangle(body.Up(-0.14f), 0.36f, 0.16f, scales);
        var head = body.At(0, 0.76f, 0.3f).Skull(0.44f).Ball(1, scales).Eyes(0.28f, 28, 16).Brows(0xa8321e, 16, 0.09f, 37)
            .Ears(Gold, 0.7f, 0.3f);
        head.At(0, -0.3f, 0.85f).Ball(0.66f, 0.44f, 0.68f, scales.Times(1.08f))
            .Mirrored.At(0.24f, 0.3f, 0.46f).Turned(-45).Dot(0.09f, 0.09f, Ink);
        head.Mirrored.Tube(Ivory, (0.4f, 0.7f, -0.1f, 0.22f), (0.55f, 1.25f, -0.45f, 0.15f), (0.6f, 1.55f, -1, 0));
        head.Turned(-40).Dome(1.06f, Team, from: 12);
        head.Surface(0, 62, 0.98f).Forward.Cone(0.2f, 0.45f, Gold);
        head.Mirrored.At(0.42f, -0.55f, 1.25f).Cone(0.1f, -0.34f, White);
        // Sits at the mouth: the snout ball reaches 0.85 + 0.68 = 1.53 forward, so move this when
        // the snout changes.
        head.At(0, -0.45f, 1.5f).Muzzle();
        body.Wings(0.34f, 0.32f, -0.25f, 1.35f).Webbed(Team, scales.Times(0.8f));
        body.At(0, -0.2f, -0.4f).Hinge(Joint.Tail)
            .Tube(scales, (0, 0, 0, 0.26f), (0, -0.18f, -0.45f, 0.17f), (0, 0.05f, -0.85f, 0.06f))
            .At(0, 0.08f, -0.88f).Turned(-30).Flame(0.15f, Ember);
    }

    public static void Phoenix(Spot root)
    {
        Pigment plumage = 0xffb52e;
        var body = root.Aloft(1.8f);
        body.Turned(-35).Ball(0.36f, 0.36f, 0.52f, plumage).At(0, 0, 0.32f).Forward.Ring(0.28f, 0.1f, Team);
        var head = body.At(0, 0.6f, 0.36f).Skull(0.35f).Ball(1, Gold).Eyes(0.28f, 30, 8);
        head.Surface(0, -12, 0.85f).Turned(98).Cone(0.3f, 0.8f, 0xf0562a).Muzzle();
        var wings = body.Wings(0.25f, 0.15f, 0, 1.35f).Feathered(Fire);
        // Builds the Team feathers on the same wing spot, so they beat with the Fire ones. They
        // are shorter but 1.8 times as thick, and so show on both faces of the wing.
        wings.At(0, 0.04f, 0).Scaled(0.62f, 0.75f, 1.8f).Feathered(Team);
        // Hinged once, before the loop, so that the three plumes hang on a single tail bone and
        // swing together.
        var tail = body.At(0, -0.25f, -0.35f).Hinge(Joint.Tail);
        foreach (var fan in new[] { -24f, 0, 24 })
        {
            head.At(0, 0.85f, -0.1f).Turned(-15, 0, fan * 1.4f).Up(0.2f).Flame(0.3f, Fire);
            tail.Turned(0, fan)
                .Tube(
                    fan == 0 ? Ember : Fire, (0, 0, 0, 0.08f), (0, -0.3f, -0.5f, 0.1f), (0, -0.3f, -1, 0.18f),
                    (0, 0.05f, -1.45f, 0));
        }
    }

    /// <summary>
    /// Hangs four legs: two depths, z in front and -z behind, each mirrored to both sides. No joint
    /// is made here, so the legs move with the body. The caller sets the height through the spot,
    /// as Dragon does with Up(-0.14f).
    /// </summary>
    private static void Dangle(Spot body, float x, float z, Pigment coat)
    {
        foreach (var depth in new[] { z, -z })
        {
            body.Mirrored.At(x, -0.2f, depth)
                .Tube(coat, (0, 0, 0, 0.14f), (0.03f, -0.26f, 0.08f, 0.13f), (0.03f, -0.36f, 0.12f, 0.06f));
        }
    }
}
