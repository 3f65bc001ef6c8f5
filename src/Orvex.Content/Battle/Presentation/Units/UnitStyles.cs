/*
 * Gives each prefab name the sounds, shot and debris colour of its unit. Melee and Ranged build
 * the usual entry and differ only in whether Hit or Shot is filled. A "with" inside the call
 * changes the bulk, and one after it changes the finished style; both work on copies, so the
 * shared Bulk presets stay as they are for other units. The hive, the totems and the trap are
 * built directly and have neither Hit nor Shot.
 */
using static Orvex.Content.Bulk;

namespace Orvex.Content;

/// <summary>The style of every figure.</summary>
internal static class UnitStyles
{
    /// <summary>
    /// Keys are compared exactly, case included, and a repeated key replaces the earlier entry
    /// without an error. Footstep exists on two levels: Dendroid sets the one in its bulk, while
    /// Centaur sets the style's own and keeps Medium's step in its bulk.
    /// </summary>
    private static readonly Dictionary<string, UnitStyle> ByPrefab = new()
    {
        ["Vuriviri"] = Melee(Medium, 0xffc933, Sounds.HitSword) with { Voice = new("Vuriviri", 300) },
        ["ZorAra"] = Ranged(Medium, 0xff6a4d, Shot.Axe) with { Voice = new("ZorAra", 270, mouth: 900) },
        ["Virazud"] = Ranged(Medium, 0x6fdc6a, Shot.Longbow) with { Voice = new("Virazud", 190) },
        ["Zava"] = Ranged(Medium, 0x45c8f0, Shot.Water) with { Voice = new("Zava", 140, mouth: 550) },
        ["Devaruvu"] = Ranged(Medium, 0xff9130, Shot.Fire) with { Voice = new("Devaruvu", 115) },
        ["Dazov"] = Ranged(Medium, 0xb583ff, Shot.GhostFire) with { Voice = new("Dazov", 160, mouth: 480) },
        ["Skarn"] = Melee(Huge, 0xbfe9ff, Sounds.HitHeavy) with { Voice = new("Skarn", 95) },
        ["Orc"] = Melee(Medium, 0x5fb04a, Sounds.HitSword),
        ["Archer"] = Ranged(Medium, 0xb06f3a, Shot.Arrow),
        ["Dendroid"] = Melee(Small with { Footstep = Sounds.Step }, 0x7fbf45, Sounds.HitWood),
        ["Goblin"] = Melee(Small, 0xa8e04a, Sounds.HitSword),
        ["Witcher"] = Ranged(Medium with { Appear = Sounds.AppearMagic }, 0x6fe4ff, Shot.Orb),
        ["Ogre"] = Melee(Huge, 0xe8a678, Sounds.HitHeavy),
        ["Bat"] = Melee(Small, 0x9a5fd8, Sounds.Bite),
        ["BombTower"] = Ranged(Structure, 0xa9a6c0, Shot.Shell),
        ["Knight"] = Melee(Medium, 0xb9c4dc, Sounds.HitSword),
        ["Manticore"] = Ranged(Medium, 0xe8a04a, Shot.Stinger) with { NeverRests = true },
        ["Bomber"] = Ranged(Medium, 0xe8783a, Shot.Bomb),
        ["Centaur"] = Melee(Medium, 0xa8643a, Sounds.HitBlunt) with { Footstep = Sounds.Hooves, Skill = Sounds.Charge },
        ["Wolf"] = Melee(Medium, 0x9a9eb4, Sounds.Bite),
        ["Guard"] = Melee(Medium, 0xb9c4dc, Sounds.HitSword),
        ["Golem"] = Melee(Huge with { Die = Sounds.Crumble }, 0x9fe4ff, Sounds.HitHeavy),
        ["Assassin"] = Melee(Small, 0x4a4468, Sounds.HitSword),
        ["Necromancer"] = Ranged(Medium with { Appear = Sounds.AppearMagic }, 0x7dff6a, Shot.GhostFire),
        ["Ballista"] = Ranged(Structure, 0xb06f3a, Shot.Bolt),
        ["Mole"] = Melee(Medium, 0x8a6248, Sounds.HitBlunt),
        ["Gamera"] = Melee(Huge, 0x7fe8d8, Sounds.Bite) with { Skill = Sounds.Shield },
        ["Dragon"] = Ranged(Huge, 0xf0603a, Shot.Fire),
        ["Hive"] = new(Structure, Color.Hex(0xffc933)),
        ["Yeti"] = Melee(Huge, 0xeaf6ff, Sounds.HitHeavy),
        ["Phoenix"] = Ranged(Medium with { Appear = Sounds.AppearMagic }, 0xffb02e, Shot.Fire),
        ["Skeleton"] = Melee(Small, 0xf4eedc, Sounds.HitWood),
        ["Wasp"] = Melee(Small, 0xffd43a, Sounds.Bite),
        ["TotemFire"] = new(Structure, Color.Hex(0xf0603a)),
        ["TotemFrost"] = new(Structure, Color.Hex(0x7fd0f5)),
        ["TotemLife"] = new(Structure, Color.Hex(0x6fcf55)),
        ["Trap"] = new(Structure with { Appear = Sounds.HitWood, Die = Sounds.TrapSnap }, Palette.Steel),
    };

    /// <summary>
    /// Throws for a name that has no entry, so a new figure needs its line in the table before its
    /// style is asked for.
    /// </summary>
    public static UnitStyle Of(string prefab) => ByPrefab[prefab];

    /// <summary>
    /// Leaves Shot null. Voice, Footstep and Skill are added by the entry itself with "with".
    /// </summary>
    private static UnitStyle Melee(Bulk bulk, uint remains, SoundClip hit) => new(bulk, Color.Hex(remains)) { Hit = hit };

    /// <summary>
    /// The counterpart of Melee: Hit stays null, since the sound goes with the shot.
    /// </summary>
    private static UnitStyle Ranged(Bulk bulk, uint remains, Shot shot) => new(bulk, Color.Hex(remains)) { Shot = shot };
}
