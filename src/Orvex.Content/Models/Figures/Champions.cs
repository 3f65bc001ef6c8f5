/*
 * Sculpts the seven heroes as recipes that add coloured shapes to a Spot and return nothing. Six
 * take a body from Biped.Build, Skarn a finished one from Monsters.Ape, and then dress it through
 * chained calls. Moves, turns and scales carry on down a chain, so the order of calls decides
 * where a shape lands. Figure runs a recipe under a root scaled by the figure's size, separately
 * for battle and for menus, so the measures here are before that scale.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The heroes. Each keeps its own colours and wears its side's on a cape or sash.</summary>
internal static class Champions
{
    public static void Vuriviri(Spot root)
    {
        Pigment hair = 0xffe27a;
        var paladin = Biped.Build(root, Physique.Heroic, White, Skin, Gold, Gold, sleeves: Steel);
        var head = paladin.Head.Eyes(0.26f, iris: 0x24509e).Brows(0xc98a2a, 10, 0.05f, 20).Blush().Smile().Nose(Skin, 0.08f);
        head.At(0, -0.1f, -0.3f).Ball(1.06f, 1, 0.9f, hair);
        // The numbers of a Tube point are x, y, z and thickness. Ending on thickness 0 draws the
        // lock to a tip, and Mirrored gives it to both sides.
        head.Mirrored.Tube(hair, (0.78f, 0.35f, 0.45f, 0.2f), (0.95f, -0.3f, 0.35f, 0.24f), (0.82f, -1.05f, 0.45f, 0));
        head.Helmet(White, Gold).Plume(Team, 0.85f);
        head.Surface(0, 38, 1.12f).Dot(0.2f, 0.26f, Gold, 0.6f).At(0, 0, 0.07f).Dot(0.11f, 0.15f, Frost, 0.8f);
        head.Mirrored.At(0.95f, 0.45f, -0.1f).Turned(0, 25, 42).Scaled(1.2f, 1.3f, 1.8f).Feathered(White);
        paladin.Trunk.Skirt(Team, Gold, 0.22f).Belt(Gold, Frost).Cape(Team).At(0, 0.62f, 0.98f).Dot(0.36f, 0.18f, Gold, 0.7f);
        paladin.Shoulders.Pauldrons(Gold, 0.24f).Up(0.08f).Dome(0.2f, White);
        DawnBlade(paladin.Right);
        paladin.Left.Scaled(0.85f).RoundShield(0.38f, Gold);
    }

    /// <summary>
    /// Sculpts the sword from its grip, for the hero's hand and, much larger, for
    /// Missiles.JusticeSword. The muzzle and Frost ball sit at 0.17, the Gold ball at 0.17 - 0.42 =
    /// -0.25, so changing the first step moves them all.
    /// </summary>
    public static void DawnBlade(Spot grip) =>
        grip.Sword(1.45f, 0.16f, Glow(0xfff6c8), Gold).Up(0.17f).Muzzle().Ball(0.1f, Frost).Up(-0.42f).Ball(0.075f, Gold);

    public static void ZorAra(Spot root)
    {
        Pigment fur = 0xe9d9bd;
        var huntress = Biped.Build(root, Physique.Heroic with { Girth = 0.33f }, Team, Tan, Leather, fur, sleeves: Tan);
        var head = huntress.Head.Eyes(0.25f, iris: 0x1d6b3a).Brows(0x8a2418, 24).Smile(0.28f).Nose(Tan, 0.09f)
            .Mane(0xf0502e, 9, 1);
        head.Mirrored.Surface(36, -20, 0.99f).Turned(0, 0, 20).Dot(0.2f, 0.04f, White).Up(-0.11f).Dot(0.16f, 0.04f, White);
        // Kept as its own spot so that the eye holes and fangs below are placed relative to the
        // mask and follow it when it moves.
        var mask = head.Surface(0, 50, 0.92f).Ball(0.66f, 0.52f, 0.36f, Ivory);
        mask.Mirrored.At(0.27f, 0, 0.32f).Turned(0, 14, 22).Dot(0.17f, 0.11f, Ink);
        mask.Mirrored.At(0.26f, -0.38f, 0.12f).Cone(0.1f, -0.32f, Ivory);
        head.At(0, 0.42f, 0.3f).Scaled(0.7f).Horns(Ivory, 1.25f);
        huntress.Trunk.Skirt(Leather, fur, 0.2f).Belt(Bark, Ivory).Tabard(Team).Scarf(fur).Cape(Team, 1.1f);
        huntress.Shoulders.At(0.04f, 0.05f, 0).Lump(0.2f, fur, 4);
        huntress.Hands.Axe(Steel, Bark).Up(0.6f).Muzzle();
    }

    public static void Virazud(Spot root)
    {
        Pigment green = 0x2c8f62, hair = 0xeef2ff, skin = 0xc9a6d8;
        var elf = Biped.Build(root, Physique.Heroic with { Girth = 0.31f }, green, skin, Leather, Leather, sleeves: Team);
        var head = elf.Head.Eyes(0.24f, iris: 0x8a5a00).Brows(hair, 16, 0.07f, 22).Smile(0.16f).Nose(skin, 0.09f);
        head.At(0, 0, 0.3f).Ears(skin, 1.15f, 0.25f);
        head.Surface(-23, 0, 1.02f).Forward.Ring(0.33f, 0.055f, Gold);
        // The second Tube starts at (0.4, 0.4), close to the bend of the first at (0.45, 0.45),
        // and is slightly thinner there, so the branch grows out of the antler without a gap.
        head.Mirrored.At(0.55f, 0.85f, 0.05f).Tube(Ivory, (0, 0, 0, 0.15f), (0.45f, 0.45f, 0, 0.12f), (0.55f, 1.15f, 0, 0))
            .Tube(Ivory, (0.4f, 0.4f, 0, 0.11f), (0.85f, 0.5f, 0, 0.09f), (1.15f, 0.9f, 0, 0));
        head.Hood(green, 0.2f).Surface(0, 46, 1.2f).Dot(0.14f, 0.2f, Gold, 0.8f);
        head.Tube(hair, (0.3f, 0.66f, 0.62f, 0.2f), (-0.25f, 0.56f, 0.76f, 0.2f), (-0.72f, 0.12f, 0.72f, 0));
        head.Mirrored.Tube(hair, (0.76f, -0.1f, 0.5f, 0.14f), (0.72f, -0.7f, 0.62f, 0.17f), (0.6f, -1.35f, 0.8f, 0));
        elf.Trunk.Skirt(green, Gold, 0.2f).Belt(Leather, Gold).Tabard(Team).Scarf(Team).Cape(Team)
            .At(0, 0.2f, -0.2f).Quiver(White);
        var bow = elf.Right.Up(0.14f).Bow(0.86f, 0xe0b04a);
        bow.At(0, 0, 0.14f).Ball(0.09f, Glow(0x9dff8a));
        elf.Left.Up(-0.2f).Arrow(0.95f, Glow(0x9dff8a), White);
    }

    public static void Zava(Spot root)
    {
        Pigment skin = 0x62c8ee, coral = 0xff7f86, shell = 0xffe3d0;
        var shaman = Biped.Build(
            root, new Physique(0.52f, 0.72f, 0.28f, 0.48f, 0.14f, 0.5f), skin, skin, skin, skin.Times(0.85f));
        var head = shaman.Head.Eyes(0.24f, 25, 4).Brows(White, -10, 0.11f, 22).Nose(skin, 0.19f).Beard(0xe2fbff, 0.7f);
        head.Mirrored.At(0.9f, -0.05f, 0).Turned(0, 20, 15).Scaled(0.7f, 1.1f, 1.5f).Webbed(0x2fe0c0, skin);
        head.Crown().Up(0.18f).Ring(0.88f, 0.14f, Gold).At(0, 0.12f, 0.92f).Ball(0.2f, White);
        // Turning by fan before Up moves a fin 0.55 along its own tilted axis, which spreads the
        // five. Height falls from 0.66 in the middle to 0.59 at 28 degrees and 0.52 at 56. The
        // remainder by 56 is zero for -56, 0 and 56, which take shell; the other two take coral.
        foreach (var fan in new[] { -56f, -28, 0, 28, 56 })
        {
            head.At(0, 0.55f, 0.3f).Turned(-14).Turned(0, 0, fan).Up(0.55f)
                .Ball(0.24f, 0.66f - MathF.Abs(fan) / 400, 0.16f, fan % 56 == 0 ? shell : coral);
        }

        shaman.Trunk.Skirt(Team, Gold, 0.28f).Belt(0x1f8f86, shell).Cape(Team, 1.15f);
        shaman.Shoulders.Pauldrons(coral, 0.25f).Up(0.2f).Cone(0.08f, 0.22f, shell);
        var top = shaman.Right.Staff(coral, 1);
        top.Mirrored.Tube(
            coral, (0, -0.12f, 0, 0.06f), (0.24f, 0.08f, 0, 0.06f), (0.27f, 0.36f, 0, 0.05f), (0.14f, 0.58f, 0, 0.02f))
            .Tube(coral, (0.24f, 0.1f, 0, 0.05f), (0.44f, 0.28f, 0, 0.03f));
        top.Up(0.26f).Muzzle().Ball(0.18f, Frost);
    }

    public static void Devaruvu(Spot root)
    {
        Pigment skin = 0xe2553c, robe = 0x4a3862, trim = 0xff9130;
        var king = Biped.Build(root, Physique.Heroic with { Girth = 0.4f }, robe, skin, skin, robe, sleeves: Team);
        var head = king.Head.GlowingEyes(Ember, 0.23f).Brows(Ink, 26, 0.1f, 15).Mouth(0.32f, 0.09f).Tusks(-0.2f, 13, -26)
            .Ears(skin, 0.65f);
        head.Horns(0x5a4a70, 1.35f).Tube(Ink, (0, -0.7f, 0.62f, 0.24f), (0, -1.05f, 0.85f, 0.17f), (0, -1.35f, 1.15f, 0));
        head.Crown().Up(0.3f).Rod(0.82f, -0.1f, 0.18f, Gold).Spikes(7, 0.72f, 0.55f, Gold, lean: 12).Up(0.45f).Flame(0.5f, Fire)
            .At(0, 0, 0.22f).Flame(0.32f, Ember);
        king.Trunk.Skirt(robe, trim, 0.52f).Belt(trim, Ember).At(0, 0, 0.08f).Tabard(Team).Cape(Team, 1.5f);
        king.Shoulders.Pauldrons(trim, 0.26f).Up(0.18f).Cone(0.1f, 0.34f, robe);
        var top = king.Right.Staff(robe, 1.1f).Spikes(4, 0.1f, 0.4f, robe, lean: 32).Up(0.3f).Muzzle();
        top.Ball(0.2f, Fire).Up(0.12f).Flame(0.13f, Ember);
        king.Left.Up(0.26f).Flame(0.12f, Fire);
    }

    public static void Dazov(Spot root)
    {
        Pigment coat = 0x7a4cc0, felt = 0x4c3c74, venom = Glow(0x9dff4a);
        var doctor = Biped.Build(root, Physique.Heroic with { Stoop = 0.07f }, coat, felt, felt, felt);
        var head = doctor.Head.At(0, -0.05f, 0.22f).Ball(0.86f, 0.82f, 0.85f, Ivory);
        head.Tube(Ivory, (0, -0.2f, 0.55f, 0.45f), (0, -0.3f, 1.25f, 0.32f), (0, -0.6f, 1.8f, 0.15f), (0, -0.95f, 2.05f, 0));
        // Forward points the ring's axis out of the mask. Dot faces out of a Surface without that
        // turn, so Turned(-90) takes it back before the lens is laid in.
        head.Mirrored.Surface(32, 12, 0.82f).Forward.Ring(0.25f, 0.075f, Bronze)
            .Turned(-90).At(0, 0, 0.02f).Dot(0.24f, 0.24f, venom);
        // Starts again from doctor.Head because head is already shifted to the mask. The buckle's
        // place follows from the band of the hat: 0.31 is midway between its ends at 0.12 and 0.5,
        // and 0.88 is its radius.
        doctor.Head.Turned(-5).Up(0.08f).Brim(felt, 1.65f).Lathe(felt, (0.8f, 0), (0.92f, 1.05f), (0.8f, 1.15f))
            .Rod(0.88f, 0.12f, 0.5f, Team)
            .At(0, 0.31f, 0.88f).Dot(0.2f, 0.17f, Gold, 0.5f);
        doctor.Trunk.Skirt(coat, felt, 0.48f).Belt(Leather, Gold).Scarf(Team).Cape(Team, 1.45f);
        doctor.Trunk.Mirrored.Surface(38, 0, 1.25f).Up(0.1f).Scaled(1, 0.5f, 1).Flame(0.2f, venom);
        doctor.Shoulders.Pauldrons(Team);
        var lantern = doctor.Right.Staff(Bark, 1.1f)
            .Tube(
                Bark, (0, 0, 0, 0.05f), (0.1f, 0.22f, 0.06f, 0.05f), (0.36f, 0.24f, 0.2f, 0.045f), (0.42f, 0.05f, 0.24f, 0.03f));
        // Hangs straight below the end of the crook, which has the same x and z. The prism is 0.32
        // high, so Up(0.32f) sets the cone on it, and the cone's tip at -0.42 + 0.32 + 0.18 = 0.08
        // reaches the crook's end at 0.05.
        lantern.At(0.42f, -0.42f, 0.24f).Muzzle().Prism(6, venom, (0.13f, 0), (0.18f, 0.32f)).Drum(0.17f, 0.05f, Iron)
            .Up(0.32f).Cone(0.24f, 0.18f, Iron);
    }

    public static void Skarn(Spot root)
    {
        // Ape hands back its Biped so that crown, cape and weapon can be added here. A change to
        // Ape shows on this hero and on the Yeti.
        var king = Monsters.Ape(root);
        king.Head.Crown().Up(0.6f).Around(5, 0.5f, shard => shard.Turned(14).Crystal(0.24f, 1.1f, Frost));
        king.Trunk.Cape(Team, 1.1f);
        king.Right.Rod(0.07f, -0.3f, 0.7f, Iron).Up(0.6f).Crystal(0.28f, 0.85f, Frost);
    }
}
