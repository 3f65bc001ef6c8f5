namespace Orvex.LocalServer.Tests;

/// <summary>A match in play, without a network, whose units a test places by hand. Points are as the player sees them.</summary>
internal sealed class Skirmish
{
    public Skirmish(BattleSetup? setup = null, int seed = 1)
    {
        Match = new Match(Cast.Database, setup ?? Cast.Setup(), seed);
        Match.Begin();
        Until(() => Match.Status == MatchStatus.Playing);
    }

    public Match Match { get; }

    public Team Player => Match.Player;

    public Team Opponent => Match.Opponent;

    public Vector2 At(float x, float z) => new(x * Player.Facing, z);

    public Unit Ally(ushort entity, float x, float z) => Match.Field.Summon(Player, Match.Rules.Unit(entity), 1, At(x, z))!;

    public Unit Enemy(ushort entity, float x, float z) => Match.Field.Summon(Opponent, Match.Rules.Unit(entity), 1, At(x, z))!;

    /// <summary>A sturdy ground unit that neither walks nor fights, though it can be pushed.</summary>
    public Unit Dummy(Team team, float x, float z)
    {
        var orc = Match.Rules.Unit(Cast.Orc);
        var type = orc with { Speed = 1e-6f, Offence = default, Defence = new MinionDefence { health = 10_000 } };
        return Match.Field.Summon(team, type, 1, At(x, z))!;
    }

    public List<Unit> All(ushort entity) => Match.Field.Units.FindAll(unit => unit.IsAlive && unit.Type.Entity.index == entity);

    public void Run(int milliseconds, Action? afterEachStep = null)
    {
        for (var time = 0; time < milliseconds; time += Match.Tick)
        {
            Match.Step();
            afterEachStep?.Invoke();
        }
    }

    /// <summary>Runs until the condition holds, and says how many milliseconds that took.</summary>
    public int Until(Func<bool> condition, int limit = 60_000)
    {
        var time = 0;
        for (; !condition(); time += Match.Tick)
        {
            Assert.True(time < limit, $"Still waiting after {limit} ms.");
            Match.Step();
        }

        return time;
    }
}
