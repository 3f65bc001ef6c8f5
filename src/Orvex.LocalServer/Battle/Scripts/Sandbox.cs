/*
 * Puts a match into its endless mode on construction, then takes over the client's plays and sends
 * them straight to the field, past the hand, the costs, the cooldowns and the drop rules of Match.
 * Positions index the whole card list and the skills collected here. An edit changes the rulebook
 * and is also kept, because its count and level matter only when a card is played.
 */
namespace Orvex.LocalServer;

/// <summary>
/// A battle without costs or an end, in which any card and any hero's skill can be tried. A card fights for the side on whose
/// half it is dropped.
/// </summary>
internal sealed class Sandbox
{
    private readonly GameDatabase _database;
    private readonly Match _match;
    private readonly List<SkillRecipe> _skills;
    private readonly Dictionary<ushort, UnitEdit> _edits = [];

    public Sandbox(GameDatabase database, Match match)
    {
        _database = database;
        _match = match;
        _skills = [.. _database.Entities.List
            .Where(entity => entity.type == MinionLayerType.Hero)
            .SelectMany(entity => _match.Rules.Unit(entity.index).Skills)
            .DistinctBy(skill => skill.Record.index)];
        // Must be set before Match.Begin, which reads it to skip the countdown.
        _match.IsEndless = true;
        _match.Bot.IsEnabled = false;
        _match.Field.Combat.SparesHeroes = true;
        _match.Player.Zephyl = _match.Player.MaxZephyl;
    }

    public bool PlayCard(int position, Vector2 point)
    {
        var cards = _database.Cards.List;
        if (!_match.AcceptsPlays || position >= cards.Length)
        {
            return false;
        }

        var (card, level) = (cards[position], (byte)1);
        // The card's first entity decides: an edit of it with a Count of 3 makes the whole squad
        // three of that unit.
        if (_edits.TryGetValue(card.entities[0], out var edit))
        {
            (card.entities, level) = ([.. Enumerable.Repeat(edit.Entity, edit.Count)], edit.Level);
        }

        // Positive means the half facing the player; a drop at exactly 0 counts as the player's.
        var team = point.X * _match.Player.Facing > 0 ? _match.Opponent : _match.Player;
        return _match.Field.Deploy(team, card, level, point).Count > 0;
    }

    public void CastSkill(int position, Vector2 point)
    {
        if (_match.AcceptsPlays && position < _skills.Count)
        {
            _match.Field.Skills.Cast(_match.Player.Hero, _skills[position], point);
        }
    }

    public void Edit(UnitEdit edit)
    {
        if (!_database.Entities.Get(edit.Entity, out _))
        {
            throw new MalformedMessageException($"there is no entity {edit.Entity}");
        }

        _edits[edit.Entity] = edit;
        _match.Rules.Override(edit.ApplyTo(_match.Rules.Unit(edit.Entity)));
    }
}
