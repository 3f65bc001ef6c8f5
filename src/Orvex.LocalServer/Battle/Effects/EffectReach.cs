/*
 * Works out which units an effect touches, from the recipe's shape and the positions at the time
 * of asking. Of takes the first shape that it finds, and without one falls back on the target or
 * the caster, if alive. The shapes filter the field's units through Matching, lazily, so the
 * answer is computed anew at each enumeration. Nothing here changes a unit or remembers who was
 * hit; that is left to the caller.
 */
namespace Orvex.LocalServer;

/// <summary>Says whom an effect reaches. The bot asks it too, about effects that it only thinks of starting.</summary>
internal sealed class EffectReach(Battleground field)
{
    /// <summary>For a sweeping effect, those whom it has passed by <paramref name="progress"/> (0 to 1) of its way.</summary>
    public IEnumerable<Unit> Of(ActiveEffect effect, float progress = 1) => effect.Recipe switch
    {
        { Wave: { } wave } => Enemies(effect, wave.filter).Where(unit => HasPassed(effect, unit, progress)),
        { Razor: { } razor } => UnderAxe(effect, razor, progress),
        { Line: { } line } => Matching(effect, line.filter).Where(unit => IsOnLine(effect, line, unit)),
        { Slash: { } slash } => Enemies(effect, slash.filter).Where(unit => IsInArc(effect, slash, unit)),
        { Area: { } area } => Matching(effect, area.filter).Where(unit => Touches(unit, effect.Position, area.radius)),
        _ => (effect.Target ?? effect.Caster) is { IsAlive: true } unit ? [unit] : [],
    };

    /// <summary>The x of a wave's front, which starts at its caster.</summary>
    public float WaveFront(ActiveEffect effect, float progress) =>
        effect.Caster.Position.X + effect.Caster.Team.Facing * field.Terrain.Size.X * progress;

    /// <summary>
    /// Half the unit's radius counts: an area of radius 3 reaches a unit of radius 1 whose centre
    /// is up to 3.5 away.
    /// </summary>
    private static bool Touches(Unit unit, Vector2 centre, float radius) =>
        Vector2.Distance(unit.Position, centre) <= radius + unit.Type.Radius / 2;

    private static bool IsOnLine(ActiveEffect effect, EffectLine line, Unit unit)
    {
        var start = effect.Caster.Position;
        // The aimed point gives only the direction; the line has its full length even if the point
        // is nearer.
        var end = start + effect.Caster.DirectionTo(effect.Position) * line.distance;
        return Ground.DistanceToSegment(unit.Position, start, end) <= line.radius + unit.Type.Radius;
    }

    private static bool IsInArc(ActiveEffect effect, EffectSlash slash, Unit unit)
    {
        var caster = effect.Caster;
        // Compares cosines instead of angles: a slash of 90 degrees reaches 45 to either side, so
        // the cosine must be at least about 0.71.
        var cosine = Vector2.Dot(caster.DirectionTo(effect.Position), caster.DirectionTo(unit.Position));
        // The unit that the effect was started on is left out of the arc.
        return unit != effect.Target
            && Touches(unit, caster.Position, slash.radius)
            && cosine >= MathF.Cos(float.DegreesToRadians(slash.angle / 2f));
    }

    /// <summary>
    /// Facing makes one test serve both teams. For a team facing -1 with its front at x = -3, a
    /// unit at 2 gives (-3 - 2) * -1 = 5 and is passed, while one at -6 gives -3 and is not.
    /// </summary>
    private bool HasPassed(ActiveEffect effect, Unit unit, float progress) =>
        (WaveFront(effect, progress) - unit.Position.X) * effect.Caster.Team.Facing >= 0;

    // The axe flies out over the bottom bridge to the enemy hero and back over the top one.
    private IEnumerable<Unit> UnderAxe(ActiveEffect effect, EffectBloodyRazor razor, float progress)
    {
        var home = effect.Caster.Position;
        // Field coordinates are centred, so negating the caster's position gives the opposite
        // hero's place.
        Vector2[] loop = [home, field.Terrain.Bottom.Centre, -home, field.Terrain.Top.Centre, home];
        var flown = progress * (loop.Length - 1);
        // Progress 0.6 of four legs is 2.4 flown: two whole legs and 0.4 of the third. At progress
        // 0 there is no leg, so nobody is reached.
        var legs = Enumerable.Range(0, (int)MathF.Ceiling(flown))
            .Select(leg => (From: loop[leg], To: Vector2.Lerp(loop[leg], loop[leg + 1], MathF.Min(1, flown - leg))));
        return Enemies(effect, razor.target).Where(unit =>
            legs.Any(leg => Ground.DistanceToSegment(unit.Position, leg.From, leg.To) <= razor.radius + unit.Type.Radius));
    }

    private IEnumerable<Unit> Enemies(ActiveEffect effect, byte layers) =>
        Matching(effect, new EffectMinionFilter { type = layers, side = (byte)MinionTargetType.Enemy });

    /// <summary>
    /// The side is a set of bits seen from the caster's team: with both set it reaches friend and
    /// foe, with neither nobody. One shared layer bit is enough for the type.
    /// </summary>
    private IEnumerable<Unit> Matching(ActiveEffect effect, EffectMinionFilter filter) => field.Units.Where(unit =>
        unit.IsSolid
        && unit.Type.Is((MinionLayerType)filter.type)
        && (filter.side & (byte)(unit.Team == effect.Caster.Team ? MinionTargetType.Ally : MinionTargetType.Enemy)) != 0);
}
