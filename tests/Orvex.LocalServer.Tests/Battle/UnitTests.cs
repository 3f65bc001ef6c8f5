/*
 * Puts single units on the field and watches how they move, choose targets, strike and use their
 * own skills. Most tests place a unit next to dummies, which stay put and don't hit back, then use
 * Skirmish.Until to stop at the tick where something happens, and compare times and health from
 * there. Each test case gets its own skirmish, as xUnit makes a new instance for it.
 */
namespace Orvex.LocalServer.Tests;

public sealed class UnitTests
{
    private readonly Skirmish _skirmish = new();

    /// <summary>
    /// Belongs to the opponent, so the player's units take it for a target.
    /// </summary>
    private Unit Dummy(float x, float z) => _skirmish.Dummy(_skirmish.Opponent, x, z);

    private static bool IsHurt(Unit unit) => unit.Health < unit.MaxHealth;

    [Theory]
    [InlineData(Cast.Orc, -1.3f, 0.1f)]
    [InlineData(Cast.Orc, -2, 8.7f)]
    [InlineData(Cast.Goblin, -14.5f, 0)]
    [InlineData(Cast.Golem, -6, -8)]
    public void A_walker_reaches_the_hero_over_a_bridge_and_round_buildings(ushort entity, float x, float z)
    {
        // Both bridges are obstructed, the top one by a dummy and the bottom one by a building, so
        // the walker has to find a way round whichever it takes.
        _skirmish.Dummy(_skirmish.Player, 0, 5.5f);
        _skirmish.Ally(Cast.FrostTotem, 0, -5.5f);
        var walker = _skirmish.Ally(entity, x, z);
        var yaw = walker.Yaw;

        _skirmish.Until(() =>
        {
            // Within 1 of the middle line lies the river, where a walker may only be on a bridge.
            Assert.True(MathF.Abs(walker.Position.X) >= 1 || _skirmish.Match.Field.Terrain.IsOnBridge(walker.Position));
            // Yaw has to run on smoothly and not wrap: a turn from 179 to -179 would read as -358
            // and fail.
            Assert.InRange(walker.Yaw - yaw, -180, 180);
            yaw = walker.Yaw;
            return walker.Target == _skirmish.Opponent.Hero;
        });
    }

    [Fact]
    public void A_flyer_crosses_the_river_straight_and_out_of_a_walkers_reach()
    {
        var (bat, orc) = (_skirmish.Ally(Cast.Bat, -4, 0), _skirmish.Enemy(Cast.Orc, 6, 0));

        _skirmish.Until(() => bat.Position.X > 0);
        // The bridges lie at 5.5 and -5.5, so staying within 1.5 of the middle shows that the bat
        // made no detour.
        Assert.InRange(bat.Position.Y, -1.5f, 1.5f);
        _skirmish.Until(() => IsHurt(orc));
        Assert.False(IsHurt(bat));
    }

    [Fact]
    public void A_crowd_dropped_on_one_spot_spreads_out_and_all_of_it_gets_to_fight()
    {
        var target = Dummy(4, 5.5f);
        var goblins = Enumerable.Range(0, 6).Select(_ => _skirmish.Ally(Cast.Goblin, -4, 3)).ToList();

        _skirmish.Until(() => goblins.TrueForAll(goblin => goblin.HasAttacked && goblin.Target == target), limit: 12_000);

        // A gap below zero is an overlap, and a slight one of up to 0.15 is tolerated. Each goblin
        // is left out of its own comparison.
        Assert.All(goblins, a => Assert.All(goblins.Except([a]), b => Assert.True(a.GapTo(b) > -0.15f)));
    }

    [Fact]
    public void A_shot_leaves_at_the_hit_time_and_hurts_on_arrival()
    {
        var (witcher, target) = (_skirmish.Ally(Cast.Witcher, -8, 5), Dummy(-3, 5));
        var offence = witcher.Type.Offence;

        // Each Until starts where the one before stopped, so the three times add up to one full
        // attack cycle, from one Attack state to the next.
        _skirmish.Until(() => witcher.State == MinionState.Attack);
        var windUp = _skirmish.Until(() => witcher.State == MinionState.Charge);
        var flight = _skirmish.Until(() => IsHurt(target));
        var rest = _skirmish.Until(() => witcher.State == MinionState.Attack);

        Assert.InRange(windUp - offence.hit, 0, Match.Tick);
        // The distance is 5, so the flight in milliseconds is 5000 divided by the speed. Time is
        // seen in whole ticks, which is why each measure may run over by up to one.
        Assert.InRange(flight - 5000f / offence.bulletSpeed, 0, Match.Tick);
        Assert.InRange(windUp + flight + rest - offence.duration, 0, Match.Tick);
        Assert.Equal(offence.damage, target.MaxHealth - target.Health);
    }

    [Fact]
    public void A_double_strike_lands_in_two_halves()
    {
        var (manticore, target) = (_skirmish.Ally(Cast.Manticore, -6, 5), Dummy(-3, 5));

        _skirmish.Until(() => IsHurt(target));
        Assert.Equal(manticore.Type.Offence.damage / 2f, target.MaxHealth - target.Health);
        _skirmish.Run(300);
        Assert.Equal(manticore.Type.Offence.damage, target.MaxHealth - target.Health);
    }

    [Theory]
    [InlineData(Cast.Knight, -5.3f, -4.8f, 6.1f)]
    [InlineData(Cast.Bomber, -8, -3.5f, 6)]
    [InlineData(Cast.Dragon, -7, -3, 5.5f)]
    [InlineData(Cast.Ballista, -9, -2, 5)]
    public void An_area_attack_also_hits_a_neighbour_but_no_friend(ushort entity, float x, float neighbourX, float neighbourZ)
    {
        _skirmish.Ally(entity, x, 5);
        // The neighbour's place differs by attacker; for the ballista it is straight behind the
        // target, in the line of fire. The far dummy is in the other lane, and the friend stands
        // only 1 from the target.
        var (target, neighbour, far) = (Dummy(-4, 5), Dummy(neighbourX, neighbourZ), Dummy(-4, -5));
        var friend = _skirmish.Dummy(_skirmish.Player, -4, 4);

        // Either of the two may be hit first, so the wait ends with whichever is hurt and a little
        // more time lets the area reach the other.
        _skirmish.Until(() => IsHurt(target) || IsHurt(neighbour));
        _skirmish.Run(200);

        Assert.Equal([true, true, false, false], new[] { target, neighbour, far, friend }.Select(IsHurt));
    }

    [Fact]
    public void The_ogre_knocks_back()
    {
        _skirmish.Ally(Cast.Ogre, -7, 5);
        var target = Dummy(-5.5f, 5);

        _skirmish.Until(() => IsHurt(target));
        _skirmish.Run(400);

        // The target started at -5.5, so it must have been pushed by more than half a unit.
        Assert.True(target.Position.X > -5);
    }

    [Fact]
    public void The_centaur_gallops_after_a_run_up_and_its_impact_outdoes_a_blow()
    {
        var (centaur, target) = (_skirmish.Ally(Cast.Centaur, -10, 5.5f), Dummy(3, 5.5f));
        var states = new List<MinionState>();

        _skirmish.Run(9000, () => states.Add(centaur.State));

        // Distinct keeps the order of first appearance, so this checks the sequence of states: the
        // run-up, the gallop and the impact all come before the first plain attack.
        Assert.Equal(
            [MinionState.Spawn, MinionState.Move, MinionState.Skill1, MinionState.Skill2, MinionState.Attack],
            states.Distinct().Take(5));
        Assert.True(target.MaxHealth - target.Health > 2 * centaur.Damage);
    }

    [Fact]
    public void The_tortoise_reflects_at_its_attacker()
    {
        var (tortoise, witcher) = (_skirmish.Ally(Cast.Gamera, -9, 7), _skirmish.Enemy(Cast.Witcher, -3, 7));

        _skirmish.Until(() => tortoise.Conditions.Reflection > 0);
        Assert.Equal(MinionState.Skill1, tortoise.State);
        var lag = _skirmish.Until(() => _skirmish.Match.Field.Effects.Reported.Any());
        var hit = _skirmish.Match.Field.Effects.Reported.Single();
        Assert.Equal((28, tortoise, witcher), (hit.Recipe.Record.index, hit.Caster, hit.Target));
        Assert.InRange(lag, 250, 300);

        // Health is noted right before the blow and no step follows it, so only this blow counts.
        // The reflected part is taken off the tortoise's share: if the witcher loses 30, the
        // tortoise loses 70, and the sum stays 100.
        var (own, theirs) = (tortoise.Health, witcher.Health);
        _skirmish.Match.Field.Combat.Hurt(tortoise, 100, witcher);
        Assert.InRange(theirs - witcher.Health, 1, 100);
        Assert.Equal(100, own - tortoise.Health + theirs - witcher.Health, 0.01f);
    }

    [Fact]
    public void An_assassin_is_no_target_until_it_strikes()
    {
        var assassin = _skirmish.Ally(Cast.Assassin, -9, 6);
        var tower = _skirmish.Enemy(Cast.BombTower, -4, 6);

        // Stops at the first tick where the tower aims at the assassin, by which time it must
        // already have struck.
        _skirmish.Until(() => tower.Target == assassin);

        Assert.True(assassin.HasAttacked);
    }

    [Fact]
    public void The_golem_chills_enemies_but_walks_past_them()
    {
        var (golem, near, far) = (_skirmish.Ally(Cast.Golem, -6, 5), Dummy(-5, 3.5f), Dummy(-5, -5));

        _skirmish.Run(2000);
        Assert.Equal((true, 100), (near.Conditions.MoveSpeed.Percent < 100, far.Conditions.MoveSpeed.Percent));
        // An enemy stands within the chill, less than 2 away at the start, and yet the golem
        // hasn't stopped to fight it.
        Assert.Equal(MinionState.Move, golem.State);

        // The chill depends on the living golem, so it has to lift soon after its death.
        _skirmish.Match.Field.Combat.Drain(golem, golem.Health);
        _skirmish.Run(100);
        Assert.Equal(100, near.Conditions.MoveSpeed.Percent);
    }

    [Theory]
    [InlineData(Cast.Necromancer, Cast.Skeleton)]
    [InlineData(Cast.Hive, Cast.Wasp)]
    public void A_summoner_keeps_summoning(ushort summoner, ushort summon)
    {
        // A far corner of the player's half keeps the summoner away from enemies while it works.
        _skirmish.Ally(summoner, -14, 8);
        var seen = new HashSet<Unit>();

        var first = _skirmish.Until(() => _skirmish.All(summon).Count > 0, limit: 10_000);
        var wave = _skirmish.All(summon).Count;
        _skirmish.Run(10_000, () => seen.UnionWith(_skirmish.All(summon)));

        // Summons may die during the run, so distinct units are counted over time, and more than
        // the first wave must turn up. Having none at the start shows that they come from the
        // skill and not with the summoner.
        Assert.True(first > 0 && seen.Count > wave);
        // Card 0 marks a unit that was summoned and not played from a card.
        Assert.All(seen, unit => Assert.Equal(0, unit.Card));
    }

    [Fact]
    public void A_building_crumbles_over_its_life_time()
    {
        var tower = _skirmish.Ally(Cast.BombTower, -6, 0);
        // The expected life comes from the unit's own decay effect. Effects without one yield
        // null, which Max passes over.
        var lifeTime = (int)tower.Type.Skills.SelectMany(skill => skill.Effects).Max(effect => effect.Decay?.duration)!.Value;

        Assert.InRange(_skirmish.Until(() => !tower.IsAlive), lifeTime, lifeTime + 200);
    }
}
