/*
 * Turns a summoning effect into units around its position, for the caster's team and at the
 * caster's level. Summon runs on each pulse, before the strikes, and handles a fixed list, a list
 * chosen by zone, or both. Offsets are worked out for a team's facing, so the two sides'
 * formations mirror each other.
 */
namespace Orvex.LocalServer;

/// <summary>Places the units that effects call up.</summary>
internal sealed class Summoner(Battleground field)
{
    public void Summon(ActiveEffect effect)
    {
        if (effect.Recipe.Summon is { } summon)
        {
            for (var number = 0; number < summon.entity.length; number++)
            {
                var offset = effect.Recipe.ThrowsRing ? ThrownOffset(effect, summon, number) : RingOffset(effect, summon, number);
                Place(effect, summon.entity[number], offset);
            }
        }

        if (effect.Recipe.SummonByZone is { } byZone)
        {
            // The bridge is tested first because it takes precedence over either half. Otherwise x
            // times facing tells the half: -4 for a team facing -1 gives 4, the enemy's. Exactly 0
            // counts as the ally's.
            var entities = field.Terrain.IsOnBridge(effect.Position) ? byZone.bridgeZoneEntity
                : effect.Position.X * effect.Caster.Team.Facing > 0 ? byZone.enemyZoneEntity
                : byZone.allyZoneEntity;
            foreach (var entity in entities)
            {
                Place(effect, entity, Vector2.Zero);
            }
        }
    }

    private static Vector2 RingOffset(ActiveEffect effect, EffectSpawnMinion summon, int number)
    {
        // Spaces the units evenly from the starting rotation: four of them stand a quarter turn
        // apart.
        var offset = Ground.Heading(float.DegreesToRadians(summon.rotation) + MathF.Tau * number / summon.entity.length);
        return offset * summon.radius * new Vector2(effect.Caster.Team.Facing, 1);
    }

    // Must be where the client's thrown traps land: a ring that widens with distance, turned half round for the viewer's enemy.
    private Vector2 ThrownOffset(ActiveEffect effect, EffectSpawnMinion summon, int number)
    {
        var (size, team) = (field.Terrain.Size, effect.Caster.Team);
        var spread = size.Y * Vector2.Distance(effect.Caster.Position, effect.Position) / size.X;
        // On a 20 by 10 field, a throw of 10 has a spread of 5 and a scale of (3.5, 6), which is
        // capped at (2, 5). A throw of no length gives (1, 1).
        var scale = Vector2.Clamp(new Vector2(spread / 2 + 1, spread + 1), Vector2.One, new Vector2(size.X / size.Y, size.Y / 2));
        var corner = SquadPosUtils.GetPoligonSquadUnitPosition(summon.entity.length, (byte)number, isEnemy: false, collider: 1);
        return corner * scale * new Vector2(team.Facing, team.IsBot ? -1 : 1);
    }

    /// <summary>
    /// A full field yields no unit, and the rest of the squad is still tried.
    /// </summary>
    private void Place(ActiveEffect effect, ushort entity, Vector2 offset) =>
        field.Summon(effect.Caster.Team, field.Rules.Unit(entity), effect.Caster.Level, effect.Position + offset);
}
