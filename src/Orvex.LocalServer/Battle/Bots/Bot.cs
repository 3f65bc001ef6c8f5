namespace Orvex.LocalServer;

/// <summary>Plays one team through the same two actions as a player, as well as its temper allows.</summary>
internal sealed class Bot(Match match, Team team, BotTemper temper, Random random)
{
    private const int OpeningPause = 3000;

    private readonly CardTactics _cards = new(match, team, temper, random);
    private readonly SkillTactics _skills = new(match, team);
    private readonly int[] _readyFor = new int[team.Skills.Count];
    private float _untilNextLook = OpeningPause;

    // The Zephyl that it lets itself spend; a weak bot's lags behind what it really has.
    private float _allowance = team.Zephyl;

    public bool IsEnabled { get; set; } = true;

    public void Step()
    {
        if (!IsEnabled)
        {
            return;
        }

        _allowance = MathF.Min(team.MaxZephyl, _allowance + match.Income * temper.Diligence * Match.TickSeconds);
        for (var slot = 0; slot < _readyFor.Length; slot++)
        {
            _readyFor[slot] = team.Skills[slot].IsReady ? _readyFor[slot] + Match.Tick : 0;
        }

        _untilNextLook -= Match.Tick;
        if (_untilNextLook <= 0)
        {
            _untilNextLook = temper.ThinkingTime * (0.7f + 0.6f * random.NextSingle());
            if (!CastSkill())
            {
                PlayCard();
            }
        }
    }

    private bool CastSkill()
    {
        for (var slot = 0; slot < _readyFor.Length; slot++)
        {
            var waited = _readyFor[slot] - temper.SkillNeglect;
            if (waited > 0 && _skills.Aim(team.Skills[slot].Recipe, waited) is { } point)
            {
                return match.CastSkill(team, slot, Stray(point, temper.Clumsiness / 2));
            }
        }

        return false;
    }

    // A threat may draw on Zephyl beyond the allowance, as far as the bot's vigilance goes, and owes the allowance only the rest.
    private void PlayCard()
    {
        var reserve = float.Lerp(_allowance, team.Zephyl, temper.Vigilance);
        if (_cards.Defence(MathF.Min(reserve, team.Zephyl)) is { } defence)
        {
            if (Play(defence))
            {
                _allowance -= (1 - temper.Vigilance) * defence.Option.Card.manaCost;
            }
        }
        else if (_cards.Initiative(MathF.Min(_allowance, team.Zephyl)) is { } move && Play(move))
        {
            _allowance -= move.Option.Card.manaCost;
        }
    }

    private bool Play((CardOption Option, Vector2 Mark) choice)
    {
        var (option, mark) = choice;
        var point = match.Field.Terrain.WithinField(Stray(mark, temper.Clumsiness));
        if (!option.Leader.IsPartisan)
        {
            point.X = MathF.Min(point.X * team.Facing, -CardTactics.FrontLine) * team.Facing;
        }

        return match.PlayCard(team, option.Slot, point);
    }

    private Vector2 Stray(Vector2 point, float most) =>
        point + Ground.Heading(random.NextSingle() * MathF.Tau) * random.NextSingle() * most;
}
