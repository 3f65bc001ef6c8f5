/*
 * Moves a battle through its phases, one Tick per Step: Waiting until Begin, Prepare while the
 * countdown runs, Playing, and Recount if time runs out on level stars. In play each step
 * recharges the teams, lets the bot act, moves the field and then looks for a winner. End can come
 * from any phase and sets IsOver without touching the phase, so code that asks whether the battle
 * still runs has to check both. Plays come in between steps through PlayCard and CastSkill, which
 * the player and the bot's team are equally subject to.
 */
namespace Orvex.LocalServer;

/// <summary>One battle's clock, the plays that it accepts and its winner. The same seed and plays give the same battle.</summary>
internal sealed class Match
{
    /// <summary>Milliseconds in one step.</summary>
    public const int Tick = 50;

    public const float TickSeconds = Tick / 1000f;

    // The share of a hero's health that the recount takes each second.
    private const float RecountRate = 0.08f;

    private readonly IReadOnlyList<BinaryMissionEffect> _placedEffects;
    private MatchStatus _phase = MatchStatus.Waiting;
    private Team? _winner;

    public Match(GameDatabase database, BattleSetup setup, int seed)
    {
        var hasMission = database.Missions.Get(setup.Mission, out var mission);
        // A mission without a duration of its own is fought with the base settings.
        var settings = mission.settings.duration > 0 ? mission.settings : database.Settings.Get<BaseBattleSettings>();
        // One generator serves both shuffles and then the bot, so changing the order in which they
        // draw changes the battle that a seed gives.
        var random = new Random(seed);
        var shuffler = setup.Kind == BattleKind.Tutorial ? null : random;
        var otherSide = setup.Side == BattlePlayerSide.Left ? BattlePlayerSide.Right : BattlePlayerSide.Left;
        _placedEffects = hasMission ? mission.effects : [];
        Rules = new Rulebook(database, settings);
        Field = new Battleground(Rules, new Terrain(database.Grid));
        Bridges = new BridgeControl(Field);
        Player = new Team(Field, setup.Player, setup.Side, shuffler);
        Opponent = new Team(Field, Contender.From(setup.Bot), otherSide, shuffler) { IsBot = true, Enemy = Player };
        // Set afterwards, because each team needs the other and the player's is made first.
        Player.Enemy = Opponent;
        Teams = setup.Side == BattlePlayerSide.Left ? [Player, Opponent] : [Opponent, Player];
        Bot = new Bot(this, Opponent, BotTemper.Of(setup.Bot), random) { IsEnabled = !setup.Bot.disabled_at_start };
        Timer = settings.preprare;
    }

    public Rulebook Rules { get; }

    public Battleground Field { get; }

    public BridgeControl Bridges { get; }

    public Team Player { get; }

    public Team Opponent { get; }

    /// <summary>The left team, then the right.</summary>
    public IReadOnlyList<Team> Teams { get; }

    public Bot Bot { get; }

    /// <summary>Milliseconds left in the present phase.</summary>
    public int Timer { get; set; }

    /// <summary>Milliseconds in play so far.</summary>
    public int Played { get; private set; }

    public bool IsOvertime { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Starts without a countdown, and then neither the clock nor the stars end it.</summary>
    public bool IsEndless { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>
    /// Seen from the player's side. It reads Draw until the battle is over.
    /// </summary>
    public Verdict Verdict => _winner is null ? Verdict.Draw : _winner == Player ? Verdict.Victory : Verdict.Defeat;

    /// <summary>
    /// A pause requested during the countdown shows only once play begins.
    /// </summary>
    public MatchStatus Status => IsPaused && _phase == MatchStatus.Playing ? MatchStatus.Pause : _phase;

    /// <summary>
    /// Goes by the phase and not by Status, so plays are also accepted in a pause.
    /// </summary>
    public bool AcceptsPlays => _phase == MatchStatus.Playing && !IsOver;

    /// <summary>Zephyl that a team gains each second.</summary>
    public float Income
    {
        get
        {
            var mana = IsOvertime ? Rules.Settings.manaDuringAdditionalTime : Rules.Settings.mana;
            // The settings give milliseconds per point: 2000 means 0.5 zephyl a second. The lower
            // bound of 1 keeps a setting of 0 from dividing by zero.
            return 1000f / Math.Max(1, (int)(Timer < mana.lastmin * 1000 ? mana.restore_at_end : mana.restore));
        }
    }

    /// <summary>
    /// Null while the stars are level, which End takes as a draw.
    /// </summary>
    private Team? Leader => Player.Stars == Opponent.Stars ? null : Teams.MaxBy(team => team.Stars);

    public void Begin()
    {
        if (_phase == MatchStatus.Waiting)
        {
            _phase = MatchStatus.Prepare;
            if (IsEndless)
            {
                StartPlay();
            }
        }
    }

    /// <summary>Decides the battle, unless it is decided already. No winner is a draw.</summary>
    public void End(Team? winner)
    {
        if (!IsOver)
        {
            IsOver = true;
            _winner = winner;
            Field.Halt(_winner);
        }
    }

    public bool PlayCard(Team team, int slot, Vector2 point)
    {
        if (!AcceptsPlays || slot >= Hand.Size)
        {
            return false;
        }

        var held = team.Hand.Slots[slot];
        var card = Rules.Card(held.index);
        var anywhere = Rules.Unit(card.entities[^1]).IsPartisan;
        // Deploy stands last because it alone changes the field. When any condition fails, nothing
        // is paid and the card stays in hand.
        if (team.Zephyl < card.manaCost || !Field.Terrain.AllowsDrop(point, team.Facing, anywhere)
            || Field.Deploy(team, card, held.level, point).Count == 0)
        {
            return false;
        }

        team.Zephyl -= card.manaCost;
        team.Hand.Replace(slot);
        return true;
    }

    public bool CastSkill(Team team, int slot, Vector2 point)
    {
        if (!AcceptsPlays || slot >= team.Skills.Count || !team.Skills[slot].IsReady)
        {
            return false;
        }

        team.Skills[slot].Restart();
        Field.Skills.Cast(team.Hero, team.Skills[slot].Recipe, point);
        return true;
    }

    public void Step()
    {
        // Checked before the phase, which may still be Playing after the end.
        if (IsOver)
        {
            Field.Settle();
            return;
        }

        switch (Status)
        {
            case MatchStatus.Prepare:
                CountDown(StartPlay);
                break;
            case MatchStatus.Playing:
                Play();
                break;
            case MatchStatus.Pause:
                // Only effects fade here; the field is not stepped, so its time and the match
                // timer stand still.
                Field.Effects.Fade();
                break;
            case MatchStatus.Recount:
                Recount();
                break;
        }
    }

    private void CountDown(Action atZero)
    {
        // Acts in the same step that reaches zero: a timer of 100 lasts two steps, and one of 0
        // fires on the first.
        Timer = Math.Max(0, Timer - Tick);
        if (Timer == 0)
        {
            atZero();
        }
    }

    private void StartPlay()
    {
        _phase = MatchStatus.Playing;
        Timer = Rules.Settings.duration;
        foreach (var placed in _placedEffects)
        {
            var owner = placed.side == MinionTargetType.Enemy ? Opponent : Player;
            // Mission positions are laid out for a player on the left, so x is mirrored for one on
            // the right.
            Field.Effects.Start(Rules.Effect(placed.effect), owner.Hero, placed.position * new Vector2(Player.Facing, 1));
        }
    }

    private void Play()
    {
        Played += Tick;
        foreach (var team in Teams)
        {
            // Uses the bridges as the previous step left them, since they are updated only after
            // the units have moved.
            team.Recharge(Income, Bridges.HeldBy(team));
        }

        Bot.Step();
        Field.Step();
        Bridges.Step();
        if (IsEndless)
        {
            return;
        }

        // In regular time only a hero's death ends the battle early; in overtime any lead does. If
        // both heroes fall in one step with level stars, the result is a draw.
        if (Teams.Any(team => !team.Hero.IsAlive) || (IsOvertime && Leader is not null))
        {
            End(Leader);
        }
        else
        {
            CountDown(RunOutOfTime);
        }
    }

    private void RunOutOfTime()
    {
        if (Leader is not null)
        {
            End(Leader);
        }
        else if (!IsOvertime && Rules.Settings.additionalTime > 0)
        {
            // Overtime is granted once. If it too runs out level, the recount decides.
            IsOvertime = true;
            Timer = Rules.Settings.additionalTime;
        }
        else
        {
            _phase = MatchStatus.Recount;
            // Stops the fighting but leaves IsOver false, so that Step still reaches Recount.
            Field.Halt(victor: null);
        }
    }

    // Both heroes lose health alike until one is a star behind. A step stops at the nearest star, so a close race is fair.
    private void Recount()
    {
        // With heroes of 5000 and 4000 health the shares are 20 and 16 a step, so both lose 16, or
        // just 7 if one of them is 7 short of its next star.
        var loss = Teams.Min(team => MathF.Min(team.Hero.MaxHealth * RecountRate * TickSeconds, team.HealthToNextStar));
        foreach (var team in Teams)
        {
            Field.Combat.Drain(team.Hero, loss);
        }

        Field.Settle();
        // If both lose a star in the same step, the recount goes on; if both die level, Leader is
        // null and the battle is drawn.
        if (Leader is not null || !Player.Hero.IsAlive)
        {
            End(Leader);
        }
    }
}
