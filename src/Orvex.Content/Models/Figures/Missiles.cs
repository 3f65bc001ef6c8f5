/*
 * Makes the props that are shot, thrown or conjured, from small recipes that sculpt on a root
 * spot. Some reuse shapes from Champions and Buildings, so changes there show here too, and the
 * glowing shots differ in colour and radius alone, through Comet.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>What units shoot and heroes conjure. Each is centred and flies along +z, unless it says otherwise.</summary>
public static class Missiles
{
    /// <summary>
    /// Forward lays the up axis along +z, and going back by half the length, 0.65 of 1.3, centres
    /// the arrow. Change both numbers together.
    /// </summary>
    public static Prop Arrow { get; } = new("Arrow", root => root.Forward.Up(-0.65f).Arrow(1.3f, Steel, Team));

    public static Prop Bolt { get; } = new("Bolt", root => root.Forward.Up(-1).Arrow(2, Steel, Team));

    public static Prop PiercingArrow { get; } = new(
        "Piercing arrow", root => root.Forward.Up(-1.5f).Arrow(3, Glow(0x9dff8a), Glow(White)));

    public static Prop Bomb { get; } = new("Bomb", root => root.Bomb(0.34f));

    public static Prop Stinger { get; } = Comet("Stinger", 0xb6f03c, 0.19f);

    public static Prop AllyOrb { get; } = Comet("Ally orb", 0x6fe4ff, 0.26f);

    public static Prop EnemyOrb { get; } = Comet("Enemy orb", 0xff6a5a, 0.26f);

    public static Prop Fireball { get; } = Comet("Fireball", 0xff9424, 0.34f);

    public static Prop GhostFire { get; } = Comet("Ghost fire", 0x7dff6a, 0.26f);

    public static Prop WaterBolt { get; } = Comet("Water bolt", 0x4fd0ff, 0.3f);

    public static Prop IceShard { get; } = new("Ice shard", root => root.Forward.Up(-0.4f).Crystal(0.18f, 0.9f, Frost));

    /// <summary>Lies flat, to spin about y.</summary>
    public static Prop Axe { get; } = new("Axe", root => root.Scaled(1.7f).Forward.Turned(0, 50).Up(-0.45f).Axe(Steel, Bark));

    /// <summary>Stands on its point, which is at the origin.</summary>
    public static Prop JusticeSword { get; } = new(
        "Sword of justice", root => Champions.DawnBlade(root.Scaled(3.4f).Turned(0, -30, 180).Up(-1.62f)));

    /// <summary>Of radius 1.</summary>
    public static Prop MagmaBall { get; } = new("Magma ball", root =>
    {
        root.Ball(0.94f, Fire);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 137.5 degrees, the golden angle, scatter the lumps evenly while they climb
            // from -72 to 71 degrees. Flattened to 0.44 * 0.6 = 0.264 deep at 0.78, they reach
            // about 1.04, just over the ball's 0.94.
            root.Surface(i * 137.5f, i * 13 - 72, 0.78f).Scaled(1, 1, 0.6f).Lump(0.44f, 0x4a3040, i);
        }
    });

    /// <summary>
    /// Applies the size of the Trap figure itself, as Figure does when it casts, so the prop
    /// matches the unit.
    /// </summary>
    public static Prop Trap { get; } = new("Trap", root => Buildings.Trap(root.Scaled(Figures.Get("Trap").Size)));

    /// <summary>A breaker as wide as the field, standing on the ground and rolling along +z.</summary>
    public static Prop Wave { get; } = new("Wave", root =>
    {
        for (var i = -6; i <= 6; i++)
        {
            // Thirteen swells span x from -8.1 to 8.1. The squared term holds the outer ones back
            // by up to 1.08, which bows the front, and the sine varies their height.
            var swell = root.At(i * 1.35f, 0, -i * i * 0.03f).Scaled(1.3f, 1 + 0.14f * MathF.Sin(i * 2.1f), 1);
            swell.Tube(0x38b4f5, (0, -0.2f, -1, 1.4f), (0, 1.1f, -0.6f, 0.95f), (0, 2, -0.05f, 0.65f), (0, 2.2f, 0.7f, 0.4f));
            swell.At(0, 2.25f, 0.75f).Lump(0.62f, White, i).At(0.3f, -2.15f, -0.1f).Lump(0.45f, 0xd8f6ff, -i);
        }
    });

    private static Prop Comet(string name, Pigment light, float radius) => new(name, root =>
    {
        root.Ball(radius, Glow(light.Towards(White, 0.35f)));
        // Turned(-90) points the cone backwards, against the flight. It starts 0.3 radii behind
        // the centre, inside the ball, and ends at 3.1.
        root.Turned(-90).Up(radius * 0.3f).Cone(radius * 0.92f, radius * 2.8f, Glow(light));
    });
}
