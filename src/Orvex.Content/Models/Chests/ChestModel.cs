/*
 * Models a chest once and photographs it at several lid angles. The constructor wraps Carve in a
 * lazy sculpture, and Picture poses it through Seat and prints it with a fixed camera. Carve
 * builds the box, the hoard, the hinged lid and then a kind's ornaments, which receive both the
 * box's root and the lid so that they can stay put or swing. Filtering by joint splits the same
 * model into layers.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>
/// A kind of chest as square sprites that all share one frame. Stack <see cref="OpenLid"/>, <see cref="Box"/> and
/// <see cref="ShutLid"/> in that order and show one of the lids to animate it, with the loot between the first two.
/// </summary>
public sealed class ChestModel
{
    /// <summary>
    /// The lid borrows a figure's joint, so that the ordinary Pose can turn it and the part filters
    /// can pick it out.
    /// </summary>
    private const Joint Lid = Joint.Head;
    /// <summary>
    /// Height of the box's top edge, where the hoard and the lid's hinge are placed.
    /// </summary>
    private const float Rim = 0.9f;

    /// <summary>
    /// Made once, when a picture first needs it, and shared by the chest's pictures.
    /// </summary>
    private readonly Lazy<Sculpture> _sculpture;

    private ChestModel(string name, Pigment panels, Pigment bands, Pigment light, Action<Spot, Spot>? ornaments = null)
    {
        // Name has to be set before the calls to Picture, which puts it in each sprite's title.
        Name = name;
        Light = light.Color;
        _sculpture = new(
            () => Sculpture.Of(root => Carve(root, panels, bands, Glow(light), ornaments), Sculpture.CloseUp * 1.3f));
        Closed = Picture("closed", opening: 0);
        Ajar = Picture("ajar", opening: 20);
        Open = Picture("open", opening: 78);
        // Box leaves out the joint that the two lid pictures keep, so a lid laid over it completes
        // the chest with nothing drawn twice.
        Box = Picture("box", opening: 0, joint => joint != Lid);
        ShutLid = Picture("shut lid", opening: 0, joint => joint == Lid);
        OpenLid = Picture("open lid", opening: 78, joint => joint == Lid);
        Icon = Studio.Print($"{name} chest", 400, 400, canvas => Seat(0).ShootWhole(canvas, outline: 0.035f));
    }

    public static IReadOnlyList<ChestModel> All { get; } =
    [
        new("Wooden", Wood, 0x7d86a6, 0xffe27a),
        new("Silver", 0x4f8fe0, 0xe4ecf8, 0xc8f4ff, Badge),
        new("Golden", 0xd9482f, Gold, 0xfff08a, Coronet),
        new("Magic", 0x8a45e0, 0xf5c8ff, 0xff8af0, Runes),
        new("Legendary", 0x2fd0c8, 0xfdfaf0, 0xa8fff0, Wings),
    ];

    public string Name { get; }

    /// <summary>The colour that shines out of it, for glows and particles.</summary>
    public Color Light { get; }

    /// <summary>Closed and filling its picture, unlike the others, which leave room for the open lid.</summary>
    public Sprite Icon { get; }

    public Sprite Closed { get; }

    public Sprite Ajar { get; }

    public Sprite Open { get; }

    public Sprite Box { get; }

    public Sprite ShutLid { get; }

    public Sprite OpenLid { get; }

    /// <summary>
    /// The name has to match exactly, capitals included; an unknown one throws.
    /// </summary>
    public static ChestModel Get(string model) =>
        All.FirstOrDefault(chest => chest.Name == model) ?? throw new ContentException($"There is no chest \"{model}\".");

    private static void Carve(Spot root, Pigment panels, Pigment bands, Pigment light, Action<Spot, Spot>? ornaments)
    {
        for (var plank = 0; plank < 3; plank++)
        {
            // The planks are 0.28 high but 0.26 apart, so they overlap by 0.02. Each is wider,
            // deeper and lighter than the one below.
            root.Up(0.2f + plank * 0.26f)
                .Box(1.78f + plank * 0.04f, 0.28f, 1.2f + plank * 0.03f, panels.Times(0.9f + plank * 0.05f));
        }

        root.Up(Rim - 0.07f).Box(2, 0.18f, 1.42f, bands, 0.3f);
        // A dark sheet whose top, at 0.935, lies just above the rim's 0.92, so that the solid box
        // looks hollow.
        root.Up(Rim + 0.025f).Box(1.72f, 0.02f, 1.14f, panels.Times(0.4f).Flat);
        Hoard(root.Up(Rim), light);
        root.Up(0.08f).Box(1.92f, 0.16f, 1.36f, bands.Times(0.9f), 0.3f);
        root.Mirrored.At(0.72f, 0.44f, 0).Box(0.26f, 0.8f, 1.38f, bands)
            .At(0, 0, 0.69f).Dot(0.06f, 0.06f, bands.Times(0.7f), 0.9f);
        root.At(0, 0.62f, 0.7f).Box(0.46f, 0.5f, 0.16f, Gold, 0.4f).At(0, 0.02f, 0.085f).Dot(0.075f, 0.075f, Ink)
            .Up(-0.09f).Dot(0.04f, 0.09f, Ink);

        // The hinge is put at the back edge, then the spot moves 0.68 forward again to the lid's
        // centre. What is built from lid therefore turns about the back edge.
        var lid = root.At(0, Rim, -0.68f).Hinge(Lid).At(0, 0.1f, 0.68f).Box(2.02f, 0.18f, 1.44f, bands, 0.3f);
        foreach (var z in new[] { -0.37f, 0, 0.37f })
        {
            // Reaches 0.015 below the lid's frame, to line the underside that shows when it is
            // open.
            lid.At(0, -0.085f, z).Box(1.68f, 0.04f, 0.35f, panels.Times(0.75f).Flat);
        }

        foreach (var x in new[] { -0.62f, 0, 0.62f })
        {
            Vault(lid.At(x, 0, 0), 0.6f, 0.66f, panels.Times(x == 0 ? 1.06f : 1));
        }

        // The bands have radius 0.68 against the panels' 0.6, so they stand out over the joins.
        Vault(lid.Mirrored.At(0.72f, 0, 0), 0.68f, 0.26f, bands);
        lid.At(0, 0.06f, 0.74f).Box(0.3f, 0.36f, 0.14f, Gold, 0.4f).At(0, 0, 0.07f).Dot(0.08f, 0.1f, light, 0.8f);
        ornaments?.Invoke(root, lid);
    }

    // It has to stay lower than the shut lid, which hides it.
    private static void Hoard(Spot rim, Pigment light)
    {
        rim.Scaled(0.82f, 0.2f, 0.52f).Dome(1, Glow(0xf5b428));
        for (var i = 0; i < 16; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, and a square-root radius spread the
            // coins evenly without visible rows. They run from the middle at height 0.22 to coin
            // 15, about 0.39 out and at 0.085.
            var (x, z) = MathF.SinCos(i * 2.4f);
            var reach = 0.1f * MathF.Sqrt(i);
            // The remainders vary the tilt without chance, so the hoard looks the same each time
            // it is built.
            rim.At(x * reach * 1.7f, 0.22f - i * 0.009f, z * reach).Turned(i * 7 % 30, 0, i * 11 % 40 - 20)
                .Drum(0.14f, 0.05f, Gold);
        }

        rim.Mirrored.At(0.36f, 0.2f, 0.05f).Turned(0, 0, -25).Crystal(0.12f, 0.26f, light);
    }

    private static void Vault(Spot floor, float radius, float width, Pigment pigment)
    {
        // The 0.05 cut bevels both rims of the arch. A radius of 0.6 and width of 0.66 give an end
        // of 0.33 and an edge of 0.55.
        var (end, edge) = (width / 2, radius - 0.05f);
        // Lays the lathe's axis along the chest's width, so that the half turn forms an arch from
        // front to back.
        var arch = floor.Up(0.05f).Turned(0, 90).Forward;
        arch.HalfLathe(
            pigment, (edge * 0.8f, -end), (edge, -end), (radius, 0.05f - end), (radius, end - 0.05f), (edge, end),
            (edge * 0.8f, end));
    }

    /// <summary>
    /// Lies about 0.64 from the vault's axis, just outside its radius of 0.6, and tilts back to
    /// follow the curve.
    /// </summary>
    private static void Badge(Spot box, Spot lid) =>
        lid.At(0, 0.5f, 0.45f).Turned(-45).Slab(0.14f, White, (0, -0.26f), (0.24f, 0), (0, 0.26f), (-0.24f, 0));

    private static void Coronet(Spot box, Spot lid) =>
        lid.Up(0.6f).Rod(0.32f, 0, 0.2f, Gold).Up(0.18f).Around(5, 0.23f, point => point.Turned(14).Cone(0.1f, 0.3f, Gold));

    private static void Runes(Spot box, Spot lid)
    {
        box.Mirrored.At(0.42f, 0.44f, 0.63f).Slab(0.04f, Glow(0xff9af5).Flat, (0, -0.2f), (0.11f, 0), (0, 0.2f), (-0.11f, 0));
        lid.Up(0.58f).Drum(0.3f, 0.16f, Gold).Up(0.1f).Crystal(0.24f, 0.55f, 0xff6ad8);
    }

    private static void Wings(Spot box, Spot lid)
    {
        // The wings hang on the box and stay still, while the crystals below are on the lid and
        // swing with it.
        box.Mirrored.At(0.92f, 0.6f, 0.1f).Turned(0, 0, 42).Scaled(0.9f, 1.1f, 1.6f).Feathered(White);
        lid.Up(0.58f).Drum(0.36f, 0.12f, Gold).Crystal(0.2f, 0.7f, 0x9ffff0)
            .Mirrored.At(0.2f, 0, 0).Turned(0, 0, -32).Crystal(0.14f, 0.5f, 0xe0c8ff);
    }

    /// <summary>
    /// Opening is in degrees and is negated, because a negative pitch tips the lid backward.
    /// </summary>
    private Studio Seat(float opening) => new(_sculpture.Value, Pose.Rest.Turn(Lid, -opening), yaw: -22, pitch: 20);

    /// <summary>
    /// The size, centre and height have to be the same for each view, or the layers would no longer
    /// line up when stacked. Without a part filter the whole chest is drawn.
    /// </summary>
    private Sprite Picture(string view, float opening, Func<Joint, bool>? part = null) => Studio.Print(
        $"{Name} chest {view}", 640, 640, canvas => Seat(opening)
            .Shoot(canvas, new Vector2(0, 1.1f), height: 3.4f, outline: 0.03f, part));
}
