/*
 * Keeps one player's state through a match and turns each tick's income into Zephyl, skill
 * cooldowns and rage. The constructor summons the hero, and the star count and healing limit are
 * worked out afresh from that hero's health on each read. Recharge advances the resources and
 * passes its boosted charge on to the rage meter. Enemy is null after construction and must be set
 * before Stars is read.
 */
namespace Orvex.LocalServer;

/// <summary>One side of a match: its hero, cards, Zephyl, skills and rage.</summary>
internal sealed class Team
{
    private const int SkillButtons = 2;
    private const int AllStars = 3;

    // The client counts stars from the hero's health with exactly these shares.
    private static readonly float[] StarThresholds = [0.6667f, 0.3334f, 0];

    private readonly Battleground _field;
    private int _starsAvenged;

    public Team(Battleground field, Contender contender, BattlePlayerSide side, Random? shuffler)
    {
        var settings = field.Rules.Settings;
        var place = settings.players.player1.side == side ? settings.players.player1 : settings.players.player2;
        _field = field;
        Contender = contender;
        Side = side;
        Zephyl = settings.mana.start;
        Hand = new Hand(_field.Rules.PlayableDeck(contender.Deck), shuffler);
        // Side has to be set by now, because a Unit reads its team's Facing when it is built, and
        // Skills below needs the hero's type.
        Hero = _field.Summon(this, _field.Rules.Hero(contender.Hero), contender.HeroLevel, new Vector2(place.x, place.z))!;
        Skills = [.. Hero.Type.Skills.Take(SkillButtons).Select(skill => new SkillButton(skill, contender.HeroLevel))];
    }

    public Contender Contender { get; }

    public BattlePlayerSide Side { get; }

    /// <summary>The sign of x towards the enemy.</summary>
    public int Facing => Side == BattlePlayerSide.Left ? 1 : -1;

    public bool IsBot { get; init; }

    public Team Enemy { get; set; } = null!;

    public Unit Hero { get; }

    public Hand Hand { get; }

    public IReadOnlyList<SkillButton> Skills { get; }

    public float Zephyl { get; set; }

    public float MaxZephyl => _field.Rules.Settings.mana.max;

    public int SquadsDeployed { get; set; }

    /// <summary>Fills from 0 to 1 over time, or at once when a star is lost, and breaks out once the team has troops.</summary>
    public float RageMeter { get; set; }

    public int Stars => Enemy.StarsLost;

    /// <summary>
    /// Comparing whole health agrees with the floor in HealthAtStar: of 1000 health, 666.5 counts
    /// as 667 and keeps the first star, while 666 loses it.
    /// </summary>
    public int StarsLost => StarThresholds.Count(share => Hero.WholeHealth / Hero.MaxHealth <= share);

    public float HealthToNextStar => Hero.Health - HealthAtStar(Math.Min(StarsLost + 1, AllStars));

    /// <summary>A lost star stays lost, so healing stops below it.</summary>
    public float HeroHealthCap => StarsLost == 0 ? Hero.MaxHealth : HealthAtStar(StarsLost);

    public void Recharge(float income, int bridges)
    {
        var boosts = _field.Rules.Settings.bridges;
        var charge = Match.Tick * (1 + boosts.skillsboost * bridges / 100f);
        Zephyl = MathF.Min(MaxZephyl, Zephyl + income * Match.TickSeconds * (1 + boosts.manaboost * bridges / 100f));
        foreach (var skill in Skills)
        {
            skill.Cooldown = MathF.Max(0, skill.Cooldown - charge);
        }

        BuildRage(charge);
    }

    private float HealthAtStar(int star) => MathF.Floor(Hero.MaxHealth * StarThresholds[star - 1]);

    private void BuildRage(float charge)
    {
        var rage = _field.Rules.Rage;
        if (rage.effect == 0 || rage.cooldown <= 0)
        {
            return;
        }

        // A full meter waits here until the team has an active unit that can move.
        if (RageMeter >= 1 && _field.Units.Exists(unit => unit.Team == this && unit.Type.Moves && unit.IsActive))
        {
            _field.Effects.Start(_field.Rules.Effect(rage.effect), Hero, Hero.Position);
            RageMeter = 0;
        }

        // A newly lost star fills the meter at once, even right after an outbreak; otherwise a
        // charge of 50 against a cooldown of 10000 adds 0.005.
        RageMeter = StarsLost > _starsAvenged ? 1 : MathF.Min(1, RageMeter + charge / rage.cooldown);
        _starsAvenged = StarsLost;
    }
}
