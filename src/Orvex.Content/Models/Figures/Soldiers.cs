/*
 * Models the soldiers as recipes that add shapes to the spot they are given and return nothing. A
 * recipe has Biped lay down a body from a physique and pigments, then chains clothes, gear and
 * weapons onto the spots that body hands back, such as Head, Trunk and Right; the centaur's rider
 * is set on a horse first. Places and sizes are relative to those spots, so a recipe also works on
 * a moved or shrunken root, as when the Patrol card sets two small archers behind a guard.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The people among the units.</summary>
internal static class Soldiers
{
    public static void Knight(Spot root)
    {
        var knight = Biped.Build(root, Physique.Sturdy, Team, Skin, Iron, Iron, sleeves: Steel);
        knight.Head.Eyes().Brows(Leather).Nose(Skin).Mouth(0.2f, 0.04f, -33).Helmet(Steel, Gold).Plume(Team);
        // The squash goes on the spot before the dome, so a dome of size 1 comes out as a thin
        // plate, and Mirrored puts one on each side of the head.
        knight.Head.Mirrored.Surface(72, -12, 0.98f).Scaled(0.42f, 0.62f, 0.2f).Forward.Dome(1, Steel);
        knight.Trunk.Belt(Leather, Gold);
        knight.Shoulders.Pauldrons(Steel);
        knight.Right.Sword(1.05f, 0.12f, White, Gold);
        knight.Left.RoundShield(0.4f, Gold);
    }

    public static void Guard(Spot root)
    {
        var guard = Biped.Build(root, Physique.Sturdy, Team, Tan, Tan, Leather, sleeves: Ivory);
        guard.Head.Eyes().Nose(Tan, 0.18f)
            .Mirrored.Tube(Ink, (0, -0.34f, 0.98f, 0.1f), (0.4f, -0.46f, 0.92f, 0.14f), (0.82f, -0.2f, 0.75f, 0));
        // The band of 0.95 is wider than the dome of 0.92, or the steel would hide it; the spike
        // starts at 0.85, sunk 0.07 below the dome's top.
        guard.Head.Brim(Steel, 1.45f).Dome(0.92f, Steel).Rod(0.95f, 0.1f, 0.34f, Team).Up(0.85f).Cone(0.16f, 0.45f, Gold);
        guard.Trunk.Belt(Leather, Steel);
        guard.Right.Spear(1.25f);
        guard.Left.TowerShield();
    }

    public static void Archer(Spot root)
    {
        var archer = Biped.Build(root, Physique.Slim, Team, Skin, Skin, Leather, sleeves: Ivory);
        archer.Head.Eyes(0.27f).Blush().Smile().Turned(-42).Dome(1.07f, 0xff9a2e, from: -2);
        archer.Head.Tube(0xff9a2e, (0, 0.1f, -0.9f, 0.2f), (0, -0.2f, -1.4f, 0.36f), (0, -1, -1.45f, 0));
        var cap = archer.Head.Crown().Up(0.22f).Scaled(1, 1, 1.15f)
            .Tube(Team, (0, 0, 0, 1), (0, 0.5f, -0.15f, 0.7f), (0, 0.95f, -0.9f, 0));
        cap.At(0.75f, 0.2f, 0).Turned(-35, 70).Slab(0.12f, White, (0, 0), (0.26f, 0.7f), (0, 1.35f), (-0.2f, 0.7f));
        archer.Trunk.Belt(Leather, Gold).Quiver(White);
        archer.Right.Up(0.06f).Bow(0.62f, Wood);
    }

    public static void Witcher(Spot root)
    {
        var warlock = Biped.Build(root, Physique.Sturdy with { Girth = 0.33f }, Team, Skin, Skin, Leather);
        warlock.Head.Eyes(0.23f).Brows(White, 14, 0.11f).Nose(Skin, 0.18f).Beard(White);
        warlock.Head.Brim(Team, 1.5f).Rod(0.9f, 0.08f, 0.36f, Gold)
            .Tube(Team, (0, 0.1f, 0, 0.88f), (0, 1, -0.08f, 0.5f), (0.1f, 1.7f, -0.35f, 0.25f), (0.5f, 1.9f, -0.85f, 0));
        warlock.Trunk.Skirt(Team, Gold);
        warlock.Hands.At(0.06f, 0.36f, 0.06f).Muzzle().Ball(0.2f, Glow(0x8ff7e6));
    }

    public static void Bomber(Spot root)
    {
        var dwarf = Biped.Build(root, Physique.Runt with { Girth = 0.42f, Limb = 0.12f }, Team, Skin, Leather, Leather);
        dwarf.Head.Eyes(0.21f).Nose(Skin, 0.24f).Beard(0xf0702a, 0.6f).Helmet(Team, Leather);
        // The lens stands at 0.245, just clear of the drum's end at 0.24; at the same height the
        // two faces would compete for the same depth.
        dwarf.Head.Mirrored.Surface(22, 37, 1.05f).Forward.Drum(0.34f, 0.24f, Gold)
            .Up(0.245f).Turned(-90).Dot(0.23f, 0.23f, Frost);
        dwarf.Trunk.At(0, 0.1f, -1.4f).Lathe(Wood, (0.55f, 0), (0.72f, 0.6f), (0.55f, 1.2f));
        dwarf.Right.At(0.1f, 0.32f, 0.05f).Muzzle().Bomb(0.32f);
    }

    public static void Assassin(Spot root)
    {
        Pigment night = 0x463c6e;
        // Night stands where most recipes pass Team, so the side's colour has to come from smaller
        // parts: the scarf, the belt and the tails hinged to Joint.Tail, which poses can swing.
        var assassin = Biped.Build(root, Physique.Slim with { Stoop = 0.06f }, night, Ink, Team, night);
        assassin.Head.GlowingEyes(White, 0.24f).Hood(night, 1.4f);
        assassin.Head.Lathe(Team, (0.8f, -0.95f), (1.2f, -0.65f), (1.08f, -0.28f));
        assassin.Trunk.Belt(Team, Steel).At(0, 1, -0.9f).Hinge(Joint.Tail).Mirrored.Turned(68, -18)
            .Slab(0.12f, Team, (-0.25f, 0), (0.3f, 0), (0.55f, -1.7f), (0, -2.2f), (-0.2f, -1.5f));
        assassin.Hands.Turned(25).Dagger(Steel, 0.85f);
    }

    public static void Necromancer(Spot root)
    {
        Pigment robe = 0x463c66, ghostFire = Glow(0x7dff6a);
        var lich = Biped.Build(root, Physique.Slim with { Torso = 0.72f }, robe, 0xc4dccb, 0xc4dccb, robe, sleeves: Team);
        lich.Head.GlowingEyes(0x35d048).Brows(Ink, 24).Mouth(0.26f, 0.05f).Hood(Team, 0.6f).Up(0.35f).Horns(Ivory, 0.7f);
        lich.Trunk.Skirt(robe, Team).Cape(robe).Scarf(Ivory);
        var top = lich.Right.Staff(0x5a4a66).Up(0.12f).Muzzle();
        // Only the skull is built in the shrunken space, where a ball of 1 becomes 0.2; the flame
        // starts again from top, in full units, at the skull's crown of 0.2.
        top.Scaled(0.2f).Ball(1, Ivory).Mirrored.Surface(26, 0).Dot(0.3f, 0.34f, Ink);
        top.At(0, 0.2f, -0.04f).Flame(0.17f, ghostFire);
    }

    public static void Centaur(Spot root)
    {
        Pigment chestnut = 0xb8642f, hair = 0x4a2a22;
        var horse = root.Quadruped(girth: 0.38f, length: 0.7f, legs: 0.5f, chestnut, Ivory, limb: 0.11f);
        horse.At(0, 0.03f, -0.1f).Scaled(1.14f, 1.1f, 1.15f).Dome(0.42f, Team, from: -20);
        horse.At(0, 0.15f, -0.62f).Hinge(Joint.Tail)
            .Tube(hair, (0, 0, 0, 0.06f), (0, 0.08f, -0.28f, 0.17f), (0, -0.5f, -0.45f, 0));
        var rider = Biped.Upper(
            horse.At(0, 0.15f, 0.42f), Physique.Slim with { Head = 0.45f, Torso = 0.55f }, Team, Tan, Tan, Tan);
        rider.Head.Eyes().Brows(hair).Smile(0.26f).Helmet(Bronze, Gold).Plume(hair, 0.9f);
        // The blade begins at 0.14, inside the shaft that ends at 0.2, so no gap shows; the ring
        // of 0.115 clears the cone, which is under 0.1 thick by then.
        rider.Right.Turned(8).Rod(0.05f, -0.4f, 0.2f, Wood).Lathe(Steel, (0.22f, 0.14f), (0.11f, 0.34f), (0, 1.5f))
            .Rod(0.115f, 0.5f, 0.7f, Team);
    }
}
