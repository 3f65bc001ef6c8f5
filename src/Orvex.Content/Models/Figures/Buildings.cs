/*
 * Sculpts the stationary units, each from a root spot on the ground. The joints are nested in the
 * order they are hinged: Body carries Turret, which carries Barrel, so aiming one moves what was
 * built after it. Muzzle marks where shots leave. Totem differs from the others in giving back a
 * builder, which runs the chosen crest on top of the pole.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The units that stay where they are put.</summary>
internal static class Buildings
{
    public static void BombTower(Spot root)
    {
        var tower = root.Hinge(Joint.Body)
            .Prism(8, Stone, (0.92f, 0), (0.88f, 0.25f), (0.74f, 0.32f), (0.66f, 1.15f), (0.86f, 1.3f), (0.86f, 1.45f));
        // The band keeps about 0.06 outside the stone, which tapers from 0.70 to 0.67 over the
        // same height.
        tower.Prism(8, Team, (0.76f, 0.72f), (0.73f, 1.08f));
        // Starting at 30 degrees puts the six blocks at 30, 90 and so on. They reach down to 1.39,
        // below the wall's top at 1.45, so they look joined to it.
        tower.Up(1.54f).Around(6, 0.72f, merlon => merlon.Box(0.42f, 0.3f, 0.24f, Stone.Times(1.15f)), from: 30);
        tower.Up(0.4f).Around(4, 0.74f, door => door.Dot(0.15f, 0.24f, Leather));
        var mortar = tower.Up(1.45f).Hinge(Joint.Turret).Drum(0.48f, 0.22f, Team).Up(0.45f).Hinge(Joint.Barrel).Turned(48);
        mortar.Lathe(0x45445f, (0.2f, -0.38f), (0.4f, -0.15f), (0.38f, 0.25f), (0.32f, 0.62f))
            .Lathe(Gold, (0.4f, 0.55f), (0.42f, 0.74f));
        // The muzzle is marked before the turn, so it keeps the barrel's direction. The turn is
        // for the dark disc, which faces z and has to face along the barrel.
        mortar.Up(0.75f).Muzzle().Turned(-90).Dot(0.3f, 0.3f, Ink, 0.02f);
    }

    public static void Ballista(Spot root)
    {
        var stand = root.Hinge(Joint.Body).Prism(8, Team, (0.62f, 0.15f), (0.45f, 0.7f));
        stand.Up(0.13f).Turned(0, 45).Box(1.9f, 0.26f, 0.3f, Bark).Box(0.3f, 0.28f, 1.9f, Bark);
        var turret = stand.Up(0.7f).Hinge(Joint.Turret).Drum(0.36f, 0.18f, Iron);
        // Built on the turret and not on the barrel, so the flag turns with the aim but does not
        // tilt.
        turret.At(0.3f, 0.1f, -0.55f).Pennant(1);
        var stock = turret.Up(0.32f).Hinge(Joint.Barrel).Turned(-10).Box(0.32f, 0.24f, 1.7f, Wood);
        // Each half of the string runs from a limb's tip to the centre line at z = -0.6, where it
        // meets its mirror image and where the bolt's tail lies.
        stock.Mirrored.Tube(Wood, (0, 0, 0.62f, 0.13f), (0.6f, 0, 0.5f, 0.11f), (1.05f, 0, 0.05f, 0.06f))
            .Tube(Ivory.Flat, (1.03f, 0, 0.05f, 0.025f), (0, 0.14f, -0.6f, 0.025f)).At(1.05f, 0, 0.05f).Ball(0.12f, Team);
        stock.At(0, 0.2f, -0.6f).Forward.Arrow(1.9f, Steel, Team).Up(1.7f).Muzzle();
    }

    public static void Hive(Spot root)
    {
        Pigment wax = 0xffc23d;
        var stump = root.Lathe(Bark, (0.85f, 0), (0.62f, 0.2f), (0.6f, 0.5f));
        var hive = stump.Up(0.5f).Hinge(Joint.Body);
        foreach (var (radius, y, tone) in new[] { (0.74f, 0.2f, 0.92f), (0.84f, 0.54f, 1), (0.72f, 0.88f, 0.92f) })
        {
            // Each ring is 0.4 high and they are 0.34 apart, so neighbours overlap by 0.06 and no
            // gap opens where they narrow.
            hive.Up(y).Lathe(wax.Times(tone), (radius - 0.14f, -0.2f), (radius, -0.07f), (radius, 0.07f), (radius - 0.14f, 0.2f));
        }

        hive.Up(1.04f).Lathe(Team, (0.8f, 0), (0.4f, 0.34f), (0, 0.55f)).Up(0.4f).Pennant(0.7f);
        hive.Up(0.5f).Around(3, 0.85f, door => door.Dot(0.25f, 0.25f, 0xc77a14).At(0, 0, 0.05f).Dot(0.18f, 0.18f, Ink).Muzzle());
        hive.Up(1.1f).Hinge(Joint.Orbit)
            .Around(2, 1.1f, wasp => wasp.Ball(0.14f, 0.09f, 0.09f, Gold).Up(0.1f).Ball(0.06f, White));
    }

    /// <summary>A carved pole with an element burning on top.</summary>
    public static Action<Spot> Totem(Pigment paint, Action<Spot> crest) => root =>
    {
        var pole = root.Drum(0.62f, 0.2f, Team).Hinge(Joint.Body).Prism(8, Wood, (0.42f, 0.1f), (0.38f, 0.9f))
            .Rod(0.45f, 0.5f, 0.7f, Team);
        var mask = pole.Up(1.2f).Skull(0.5f).Prism(8, paint, (0.85f, -0.85f), (1, -0.3f), (1, 0.5f), (0.85f, 0.8f));
        // These chain because each returns the mask. The tusks' negative length makes them hang,
        // from -19 degrees, over the mouth at -27.
        mask.Eyes(0.28f, 26, 8).Brows(Ink, 20, 0.1f, 27).Mouth(0.45f, 0.18f, -27).Tusks(-0.25f, 14, -19);
        pole.Mirrored.At(0.4f, 1.15f, 0).Hinge(Joint.WingRight).Turned(0, 0, 12).Scaled(0.62f, 0.8f, 1.4f).Feathered(Team);
        // The crest goes on the Orbit joint, so it can move apart from the pole, with the muzzle
        // at its base.
        crest(pole.Up(1.8f).Muzzle().Hinge(Joint.Orbit));
    };

    public static void FireCrest(Spot top) =>
        top.Flame(0.26f, Ember).Around(3, 0.2f, tongue => tongue.Turned(22).Flame(0.17f, Fire));

    /// <summary>
    /// A positive pitch leans the side shards outward, as with the tongues of FireCrest; the start
    /// below the top hides their roots.
    /// </summary>
    public static void FrostCrest(Spot top) =>
        top.Up(-0.15f).Crystal(0.2f, 0.8f, Frost).Around(3, 0.16f, shard => shard.Turned(35).Crystal(0.12f, 0.5f, White));

    public static void LifeCrest(Spot top) =>
        top.Ball(0.2f, Glow(0xffa6d0)).Around(5, 0.3f, leaf => leaf.Turned(-25).Ball(0.15f, 0.05f, 0.26f, Leaf));

    public static void Trap(Spot root)
    {
        var plate = root.Hinge(Joint.Body).Drum(0.3f, 0.12f, Team).Up(0.08f).Box(0.12f, 0.1f, 1.25f, Iron).At(0, -0.04f, 0);
        // The jaws use the wing joints, hinged on the centre line, so a roll there lifts both
        // sides. They rest 8 degrees open from flat.
        var jaws = plate.Mirrored.Up(0.04f).Hinge(Joint.WingRight).Turned(0, 0, 8);
        jaws.Tube(
            Iron, (0.03f, 0, 0.58f, 0.07f), (0.42f, 0, 0.42f, 0.07f), (0.6f, 0, 0, 0.07f), (0.42f, 0, -0.42f, 0.07f),
            (0.03f, 0, -0.58f, 0.07f));
        foreach (var angle in new[] { 30f, 70, 110, 150 })
        {
            // The teeth are 40 degrees apart and even about the side at 90. At 0.56 they stand on
            // the ring, whose widest point is 0.6, and lean inward; mirroring makes eight.
            jaws.Surface(angle, 0, 0.56f).Turned(-14).Prism(4, Steel, (0.11f, 0), (0, 0.32f));
        }
    }
}
