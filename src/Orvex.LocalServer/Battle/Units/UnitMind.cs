/*
 * Runs one unit's turn: Step first rules out those that are dead, landing, posing or stunned, then
 * carries on a swing or calls Decide. Decide settles on a target and engages it, walks on through
 * Crowd, or idles. Engage only opens a swing; Continue times it in later steps and hands the blows
 * to Combat. Target, Swing and RunUp live on the unit and link one step to the next.
 */
namespace Orvex.LocalServer;

/// <summary>Decides what a unit does in a step: land, choose a target, walk up to it and attack.</summary>
internal sealed class UnitMind(Battleground field, Crowd crowd)
{
    private const float GallopFactor = 1.8f;

    // A target that has only just stepped out of reach is still hit, or a slow fighter could never catch a quick one.
    private const float Lunge = 1.2f;

    // The client needs two snapshots of each phase of an attack.
    private const int ShortestPhase = 2 * Match.Tick;

    public void Step(Unit unit)
    {
        if (!unit.IsAlive || field.Now < unit.LandsAt)
        {
            return;
        }

        if (!unit.HasLanded)
        {
            unit.HasLanded = true;
            field.Skills.Awaken(unit);
        }

        // The Spawn state lasts until Decide or a stun replaces it, so this wait applies only
        // once; heroes start idle and skip it.
        if (unit.State == MinionState.Spawn && field.Now < unit.LandsAt + unit.Type.Entity.chillTime)
        {
            return;
        }

        // Comes before the pose check, so that a pose begun by this trigger already holds the unit
        // in this step.
        field.Skills.Trigger(unit, TriggerEvent.OnSkillReady);
        if (field.Now < unit.PosesUntil)
        {
            return;
        }

        if (unit.Conditions.IsStunned)
        {
            unit.Interrupt();
            unit.State = MinionState.Paralize;
        }
        else if (unit.Swing is not { } swing || !Continue(unit, swing))
        {
            Decide(unit);
        }
    }

    private static bool Reaches(Unit unit, Unit target) => unit.GapTo(target) <= unit.Type.Offence.radius;

    /// <summary>
    /// A skill without a charge compares with null, which is false, so it never makes a unit
    /// gallop.
    /// </summary>
    private static bool IsGalloping(Unit unit) => unit.Type.Skills.Any(skill => unit.RunUp >= skill.Charge?.time);

    private void Decide(Unit unit)
    {
        unit.Swing = null;
        // A target is kept only while it is exposed and within reach; a unit still walking chooses
        // again in each step.
        if (unit.Target is not { IsExposed: true } || !Reaches(unit, unit.Target))
        {
            unit.Target = ChooseTarget(unit);
        }

        if (unit.Target is { } target && Reaches(unit, target))
        {
            Engage(unit, target);
        }
        else if (unit.Type.Moves && unit.Conditions.MoveSpeed.Percent > 0)
        {
            Advance(unit, unit.Target ?? unit.Team.Enemy.Hero);
        }
        else
        {
            unit.Interrupt();
            unit.State = MinionState.Idle;
        }
    }

    private Unit? ChooseTarget(Unit unit)
    {
        // A unit without an attack, such as a trap, still notices those who step on it.
        var layers = unit.Type.Attacks ? unit.Type.Offence.target : MinionLayerType.Ground;
        // Gaps run from edge to edge, so the unit's own radius comes off: an aggro of 5 and a
        // radius of 0.5 give 4.5, but never less than the attack radius.
        var sight = MathF.Max(unit.Type.Offence.aggro - unit.Type.Radius, unit.Type.Offence.radius);
        var (nearest, shortest) = ((Unit?)null, float.MaxValue);
        foreach (var other in field.Units)
        {
            if (other.Team != unit.Team && other.IsExposed && other.Type.Is(layers) && unit.GapTo(other) <= sight)
            {
                // The detour over a bridge counts too: with a sight of 4.5, an enemy 3 away across
                // the river is ignored if the bridge adds 4.
                var way = unit.GapTo(other) + Detour(unit, other);
                if (way <= sight && way < shortest)
                {
                    (nearest, shortest) = (other, way);
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// A target already within reach needs no walk, so the river does not matter to a ranged
    /// attack.
    /// </summary>
    private float Detour(Unit unit, Unit target) => unit.Type.Flies || Reaches(unit, target)
        ? 0
        : field.Terrain.Route(unit.Position, target.Position).Length - Vector2.Distance(unit.Position, target.Position);

    private void Advance(Unit unit, Unit goal)
    {
        var gallops = IsGalloping(unit);
        var speed = unit.Type.Speed * unit.Conditions.MoveSpeed.Percent / 100 * (gallops ? GallopFactor : 1);
        unit.State = gallops ? MinionState.Skill1 : MinionState.Move;
        unit.RunUp += Match.Tick;
        crowd.Walk(unit, goal, speed * Match.TickSeconds);
    }

    private void Engage(Unit unit, Unit target)
    {
        // Has to be read before RunUp is cleared, or the charge skill below would not be
        // triggered.
        var gallops = IsGalloping(unit);
        unit.RunUp = 0;
        unit.State = MinionState.Idle;
        if (unit.Type.Attacks)
        {
            unit.Face(target.Position);
        }

        field.Skills.Trigger(unit, TriggerEvent.OnEnemyIsInAttackRadius, target);
        if (gallops)
        {
            field.Skills.Trigger(unit, TriggerEvent.OnEndSkillAfterCharge, target);
        }

        // Checked again because the triggers above may have killed the unit or made it pose.
        if (unit.Type.Attacks && unit.IsAlive && field.Now >= unit.PosesUntil)
        {
            unit.State = MinionState.Attack;
            unit.Swing = new Swing();
            field.Skills.Trigger(unit, TriggerEvent.OnStartAttack, target);
        }
    }

    /// <summary>Carries an attack on, and says whether it still occupies the unit.</summary>
    private bool Continue(Unit unit, Swing swing)
    {
        var offence = unit.Type.Offence;
        // Scales the times of the attack: a speed of 200 gives 0.5, so a hit at 600 comes at 300.
        var slowness = 100 / unit.Conditions.AttackSpeed;
        var hit = MathF.Max(ShortestPhase, offence.hit * slowness);
        var target = unit.Target!;
        var canStrike = target.IsSolid && unit.GapTo(target) <= offence.radius + Lunge;
        // Losing the target cancels the attack only before the first blow; after that the swing
        // runs its course.
        if (swing.Strikes == 0 && !canStrike)
        {
            return false;
        }

        swing.Elapsed += Match.Tick;
        var isSecondDue = offence.isDoubleStrike && swing.Elapsed >= offence.hitSecond * slowness;
        // Counts the blows due so far, and the loop below makes up the difference. With hits at
        // 300 and 500, it is 0 before 300, then 1, then 2 from 500 on.
        var strikesDue = swing.Elapsed < hit ? 0 : isSecondDue ? 2 : 1;
        unit.State = strikesDue == 0 ? MinionState.Attack : MinionState.Charge;
        if (canStrike)
        {
            unit.Face(target.Position);
        }

        for (; swing.Strikes < strikesDue; swing.Strikes++)
        {
            field.Combat.Strike(unit, target);
        }

        return swing.Elapsed < MathF.Max(hit + ShortestPhase, offence.duration * slowness);
    }
}
