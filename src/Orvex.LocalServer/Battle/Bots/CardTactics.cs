namespace Orvex.LocalServer;

/// <summary>Chooses the bot's next card and its place: defend first, then back up a walker of its own, then start an attack.</summary>
internal sealed class CardTactics(Match match, Team team, BotTemper temper, Random random)
{
    /// <summary>The nearest to the middle that the bot drops a card.</summary>
    public const float FrontLine = 1.6f;

    // An enemy counts as a threat from this far beyond the middle.
    private const float WatchLine = 2;
    private const float SkirmishRadius = 6;
    private const float LeastThreat = 1;
    private const float LeastSpearhead = 3;
    private const float LeastMerit = 0.4f;

    private Rulebook Rules => match.Rules;

    // A gentle bot hoards before it attacks; a sharp one keeps up the pressure with less.
    private float SavingsForAttack => float.Lerp(8, 6, temper.Wits);

    /// <summary>A card for the foremost threat that the hand can answer within the budget.</summary>
    public (CardOption Option, Vector2 Point)? Defence(float budget)
    {
        var options = Affordable(budget);
        foreach (var threat in UnansweredThreats())
        {
            if (Defend(options, threat) is { } defence)
            {
                return defence;
            }
        }

        return null;
    }

    /// <summary>A card that backs a walker of its own on its way to the river, or else starts an attack, within the budget.</summary>
    public (CardOption Option, Vector2 Point)? Initiative(float budget)
    {
        var options = Affordable(budget);
        if (options.Count == 0)
        {
            return null;
        }

        if (Spearhead() is { } spearhead && Support(options, spearhead, budget) is { } support)
        {
            return support;
        }

        return budget >= SavingsForAttack ? Attack(options) : null;
    }

    private List<CardOption> Affordable(float budget) =>
        [.. team.Hand.Slots.Select(Appraise).Where(option => option.Card.manaCost <= budget)];

    private CardOption Appraise(BinaryBattleCard held, int slot)
    {
        var card = Rules.Card(held.index);
        return new CardOption(slot, card, held.level, [.. card.entities.Select(Rules.Unit)]);
    }

    /// <summary>How far a point lies towards the enemy; negative on the bot's own half.</summary>
    private float Depth(Vector2 point) => point.X * team.Facing;

    private IEnumerable<Unit> Troops(Team owner) =>
        match.Field.Units.Where(unit => unit.Team == owner && unit.IsAlive && !unit.Type.IsHero && !unit.Type.IsIntangible);

    /// <summary>The groups of intruders, foremost first, that outweigh the defenders near them.</summary>
    private IEnumerable<List<Unit>> UnansweredThreats()
    {
        var intruders = Troops(team.Enemy)
            .Where(unit => unit.IsActive && unit.Type.Moves && Depth(unit.Position) < WatchLine)
            .OrderBy(unit => Depth(unit.Position))
            .ToList();
        foreach (var lead in intruders)
        {
            var group = intruders.FindAll(unit => unit.GapTo(lead) < SkirmishRadius);
            var defence = Troops(team)
                .Where(unit => unit.GapTo(lead) < SkirmishRadius && group.Exists(enemy => unit.Type.CanHit(enemy.Type)))
                .Sum(unit => unit.Worth(Rules));
            if (group.Sum(unit => unit.Worth(Rules)) - defence > LeastThreat)
            {
                yield return group;
            }
        }
    }

    private (CardOption, Vector2)? Defend(List<CardOption> options, List<Unit> threat)
    {
        var danger = threat.Sum(enemy => enemy.Worth(Rules));
        float Merit(CardOption option) => threat.Sum(enemy => option.Against(enemy, threat.Count) * enemy.Worth(Rules)) / danger;

        var useful = options.FindAll(option => Merit(option) > LeastMerit);
        if (useful.Count == 0)
        {
            return null;
        }

        // The sharper the bot, the more it prefers the card that wins the fight outright to one that merely can.
        var choice = Pick(useful, option =>
            Merit(option) * MathF.Pow(Math.Clamp(option.Outfights(threat, Rules.Settings.minions), 0.3f, 2), temper.Wits));

        // Meeting the enemy close to home lets the hero join in.
        var (lead, home) = (threat[0], team.Hero.Position);
        var distance = Vector2.Distance(lead.Position, home);
        var standOff = choice.Leader.IsRanged || !choice.Leader.Moves ? choice.Leader.Offence.radius + 2 : 2;
        var fromHome = MathF.Max(team.Hero.Type.Radius + 1, distance - standOff);
        return (choice, home + team.Hero.DirectionTo(lead.Position) * fromHome);
    }

    /// <summary>The sturdiest walker that is nearing the river, and so can still be joined.</summary>
    private Unit? Spearhead() => Troops(team)
        .Where(unit => unit.Type.Moves && !unit.Type.IsRanged && unit.Worth(Rules) >= LeastSpearhead)
        .Where(unit => Depth(unit.Position) is > -SkirmishRadius and < WatchLine)
        .MaxBy(unit => unit.Health);

    private (CardOption, Vector2)? Support(List<CardOption> options, Unit spearhead, float budget)
    {
        var helpers = options.FindAll(option => option.Leader.Moves && option.Card.manaCost + 1 <= budget);
        return helpers.Count == 0
            ? null
            : (Pick(helpers, option => temper.BuildsPushes && option.Leader.IsRanged ? 1 : 0), spearhead.Position - new Vector2(2 * team.Facing, 0));
    }

    private (CardOption, Vector2) Attack(List<CardOption> options)
    {
        var choice = Pick(options, option => option.Leader.Moves ? option.Sturdiness : 0);
        var lane = ChooseLane();
        var point = choice.Leader switch
        {
            { IsPartisan: true } => team.Enemy.Hero.Position + new Vector2(0, MathF.CopySign(2, lane)),
            { Moves: false } => new Vector2(-6 * team.Facing, lane / 3),
            _ => new Vector2((temper.BuildsPushes ? -8 : -4) * team.Facing, lane),
        };
        return (choice, point);
    }

    /// <summary>The z of a bridge: of one that is still to be taken, if there is just one.</summary>
    private float ChooseLane()
    {
        var (holdsTop, holdsBottom) = (match.Bridges.Top == team.Side, match.Bridges.Bottom == team.Side);
        var takesTop = holdsTop == holdsBottom ? random.Next(2) == 0 : holdsBottom;
        return (takesTop ? match.Field.Terrain.Top : match.Field.Terrain.Bottom).Centre.Y;
    }

    private CardOption Pick(List<CardOption> options, Func<CardOption, float> merit) =>
        random.NextSingle() < float.Lerp(0.3f, 0.95f, temper.Wits) ? options.MaxBy(merit)! : options[random.Next(options.Count)];
}
