namespace Orvex.LocalServer;

/// <summary>Finds where a hero skill would do most good, by trying its effects on each unit's place.</summary>
internal sealed class SkillTactics(Match match, Team team)
{
    // The Zephyl's worth of units that it wants to catch, which sinks while the skill lies unused.
    private const float Ambition = 5;
    private const float LeastAmbition = 1.4f;
    private const float Patience = 15_000;

    // Nearer to the middle than this, a clumsy throw drops the foremost of a ring of traps into the river.
    private const float DryDistance = 5;

    private readonly EffectReach _reach = new(match.Field);

    public Vector2? Aim(SkillRecipe skill, float waited)
    {
        var wanted = float.Lerp(Ambition, LeastAmbition, MathF.Min(1, waited / Patience));
        var (best, most) = ((Vector2?)null, wanted);
        foreach (var unit in match.Field.Units.Where(unit => unit.IsExposed && unit != team.Hero))
        {
            var gain = skill.Effects.Sum(effect => Gain(effect, unit));
            if (gain > most)
            {
                (best, most) = (PlaceAfter(unit, skill.Effects.Max(effect => effect.Record.delay)), gain);
            }
        }

        return best is { } mark && skill.Effects.Any(effect => effect.ThrowsRing) ? AcrossBothWays(mark) : best;
    }

    private static Vector2 PlaceAfter(Unit unit, int delay) => unit.State == MinionState.Move
        ? unit.Position + Ground.Heading(float.DegreesToRadians(90 - unit.Yaw)) * unit.Type.Speed * delay / 1000
        : unit.Position;

    // Centred between the two ways from the bridges to the hero, a ring has a trap on each and none beyond the field.
    private Vector2 AcrossBothWays(Vector2 mark) =>
        new(-team.Facing * Math.Clamp(-team.Facing * mark.X, DryDistance, MathF.Abs(team.Hero.Position.X) - DryDistance / 2), 0);

    private float Gain(EffectRecipe effect, Unit centre)
    {
        if (effect.Summons)
        {
            var isIntruder = centre.Team != team && centre.Position.X * team.Facing < 0;
            return isIntruder
                ? match.Field.Units.Where(unit => unit.Team != team && unit.IsSolid && unit.GapTo(centre) < 3).Sum(Worth)
                : 0;
        }

        return _reach.Of(new ActiveEffect(effect, team.Hero, centre.Position, target: null)).Sum(unit => unit switch
        {
            _ when unit.Team != team => Worth(unit),
            _ when effect.Heals => 2 * unit.FullWorth(match.Rules) * (1 - unit.Health / unit.MaxHealth),
            _ => unit.Target is null ? 0 : Worth(unit),
        });
    }

    private float Worth(Unit unit) => unit.Worth(match.Rules);
}
