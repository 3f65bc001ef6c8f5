/*
 * Holds the colours, ground marks and builders that set the arenas apart, one ArenaTheme for each,
 * which ArenaScenery turns into a battlefield and a miniature. The builders are delegates, called
 * later with the spot to build on; most that take a Random draw from it or pass it on to the piece
 * they pick. Grove is copied from TrainingCamp and FrozenPeak from Dunes while the class
 * initialises from top to bottom, so each base must stay above its copy.
 */
using static Orvex.Content.Pigment;

namespace Orvex.Content;

/// <summary>The look of each arena.</summary>
internal static class ArenaThemes
{
    private static readonly Pigment Sandstone = 0xf0cf94;
    private static readonly Pigment Basalt = 0x574c68;

    /// <summary>
    /// Tall draws 0 to 11, so on average 6 in 12 are pines, 5 green oaks and 1 an orange oak. The
    /// chosen builder is called with the same random, so one more draw here changes what follows
    /// from that generator.
    /// </summary>
    public static ArenaTheme TrainingCamp { get; } = new()
    {
        Turf = 0x86cf55,
        Outskirts = 0x5fb047,
        Lane = 0xedcf8e,
        Earth = 0xb07c48,
        Masonry = 0xb9b6c8,
        DeepWater = 0x1f8fdc,
        ShallowWater = 0x5fd4f0,
        Specks = [White, Gold, 0xffa6c8],
        Marks = GroundMarks.Tufts,
        Bridge = Bridges.Planks,
        Fence = (spot, _) => spot.RailFence(),
        Tall = (spot, random) => (random.Next(12) switch
        {
            < 6 => Plants.Pine(0x2f9a58),
            < 11 => Plants.Oak(0x6cc23e),
            _ => Plants.Oak(0xf5a032),
        })(spot, random),
        Low = (spot, random) => (random.Next(4) == 0 ? Plants.Boulder(Stone) : Plants.Bush(0x4fb247, 0xff8fa8))(spot, random),
        Landmark = Structures.Tent,
        Ornament = Structures.Dummy,
    };

    /// <summary>
    /// Marks, the unpaved lanes and the density come from TrainingCamp and change with it. The wall
    /// repeats Masonry's 0xa2b0b4 as a literal, so recolour both together.
    /// </summary>
    public static ArenaTheme Grove { get; } = TrainingCamp with
    {
        Turf = 0x6cc765,
        Outskirts = 0x349466,
        Lane = 0xdcc490,
        Earth = 0x8a6848,
        Masonry = 0xa2b0b4,
        DeepWater = 0x1684c8,
        ShallowWater = 0x58e0dc,
        Specks = [White, 0xd6a8ff, 0xfff08a],
        Lighting = Lighting.Daylight with { Vignette = 0.45f },
        Bridge = Bridges.Arch(0xaab4c8, trim: 0x6cb858),
        Fence = (spot, random) => spot.StoneWall(0xa2b0b4, 0x88ac8a, random),
        Tall = (spot, random) => (random.Next(12) switch
        {
            < 4 => Plants.Pine(0x1f8a66),
            < 8 => Plants.Oak(0x45b055),
            < 9 => Plants.Oak(0xf08fc0),
            < 11 => Plants.Toadstool(0xf0504a),
            _ => Plants.Toadstool(0xa56af0),
        })(spot, random),
        Low = (spot, random) => (random.Next(4) == 0 ? Plants.Toadstool(0xff9a3a, 0.42f) : Plants.Bush(0x38a55c, 0xc9a0ff))(
            spot, random),
        Landmark = Structures.ToadstoolHouse,
        Ornament = Structures.RuneStone,
    };

    /// <summary>
    /// Of 10 tall draws, on average 5 are palms, 2 cacti, 1 a column and 2 crags; the density
    /// leaves more open ground than the default 0.9.
    /// </summary>
    public static ArenaTheme Dunes { get; } = new()
    {
        Turf = 0xe3bd7c,
        Outskirts = 0xdb9f55,
        Lane = 0xeedcb4,
        Earth = 0xbf7d48,
        Masonry = 0xdcae78,
        DeepWater = 0x10a8c0,
        ShallowWater = 0x6af0dc,
        Specks = [0xc98a4a, 0xfff0cc],
        Marks = GroundMarks.Ripples,
        HasPavedLanes = true,
        Density = 0.62f,
        Bridge = Bridges.Arch(0xcf8a58, trim: 0x2fc0b8),
        Fence = (spot, random) => spot.StoneWall(0xe2b078, Sandstone, random),
        Tall = (spot, random) => (random.Next(10) switch
        {
            < 5 => Plants.Palm,
            < 7 => Plants.Cactus(1.3f),
            < 8 => Structures.Column(Sandstone),
            _ => Plants.Crag(0xd08450),
        })(spot, random),
        Low = (spot, random) => (random.Next(2) == 0 ? Plants.Boulder(0xd09060) : Plants.Cactus(0.6f))(spot, random),
        Landmark = spot => spot.Ziggurat(Sandstone),
        Ornament = spot => spot.Obelisk(Sandstone),
    };

    /// <summary>
    /// The river looks molten through its two water colours. Lighting starts from new() and not
    /// from Daylight, so whatever isn't set here keeps the type's own default. Plate ignores it and
    /// lights the arena's picture with Daylight.
    /// </summary>
    public static ArenaTheme Forge { get; } = new()
    {
        Turf = 0x857590,
        Outskirts = 0x4c3c56,
        Lane = 0xc0a598,
        Earth = 0x5e3038,
        Masonry = 0x6c6480,
        DeepWater = 0xff5410,
        ShallowWater = 0xffc22e,
        Specks = [0xff8a2a, 0x4c3c56],
        Marks = GroundMarks.Cracks,
        HasPavedLanes = true,
        Density = 0.75f,
        Lighting = new() { Vignette = 0.45f, Light = new(1.14f, 1.02f, 0.92f), Shade = new(0.68f, 0.56f, 0.76f) },
        Bridge = Bridges.Girders,
        Fence = (spot, _) => spot.IronFence(),
        Tall = (spot, random) => (random.Next(10) switch
        {
            < 6 => Plants.Crag(Basalt),
            < 8 => Plants.Crystals(Glow(0xff7a2a), 1.1f),
            _ => Structures.Vent(Basalt),
        })(spot, random),
        Low = (spot, random) => (random.Next(3) == 0 ? Plants.Crystals(Glow(0xffa03a), 0.5f) : Plants.Boulder(Basalt))(
            spot, random),
        Landmark = spot => spot.Furnace(0x756a88),
        Ornament = Structures.Brazier,
    };

    /// <summary>
    /// Ripples, paved lanes, density and lighting come from Dunes. Landmark is given no Random but
    /// Crystals needs one, so each call makes a new one with the fixed seed 1 and gets the same
    /// cluster.
    /// </summary>
    public static ArenaTheme FrozenPeak { get; } = Dunes with
    {
        Turf = 0xe8f4ff,
        Outskirts = 0xc4dcf5,
        Lane = 0xb4d4f0,
        Earth = 0x7f9cd0,
        Masonry = 0x9fb4d8,
        DeepWater = 0x4fa8ec,
        ShallowWater = 0xb8f0ff,
        Specks = [White, 0x9fd8ff],
        Bridge = Bridges.Arch(0xb8c8e4, trim: White),
        Fence = (spot, random) => spot.StoneWall(0x9fb4d8, White, random),
        Tall = (spot, random) => (random.Next(3) == 0 ? Plants.Crystals(0xa8e8ff, 1.2f) : Plants.Pine(0x9fd8d8))(spot, random),
        Low = Plants.Boulder(0xdcecff),
        Landmark = spot => Plants.Crystals(0x8fdcff, 2.3f)(spot, new Random(1)),
        Ornament = spot => spot.Obelisk(0xc8ecff),
    };
}
