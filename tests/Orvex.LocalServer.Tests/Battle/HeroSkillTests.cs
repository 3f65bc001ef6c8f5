/*
 * Casts hero skills on a staged field and checks whom they touch, how strongly and for how long.
 * With starts a match for the wanted hero, Dummy units stand in as friends and enemies, and Use
 * makes the cast through the match before the test runs time forward. Points are given as the
 * player sees them, so a world position has to be multiplied by Facing before it is compared along
 * x.
 */
namespace Orvex.LocalServer.Tests;

public sealed class HeroSkillTests
{
    public static TheoryData<BattlePlayerSide> Sides => [BattlePlayerSide.Left, BattlePlayerSide.Right];

    private static Skirmish With(ushort hero, BattlePlayerSide side = BattlePlayerSide.Right) => new(Cast.Setup(side, hero));

    /// <summary>
    /// Clears the cooldown first so that a test need not wait for the skill. It then checks that
    /// the cast was accepted, that the skill is no longer ready and that the hero shows the
    /// matching state: slot 0 gives Skill1 and slot 1 gives Skill2.
    /// </summary>
    private static void Use(Skirmish skirmish, int slot, float x, float z)
    {
        skirmish.Player.Skills[slot].Cooldown = 0;
        Assert.True(skirmish.Match.CastSkill(skirmish.Player, slot, skirmish.At(x, z)));
        Assert.False(skirmish.Player.Skills[slot].IsReady);
        Assert.Equal(MinionState.Skill1 + (byte)slot, skirmish.Player.Hero.State);
    }

    [Theory]
    [InlineData(Cast.Vuriviri, 1, true, "stun")]
    [InlineData(Cast.ZorAra, 1, true, "stun")]
    [InlineData(Cast.Virazud, 0, true, "")]
    [InlineData(Cast.Virazud, 1, true, "stun push")]
    [InlineData(Cast.Zava, 1, false, "push")]
    [InlineData(Cast.Devaruvu, 1, true, "push")]
    [InlineData(Cast.Dazov, 0, false, "")]
    [InlineData(Cast.Dazov, 1, false, "slow")]
    public void An_attacking_skill_hurts_the_enemies_that_it_reaches(ushort hero, int slot, bool isAimed, string alsoDoes)
    {
        foreach (var skirmish in new[] { With(hero, BattlePlayerSide.Left), With(hero, BattlePlayerSide.Right) })
        {
            // The cast is aimed at (2.5, 4). The enemy stands 0.5 from that point and the friend
            // 0.8, while the other enemy is about 4.5 away, so only a skill that isn't aimed
            // should hurt it.
            var (enemy, aside) = (skirmish.Dummy(skirmish.Opponent, 3, 4), skirmish.Dummy(skirmish.Opponent, 2, -0.5f));
            var friend = skirmish.Dummy(skirmish.Player, 1.7f, 4);
            var (stunned, slowed) = (false, false);

            Use(skirmish, slot, 2.5f, 4);
            // Stun and slow wear off before the run ends, so they are noted after each step and
            // kept once seen.
            skirmish.Run(9000, () => (stunned, slowed) =
                (stunned || enemy.State == MinionState.Paralize, slowed || enemy.Conditions.MoveSpeed.Percent < 100));

            Assert.Equal([true, !isAimed, false], new[] { enemy, aside, friend }.Select(unit => unit.Health < unit.MaxHealth));
            Assert.Equal(alsoDoes.Contains("stun"), stunned);
            Assert.Equal(alsoDoes.Contains("slow"), slowed);
            // The enemy starts at 3, so passing 4 takes a shove of more than 1 away from the
            // caster's side.
            Assert.Equal(alsoDoes.Contains("push"), enemy.Position.X * skirmish.Player.Facing > 4);
            // Nothing may linger after nine seconds, so the conditions must equal their untouched
            // value again.
            Assert.Equal(default, enemy.Conditions);
        }
    }

    [Fact]
    public void The_heal_restores_what_its_card_promises_to_friends_only()
    {
        var skirmish = With(Cast.Vuriviri);
        var (friend, enemy) = (skirmish.Dummy(skirmish.Player, -4, 1), skirmish.Dummy(skirmish.Opponent, -4, -1));
        // A dummy has 10,000 health, so 100 leaves room for the whole heal without reaching the
        // maximum.
        friend.Health = enemy.Health = 100;
        var heal = skirmish.Player.Skills[0].Recipe.Effects[0];

        Use(skirmish, 0, -4, 0);
        skirmish.Run(6000);

        // The expected sum is worked out from the skill's own first effect, iterations times the
        // value of each, so it follows the content when that is rebalanced.
        Assert.Equal(100 + heal.Record.iterationsCount * heal.Damage!.Value.damage.value, friend.Health);
        Assert.Equal(100, enemy.Health);
    }

    [Fact]
    public void The_aura_strengthens_friends_inside_it_for_a_while()
    {
        var skirmish = With(Cast.Devaruvu);
        // One friend stands 1 from the aimed point and the other 8, well outside the aura.
        var (inside, outside) = (skirmish.Dummy(skirmish.Player, -4, 1), skirmish.Dummy(skirmish.Player, -4, 8));

        Use(skirmish, 0, -4, 0);
        skirmish.Run(2000);

        Assert.True(inside.Conditions.Damage.Percent > 100 && inside.Conditions.AttackSpeed > 100);
        Assert.Equal(100, outside.Conditions.Damage.Percent);
        skirmish.Until(() => inside.Conditions.Damage.Percent == 100, limit: 10_000);
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void Traps_land_together_on_the_clients_ring_then_root_and_bite(BattlePlayerSide side)
    {
        var skirmish = With(Cast.ZorAra, side);

        Use(skirmish, 0, -2.5f, 0);
        var delay = skirmish.Until(() => skirmish.All(Cast.Trap).Count > 0);

        var traps = skirmish.All(Cast.Trap);
        // These points are written out and not computed, so that a change in the server's geometry
        // shows up. The order counts too, as the traps are compared one by one and are picked by
        // index further down.
        Vector2[] ring = [skirmish.At(-1.227f, 0), skirmish.At(-3.137f, 4.631f), skirmish.At(-3.137f, -4.631f)];
        Assert.True(delay >= 2100);
        Assert.Equal(ring, traps.Select(trap => trap.Position), (a, b) => Vector2.Distance(a, b) < 0.005f);

        // The orc is put about 1.8 from traps[1] and far from the others. That trap roots it and
        // is used up within three seconds, while traps[2] on the opposite flank outlasts it and
        // ends later without a catch.
        var orc = skirmish.Enemy(Cast.Orc, -1.5f, 5.3f);
        skirmish.Until(() => orc.Conditions.MoveSpeed.Percent == 0);
        var caughtAt = orc.Position;
        skirmish.Run(2000);
        Assert.Equal(caughtAt, orc.Position);
        Assert.True(orc.Health < orc.MaxHealth);
        skirmish.Until(() => !traps[1].IsAlive, limit: 3000);
        Assert.True(traps[2].IsAlive);
        skirmish.Until(() => !traps[2].IsAlive);
    }

    [Theory]
    [InlineData(-4, 0, Cast.FireTotem, -1, 0, false)]
    [InlineData(0.5f, 5, Cast.FrostTotem, 0, 0, true)]
    [InlineData(4, 0, Cast.LifeTotem, 0, 1, false)]
    public void The_totem_depends_on_its_zone(float x, float z, ushort totem, int enemyChange, int friendChange, bool slows)
    {
        // The three rows aim at the player's own half, the river and the opponent's half, and each
        // zone brings a different totem.
        var skirmish = With(Cast.Zava);
        var (friend, enemy) = (skirmish.Dummy(skirmish.Player, x - 2, z), skirmish.Dummy(skirmish.Opponent, x + 2, z));
        // Half of a dummy's health leaves room both ways, so the sign of the change tells harm
        // (-1) from healing (1) and from no effect (0).
        friend.Health = enemy.Health = 5000;

        Use(skirmish, 0, x, z);
        skirmish.Run(4000);

        Assert.Single(skirmish.All(totem));
        Assert.Equal((enemyChange, friendChange), (MathF.Sign(enemy.Health - 5000), MathF.Sign(friend.Health - 5000)));
        Assert.Equal(slows, enemy.Conditions.MoveSpeed.Percent < 100);
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_plague_wave_rolls_from_its_caster_and_misses_those_dropped_behind_it(BattlePlayerSide side)
    {
        var skirmish = With(Cast.Dazov, side);

        Use(skirmish, 0, 3, 3);
        var wave = skirmish.Match.Field.Effects.Reported.Single();
        // The skill was aimed at (3, 3), yet the wave starts at the caster's end on the middle
        // line, so the aimed point doesn't set its origin.
        Assert.Equal(skirmish.At(-12.5f, 0), wave.Position);
        skirmish.Until(() => wave.Position.X * skirmish.Player.Facing > 2);
        // Both dummies are placed only after the wave has passed 2. The one at -2 is then already
        // behind it, and the one at 6 still lies in its way.
        var (behind, ahead) = (skirmish.Dummy(skirmish.Opponent, -2, 0), skirmish.Dummy(skirmish.Opponent, 6, 0));
        skirmish.Until(() => wave.Phase == EffectPhase.Complete);

        Assert.True(wave.Position.X * skirmish.Player.Facing >= 12.5f);
        Assert.Equal((false, true), (behind.Health < behind.MaxHealth, ahead.Health < ahead.MaxHealth));
    }
}
