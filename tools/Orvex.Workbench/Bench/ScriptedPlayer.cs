using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// The least that a player does: plays the hand's cards in turn as soon as it can pay for each, onto the middle of its own
/// half on alternate lanes, and casts each skill when it is ready on the enemy troop nearest its hero.
/// </summary>
internal sealed class ScriptedPlayer(Match match, Team team)
{
    // How far behind the river it drops its cards.
    private const float DropDepth = 5;

    private int _nextSlot;
    private bool _takesTop;

    public void Step()
    {
        if (!match.AcceptsPlays)
        {
            return;
        }

        for (var slot = 0; slot < team.Skills.Count; slot++)
        {
            if (team.Skills[slot].IsReady && NearestIntruder() is { } target)
            {
                match.CastSkill(team, slot, target.Position);
            }
        }

        var lanes = match.Field.Terrain;
        var lane = (_takesTop ? lanes.Top : lanes.Bottom).Centre.Y;
        if (match.PlayCard(team, _nextSlot, new Vector2(-DropDepth * team.Facing, lane)))
        {
            _nextSlot = (_nextSlot + 1) % Hand.Size;
            _takesTop = !_takesTop;
        }
    }

    private Unit? NearestIntruder() => match.Field.Units
        .Where(unit => unit.Team == team.Enemy && unit.IsActive && !unit.Type.IsHero && !unit.Type.IsIntangible)
        .MinBy(unit => Vector2.Distance(unit.Position, team.Hero.Position));
}
