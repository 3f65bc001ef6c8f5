/*
 * Loads the game's content once and hands out the records that battle tests start from. Database
 * is shared by its users, so a test that edits content has to take FreshDatabase instead. Setup
 * builds a new record on each call, which tests vary by copying it with changed members. Cards and
 * units are numbered separately: the orc is card 1 but unit 11.
 */
namespace Orvex.LocalServer.Tests;

/// <summary>The authored records that the battle tests play with.</summary>
internal static class Cast
{
    public const uint PlayerId = 0x01020304;

    public const ushort Vuriviri = 1, ZorAra = 2, Virazud = 3, Zava = 4, Devaruvu = 5, Dazov = 6;
    public const ushort OrcCard = 1, DendroidsCard = 3, GoblinsCard = 4, OgreCard = 6, BatsCard = 7, TunnellersCard = 19;
    public const ushort Orc = 11, Archer = 12, Goblin = 14, Witcher = 15, Ogre = 16, Bat = 17, BombTower = 18, Knight = 19;
    public const ushort Manticore = 20, Bomber = 21, Centaur = 22, Golem = 25, Assassin = 26, Necromancer = 27, Ballista = 28;
    public const ushort Gamera = 30, Dragon = 31, Hive = 32, Skeleton = 50, Wasp = 51;
    public const ushort FireTotem = 60, FrostTotem = 61, LifeTotem = 62, Trap = 116;

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay above Database,
    /// which reads through it; below it, it would still be null.
    /// </summary>
    private static readonly ContentFiles Files = new(new SimulatedClock().UtcNow);

    public static GameDatabase Database { get; } = Files.ReadDatabase();

    /// <summary>A copy that a test may change.</summary>
    public static GameDatabase FreshDatabase() => Files.ReadDatabase();

    public static BinaryBattleCard[] Deck(params ushort[] cards) =>
        [.. cards.Select(card => new BinaryBattleCard { level = 1, index = card })];

    /// <summary>A rating battle against a bot that stays idle until it is enabled.</summary>
    public static BattleSetup Setup(BattlePlayerSide side = BattlePlayerSide.Left, ushort hero = Vuriviri) => new()
    {
        Kind = BattleKind.Rating,
        Battlefield = 1,
        Side = side,
        Player = new Contender(PlayerId, "Ann", hero, 1, Deck(1, 2, 3, 4, 5, 6, 7, 8)),
        Bot = new BinaryBot
        {
            title = "Bo",
            hero = Vuriviri,
            hero_lvl = 1,
            deck = Deck(1, 2, 3, 4, 5, 6, 7, 8),
            brain_frequency = 5,
            disabled_at_start = true,
        },
    };
}
