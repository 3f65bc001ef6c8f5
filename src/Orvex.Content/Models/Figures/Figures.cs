/*
 * Holds the table that joins a character's name to its recipe, size, gait, attack and backdrop.
 * Get looks a figure up by name, and Hero and Totem fill in what their kinds have in common.
 * Building the table sculpts nothing, since a Figure casts its meshes when they are first needed.
 * The static fields must stay above All, because static initialisers run from top to bottom.
 */
using static Orvex.Content.Blow;
using static Orvex.Content.Gait;

namespace Orvex.Content;

/// <summary>Every character of the game, under the prefab name that its record gives.</summary>
public static class Figures
{
    private const float HeroSize = 1.95f;

    /// <summary>
    /// Draws the head in and shrinks it to 0.6 while the body sinks by 0.15 and swells to 1.12, so
    /// that the shell closes over the head.
    /// </summary>
    private static readonly Pose InShell = Pose.Rest
        .Move(Joint.Head, -0.1f, -0.7f).Grow(Joint.Head, 0.6f, 0.6f)
        .Move(Joint.Body, -0.15f).Grow(Joint.Body, 1.12f, 1.12f);

    /// <summary>
    /// Goes from rest to the shell in 0.25 seconds, and OutBack overshoots a little before it
    /// settles. It is Gamera's Stance, and would still be null there if it were declared below All.
    /// </summary>
    private static readonly Act Withdrawn = Act.Once((0, Pose.Rest), (0.25f, InShell, Ease.OutBack));

    /// <summary>
    /// An entry's Footprint is multiplied by its size to give the shadow's radius: the Golem gets
    /// 0.9 * 1.68 = 1.512, and an entry without one uses 0.55. The entries with Flight also set
    /// WingBeatsPerSecond; above zero it makes FigureRig.Perform look up both wing bones, which the
    /// recipe must therefore provide.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        Hero("Vuriviri", Champions.Vuriviri, Slash, Invoke, Leap, backdrop: 0xffb92e),
        Hero("ZorAra", Champions.ZorAra, Throw, Scissor, Whirl, backdrop: 0xffa05c),
        Hero("Virazud", Champions.Virazud, Shoot, Volley, Snipe, backdrop: 0xa8e060),
        Hero("Zava", Champions.Zava, Cast, Leap, Invoke, backdrop: 0x3f8ee8),
        Hero("Devaruvu", Champions.Devaruvu, Cast, Invoke, Leap, backdrop: 0xffa83a),
        Hero("Dazov", Champions.Dazov, Cast, Whirl, Invoke, backdrop: 0xc79bff),
        Hero("Skarn", Champions.Skarn, Smash, Invoke, Leap, backdrop: 0x6f9be0),
        new("Orc", Monsters.Orc, 1.38f, Stride, Slash, 0xf08a4a) { Footprint = 0.62f },
        new("Archer", Soldiers.Archer, 1.16f, Stride, Shoot, 0x7fd67a),
        new("Dendroid", Monsters.Dendroid, 1.12f, Stride, Smash, 0xf2cf5a),
        new("Goblin", Monsters.Goblin, 1, Scurry, Thrust, 0xc27be8),
        new("Witcher", Soldiers.Witcher, 1.28f, Stride, Cast, 0xd873d8),
        new("Ogre", Monsters.Ogre, 1.62f, Lumber, Slash, 0x6cc48a) { Footprint = 0.78f },
        new("Bat", Creatures.Bat, 1, Flight, Swoop, 0xffc45a) { WingBeatsPerSecond = 4.5f },
        new("BombTower", Buildings.BombTower, 1.2f, Rooted, Recoil, 0xff9a5a) { Footprint = 1.05f },
        new("Knight", Soldiers.Knight, 1.32f, Stride, Slash, 0xffb04a),
        new("Manticore", Creatures.Manticore, 1.25f, Flight, Spit, 0x5fcfc4) { WingBeatsPerSecond = 2.2f, Footprint = 0.7f },
        new("Bomber", Soldiers.Bomber, 1.2f, Scurry, Throw, 0x8fd0a0),
        new("Centaur", Soldiers.Centaur, 1.38f, Trot, Thrust, 0x9bd75c) { Stance = Gallop.Walk, Footprint = 0.72f },
        new("Wolf", Creatures.Wolf, 1.25f, Gallop, Bite, 0xf07a8a) { Footprint = 0.65f },
        new("Guard", Soldiers.Guard, 1.3f, Stride, Thrust, 0xf2c64a),
        new("Golem", Monsters.Golem, 1.68f, Lumber, Smash, 0x7f86e8) { Footprint = 0.9f },
        new("Assassin", Soldiers.Assassin, 1.15f, Scurry, Scissor, 0xf0657a),
        new("Necromancer", Soldiers.Necromancer, 1.32f, Stride, Cast, 0x5fc98f) { Skill1 = Invoke, Skill2 = Invoke },
        new("Ballista", Buildings.Ballista, 1.15f, Rooted, Recoil, 0x8fd4e8) { Footprint = 1 },
        new("Mole", Monsters.Mole, 1.1f, Scurry, Slash, 0xe8b06a),
        new("Gamera", Creatures.Gamera, 1.35f, Plod, Bite, 0xf08ac8) { Stance = Withdrawn, Footprint = 1 },
        new("Dragon", Creatures.Dragon, 1.35f, Flight, Spit, 0xffd45a) { WingBeatsPerSecond = 1.8f, Footprint = 0.75f },
        new("Hive", Buildings.Hive, 1.15f, Rooted, Pulse, 0x8fd45f) { Footprint = 0.95f },
        new("Yeti", Monsters.Yeti, 1.6f, Lumber, Smash, 0x8f8ae8) { Footprint = 0.8f },
        new("Phoenix", Creatures.Phoenix, 1.2f, Flight, Spit, 0x9a5fd8) { WingBeatsPerSecond = 2, Footprint = 0.65f },
        new("Skeleton", Monsters.Skeleton, 1, Scurry, Slash, 0x8a78c8),
        new("Wasp", Creatures.Wasp, 0.92f, Flight, Sting, 0x7fd6b0) { WingBeatsPerSecond = 9, Footprint = 0.45f },
        Totem("TotemFire", 0xf0603a, Buildings.FireCrest, backdrop: 0xffc45a),
        Totem("TotemFrost", 0x7fd0f5, Buildings.FrostCrest, backdrop: 0x7f86e8),
        Totem("TotemLife", 0x6fcf55, Buildings.LifeCrest, backdrop: 0xf5a6c8),
        new("Trap", Buildings.Trap, 1.15f, Rooted, Clamp, 0xf0a05a) { Footprint = 0.65f },
    ];

    /// <summary>
    /// Compares names exactly, case included, and takes the first match. An unknown name or null
    /// ends in the exception, so callers need no null check.
    /// </summary>
    public static Figure Get(string prefab) =>
        All.FirstOrDefault(figure => figure.Name == prefab) ?? throw new ContentException($"There is no figure \"{prefab}\".");

    /// <summary>
    /// Heroes share one size and the Stride gait. IsHero also fixes their battle detail, which for
    /// other figures depends on size.
    /// </summary>
    private static Figure Hero(string name, Action<Spot> recipe, Blow attack, Blow skill1, Blow skill2, Pigment backdrop) =>
        new(name, recipe, HeroSize, Stride, attack, backdrop) { IsHero = true, Skill1 = skill1, Skill2 = skill2 };

    /// <summary>
    /// Buildings.Totem runs at once, but what it returns is the recipe, which waits until the
    /// figure is cast.
    /// </summary>
    private static Figure Totem(string name, Pigment paint, Action<Spot> crest, Pigment backdrop) =>
        new(name, Buildings.Totem(paint, crest), 1.2f, Planted, Pulse, backdrop) { Footprint = 0.7f };
}
