/*
 * Turns the state of a match into the messages of the battle link, with fields in a fixed order
 * that the client must read alike. Instance describes both contenders once per handshake, and
 * Snapshot carries what changes from tick to tick; both share WriteState. The status is passed in
 * because the session replaces the match's own while it closes. Fractions are rounded and clamped
 * into integer fields, so values out of range stick to the limit instead of wrapping round.
 */
namespace Orvex.LocalServer;

/// <summary>Writes what the battle server tells its player about one match.</summary>
internal sealed class BattleWriter(Match match, BattleKind kind)
{
    /// <summary>
    /// Must equal the bytes that WriteUnit writes, as EffectBytes must for WriteEffect: Snapshot
    /// announces the length of the block from them before writing it.
    /// </summary>
    private const int UnitBytes = 30;
    private const int EffectBytes = 12;
    private const float StepsPerUnit = 1000;

    public static MessageWriter Start(BattleMessage id) => new((byte)id);

    public MessageWriter Instance(MatchStatus status)
    {
        var message = Start(BattleMessage.BattleInstance);
        // The player's index among the teams, 0 for the left and 1 for the right, then the number
        // of teams that follow.
        message.Byte((byte)(match.Player == match.Teams[0] ? 0 : 1)).Byte((byte)match.Teams.Count);
        foreach (var team in match.Teams)
        {
            WriteContender(message, team);
        }

        WriteState(message, status);
        return message;
    }

    public MessageWriter Snapshot(long clock, MatchStatus status)
    {
        var message = Start(BattleMessage.Snapshot).Int64(clock);
        WriteState(message, status);
        // Only the player's own zephyl, cooldowns and hand are sent here, not the opponent's.
        WriteResources(message, match.Player);

        // Views cannot be made before the client has prepared its pools.
        var units = status == MatchStatus.Waiting ? [] : match.Field.Units;
        // Listed once, so that the announced count and the effects written below agree.
        var effects = status == MatchStatus.Waiting ? [] : match.Field.Effects.Reported.ToList();
        // The 2 covers the two count bytes: 10 units and 3 effects give 2 + 300 + 36 = 338.
        message.UInt16((ushort)(2 + units.Count * UnitBytes + effects.Count * EffectBytes));
        message.Byte((byte)units.Count);
        foreach (var unit in units)
        {
            WriteUnit(message, unit, ShownState(unit, status));
        }

        message.Byte((byte)effects.Count);
        foreach (var effect in effects)
        {
            WriteEffect(message, effect);
        }

        return message;
    }

    // A paused unit would otherwise walk or swing on the spot.
    private static MinionState ShownState(Unit unit, MatchStatus status) =>
        status == MatchStatus.Pause && unit.State is MinionState.Move or MinionState.Attack or MinionState.Charge
            ? MinionState.Idle
            : unit.State;

    private static void WriteContender(MessageWriter message, Team team)
    {
        var contender = team.Contender;
        message.UInt16(contender.Hero).Byte(contender.HeroLevel);
        // No count precedes the skills, so the reader has to know how many there are. Each takes
        // the hero's level.
        foreach (var skill in team.Skills)
        {
            message.UInt16(skill.Recipe.Record.index).Byte(contender.HeroLevel);
        }

        message.Text(contender.Name).Byte((byte)team.Side).UInt32(contender.Id).Byte((byte)team.Hand.Deck.Count);
        WriteCards(message, team.Hand.Deck);
    }

    private void WriteState(MessageWriter message, MatchStatus status) => message
        .Byte((byte)status)
        .Int32(match.Timer)
        .Byte((byte)match.Bridges.Top)
        .Byte((byte)match.Bridges.Bottom)
        .Bool(match.IsOvertime)
        .Bool(kind == BattleKind.Tutorial)
        .Bool(kind == BattleKind.Sandbox);

    private static void WriteResources(MessageWriter message, Team team)
    {
        message.Float(team.Zephyl);
        foreach (var skill in team.Skills)
        {
            // Rounded up, so that a remainder of 0.2 is sent as 1 and not as finished.
            message.Int32((int)MathF.Ceiling(skill.Cooldown));
        }

        // The playable slots come first and the next card last, without a count.
        WriteCards(message, [.. team.Hand.Slots, team.Hand.Next]);
    }

    private static void WriteCards(MessageWriter message, IEnumerable<BinaryBattleCard> cards)
    {
        foreach (var card in cards)
        {
            message.Byte(card.level).UInt16(card.index);
        }
    }

    private static void WriteUnit(MessageWriter message, Unit unit, MinionState state)
    {
        var entity = unit.Type.Entity;
        message.Byte(unit.Key).UInt16(entity.index);
        message.Byte((byte)state).Byte((byte)unit.Team.Side).Byte((byte)entity.type).Byte(unit.Level);
        message.UInt16(entity.appearTime).UInt16(entity.chillTime).UInt16(unit.Card).UInt16(Whole(unit.WholeHealth));
        message.UInt16(Whole(unit.Conditions.AttackSpeed)).UInt16(Whole(unit.Damage)).UInt16(Whole(unit.Swing?.Elapsed ?? 0));
        message.Byte(unit.Target?.Key ?? 0).UInt16(Whole(unit.Conditions.MoveSpeed.Percent));
        WritePosition(message, unit.Position);
        message.Int16((short)unit.Yaw);
    }

    private static void WriteEffect(MessageWriter message, ActiveEffect effect)
    {
        message.Byte(effect.Key).UInt16(effect.Recipe.Record.index);
        message.Byte((byte)effect.Phase).Byte(effect.Caster.Level).Byte(effect.Target?.Key ?? 0).Byte(effect.Caster.Key);
        message.Byte((byte)effect.Caster.Team.Side);
        WritePosition(message, effect.Position);
    }

    /// <summary>
    /// Thousandths of a unit, shifted so that negative coordinates fit an unsigned field: 0 becomes
    /// 32767, 1.5 becomes 34267 and -10 becomes 22767. Beyond about 32.7 units either way the value
    /// is clamped.
    /// </summary>
    private static void WritePosition(MessageWriter message, Vector2 position) => message
        .UInt16(Whole(position.X * StepsPerUnit + short.MaxValue))
        .UInt16(Whole(position.Y * StepsPerUnit + short.MaxValue));

    private static ushort Whole(float value) => (ushort)Math.Clamp(MathF.Round(value), 0, ushort.MaxValue);
}
