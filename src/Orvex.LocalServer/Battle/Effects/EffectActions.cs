/*
 * Turns a running effect into blows, healing, shoves, summons, sequels and conditions.
 * EffectRunner calls Pulse for each beat of a standing effect and Sweep on each step of a
 * travelling one, and both end in Strike. Hold comes after the runner has cleared the units'
 * conditions, so whatever it lays lasts one step and must be laid again in the next. EffectReach
 * picks the units, and field.Combat changes their health.
 */
namespace Orvex.LocalServer;

/// <summary>What effects do to the units that they reach.</summary>
internal sealed class EffectActions(Battleground field)
{
    // A wave leaves alone whoever is dropped further than this behind its front.
    private const float WaveDepth = 2;

    private readonly EffectReach _reach = new(field);
    private readonly Summoner _summoner = new(field);

    public void Pulse(ActiveEffect effect)
    {
        _summoner.Summon(effect);
        // The reach is a lazy query over the field's units, so it is fixed in a list before the
        // first blow can change what the query reads.
        foreach (var unit in _reach.Of(effect).ToList())
        {
            Strike(effect, unit);
        }
    }

    public void Sweep(ActiveEffect effect, float progress)
    {
        var front = _reach.WaveFront(effect, progress);
        if (effect.Recipe.Wave is { sign: not 0 })
        {
            // Only the x follows the front; the y stays where the wave began.
            effect.Position = effect.Position with { X = front };
        }

        foreach (var unit in _reach.Of(effect, progress).ToList())
        {
            // At age 0 nobody is exempt. Later, with the front at x = 5, a unit that first turns
            // up at x = 2 is 3 behind it and goes unharmed.
            var isBehindWave = effect.Recipe.Wave is not null && effect.Age > 0 && MathF.Abs(unit.Position.X - front) > WaveDepth;
            // Add must come first: it also marks the exempt, who could otherwise be struck later
            // by catching up with the front.
            if (effect.Struck.Add(unit) && !isBehindWave)
            {
                Strike(effect, unit);
            }
        }
    }

    /// <summary>Lays an active effect's conditions on those whom it reaches now.</summary>
    public void Hold(ActiveEffect effect)
    {
        if (effect.Recipe.Enrages)
        {
            // Rage takes in the whole team without asking the reach, and any other conditions of
            // the recipe are passed over.
            Enrage(effect.Caster.Team);
        }
        else if (effect.Recipe.HasConditions)
        {
            foreach (var unit in _reach.Of(effect, progress: 1))
            {
                // Conditions is a struct, so it goes by reference; a copy would lose the changes.
                Impose(effect.Recipe, effect.Caster.Level, ref unit.Conditions);
            }
        }
    }

    private static void Impose(EffectRecipe recipe, byte level, ref Conditions conditions)
    {
        conditions.IsStunned |= recipe.Stuns;
        conditions.IsHidden |= recipe.Hides;
        if (recipe.Movement is { } movement)
        {
            conditions.MoveSpeed.Apply(movement.speed, level);
        }

        if (recipe.Offence is { } offence)
        {
            conditions.Damage.Apply(offence.damage, level);
            conditions.AttackRate.Apply(offence.speed, level);
        }

        if (recipe.Reflect is { } reflect)
        {
            // The reflection so far is the lower bound, so the strongest wins instead of adding
            // up: 30 percent on top of 0.5 leaves 0.5, and 150 percent gives 1.
            conditions.Reflection = Math.Clamp(reflect.percent._value(level) / 100, conditions.Reflection, 1);
        }
    }

    private void Enrage(Team team)
    {
        var rage = field.Rules.Rage;
        foreach (var unit in field.Units.Where(unit => unit.Team == team))
        {
            unit.Conditions.Damage.Raise(rage.damage_bonus);
            unit.Conditions.MoveSpeed.Raise(rage.speed_bonus);
            unit.Conditions.AttackRate.Raise(rage.attack_speed_bonus);
        }
    }

    private void Strike(ActiveEffect effect, Unit unit)
    {
        var recipe = effect.Recipe;
        // The first of these records that exists sets the power at the caster's level. With none
        // of them it is 0, and the push, kill and sequels below still happen.
        var power = (recipe.Damage?.damage ?? recipe.Razor?.power ?? recipe.Slash?.damage)?._value(effect.Caster.Level) ?? 0;
        if (recipe.Heals)
        {
            field.Combat.Heal(unit, power);
        }
        else
        {
            // A troop's skills are part of its attack, and gain from whatever strengthens that.
            var boost = effect.Caster.Type.IsHero ? 1 : effect.Caster.Conditions.Damage.Percent / 100;
            field.Combat.Hurt(unit, power * boost, effect.Caster);
        }

        if (recipe.Kill is not null)
        {
            // Comes after the blow, so it drains just the health that is left.
            field.Combat.Drain(unit, unit.Health);
        }

        // A mass limit of 0 means no limit.
        if (recipe.Push is { } push && unit.Type.Moves
            && (push.maxMassToApply == 0 || unit.Type.Entity.mass <= push.maxMassToApply))
        {
            // The minus turns the direction to the origin into one away from it. A wave's origin
            // lies just behind the unit, which therefore moves the way the caster's team faces.
            unit.Shove = -unit.DirectionTo(PushOrigin(effect, unit)) * push.distance;
            unit.RunUp = 0;
        }

        foreach (var sequel in recipe.Sequels.Select(field.Rules.Effect))
        {
            // The cause lets a sequel's push take its direction from the wave or blast that
            // started it.
            field.Effects.Start(sequel, effect.Caster, unit.Position, unit).Cause = effect;
        }
    }

    // A blast throws units outwards, a wave carries them along, and anything else knocks them away from its caster.
    private static Vector2 PushOrigin(ActiveEffect effect, Unit unit) => (effect.Cause ?? effect).Recipe switch
    {
        { Wave: not null } => unit.Position - new Vector2(effect.Caster.Team.Facing, 0),
        { Area: not null } => (effect.Cause ?? effect).Position,
        _ => effect.Caster.Position,
    };
}
