/*
 * Drives a match in fixed ticks and ties its progress to how far the client has come. Admit takes
 * a link, PlayerPrepare and PlayerReady move the attendance on, and the first PlayerReady begins
 * the match; RunUntil then steps it and sends a snapshot each tick. Once the match is over, a
 * closing count runs while the player watches and leads through result and disposal to the finish
 * message. A lost link resets attendance and count, so a player who returns goes through the
 * handshake again while the match itself runs on.
 */
namespace Orvex.LocalServer;

/// <summary>One battle and the player's connection to it, from the handshake to the closing message.</summary>
internal sealed class BattleSession
{
    private const int JoinTimeout = 30_000;
    private const int LongestCatchUp = 1000;
    private const int LargestUnreliableMessage = 900;

    // The client runs behind the server, so the deciding blow is given time to show before the result.
    private const int ResultFrom = 800;
    /// <summary>
    /// Counted from the end of the match, the result shows at 800 ms, disposal at 1500 and the
    /// finish message goes out at 2100.
    /// </summary>
    private const int DisposeFrom = ResultFrom + 700;
    private const int FinishFrom = DisposeFrom + 600;

    private readonly Match _match;
    private readonly BattleWriter _writer;
    private readonly TutorialRunner? _tutorial;
    private readonly Sandbox? _sandbox;
    private Attendance _attendance;
    private long _clock;
    /// <summary>
    /// Once the clock reaches this, a battle without a link is closed if it is still waiting or
    /// already over. One in play goes on without its player.
    /// </summary>
    private long _expectedUntil;
    /// <summary>
    /// Milliseconds since the end of the match, counted only while the player watches.
    /// </summary>
    private int _closingFor;

    // The outcome has been handed on: a battle is settled once, whatever follows.
    private bool _isSettled;

    public BattleSession(GameDatabase database, BattleSetup setup, int seed, long now)
    {
        Setup = setup;
        _clock = now;
        _expectedUntil = now + JoinTimeout;
        _match = new Match(database, setup, seed);
        _writer = new BattleWriter(_match, setup.Kind);
        Director = new BattleDirector(_match);
        if (setup.Kind == BattleKind.Sandbox)
        {
            _sandbox = new Sandbox(database, _match);
        }
        else if (setup.Kind == BattleKind.Tutorial && database.Tutorial.Get(setup.Tutorial, out var script))
        {
            _tutorial = new TutorialRunner(script.events, _match, Director);
        }
    }

    /// <summary>
    /// The order matters: Tick sends snapshots from PreparingViews upwards.
    /// </summary>
    private enum Attendance
    {
        Absent,
        LoadingScene,
        PreparingViews,
        Watching,
    }

    public BattleSetup Setup { get; }

    public BattleDirector Director { get; }

    public ILink? Link { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>
    /// Set once the deciding blow has had time to show, or on closing, unless the battle never began. The lobby is told then,
    /// so that its result comes while the battle's last snapshots still stream.
    /// </summary>
    public BattleOutcome? Outcome { get; private set; }

    /// <summary>
    /// Match.End leaves the phase alone, so for the first 800 ms the client is still told Playing
    /// or Recount; only then do the closing statuses take over.
    /// </summary>
    private MatchStatus Status => _closingFor switch
    {
        >= DisposeFrom => MatchStatus.Dispose,
        >= ResultFrom => MatchStatus.Result,
        _ => _match.Status,
    };

    public void ExpectPlayer(long now)
    {
        Link?.Close();
        LoseLink(now);
        // Comes after LoseLink, which sets a deadline of its own: outside Waiting that would be
        // now, and a finished battle would close before the player could join.
        _expectedUntil = now + JoinTimeout;
    }

    public void Admit(ILink link, long now)
    {
        ExpectPlayer(now);
        Link = link;
        _attendance = Attendance.LoadingScene;
        Send(BattleWriter.Start(BattleMessage.Authorization).Int64(now).UInt16(Setup.Battlefield));
    }

    public void LoseLink(long now)
    {
        Link = null;
        _attendance = Attendance.Absent;
        _closingFor = 0;
        _expectedUntil = _match.Status == MatchStatus.Waiting ? now + JoinTimeout : now;
    }

    public void Forfeit()
    {
        // Does nothing when the match is already over, so an earlier result stands.
        _match.End(winner: _match.Opponent);
        Close(attended: false);
    }

    public void Handle(BattleMessage id, MessageReader message)
    {
        switch (id)
        {
            // The guards drop handshake messages that come out of turn, and a repeated one has no
            // effect.
            case BattleMessage.PlayerPrepare when _attendance == Attendance.LoadingScene:
                _attendance = Attendance.PreparingViews;
                Send(_writer.Instance(Status));
                break;
            case BattleMessage.PlayerReady when _attendance == Attendance.PreparingViews:
                _attendance = Attendance.Watching;
                // On a rejoin the match has left Waiting, and this changes nothing.
                _match.Begin();
                break;
            case BattleMessage.ActionCard:
                PlayCard(message.ReadByte(), ReadPoint(message));
                break;
            case BattleMessage.ActionSkill:
                CastSkill(message.ReadByte(), ReadPoint(message));
                break;
            case BattleMessage.TutorialTap:
                _tutorial?.Tap();
                break;
            case BattleMessage.SandboxMinionRequest:
                _sandbox?.Edit(UnitEdit.Read(message));
                break;
            // A test field is neither won nor lost: it closes without a result, and the dropped link takes the player home.
            case BattleMessage.ExitSandbox when _sandbox is not null:
                Close(attended: false);
                break;
        }
    }

    public void RunUntil(long now)
    {
        // Time beyond the last second is skipped, not simulated: with the clock at 10,000 and now
        // at 15,000 it jumps to 14,000 and 20 ticks follow. A remainder shorter than a tick waits
        // for the next call.
        _clock = Math.Max(_clock, now - LongestCatchUp);
        while (!IsClosed && _clock + Match.Tick <= now)
        {
            _clock += Match.Tick;
            Tick();
        }
    }

    /// <summary>Gives the outcome once, as soon as there is one.</summary>
    public BattleOutcome? Settle()
    {
        if (_isSettled || Outcome is null)
        {
            return null;
        }

        _isSettled = true;
        return Outcome;
    }

    // A player always sees their own side on the left, and points arrive as the player saw them.
    private Vector2 ReadPoint(MessageReader message) => new(message.ReadFloat() * _match.Player.Facing, message.ReadFloat());

    private void PlayCard(byte slot, Vector2 point)
    {
        // A refusal taken from the director stops the play before it is tried. The match is asked
        // only when there is no sandbox; a sandbox's false is final.
        var played = !Director.TakeRefusal() && (_sandbox?.PlayCard(slot, point) ?? _match.PlayCard(_match.Player, slot, point));
        if (!played)
        {
            Send(BattleWriter.Start(BattleMessage.PlayerActionFailed).Byte(slot));
        }
    }

    private void CastSkill(byte slot, Vector2 point)
    {
        if (_sandbox is null)
        {
            _match.CastSkill(_match.Player, slot, point);
        }
        else
        {
            _sandbox.CastSkill(slot, point);
        }
    }

    private void Tick()
    {
        _match.Step();
        if (_attendance == Attendance.Watching)
        {
            // Runs in a pause too, since a later tutorial event may be the one that resumes the
            // game.
            RunTutorial();
            _closingFor += _match.IsOver ? Match.Tick : 0;
            if (_closingFor >= ResultFrom)
            {
                Decide(attended: true);
            }
        }

        if (_attendance >= Attendance.PreparingViews)
        {
            var snapshot = _writer.Snapshot(_clock, Status);
            // A snapshot above 900 bytes goes reliably; a smaller one may be lost, as the next
            // tick brings a newer one.
            Send(snapshot, snapshot.Length <= LargestUnreliableMessage ? Delivery.Unreliable : Delivery.Reliable);
        }

        if (_closingFor >= FinishFrom)
        {
            Send(BattleWriter.Start(BattleMessage.BattleFinish));
            Close(attended: true);
        }
        else if (Link is null && _clock >= _expectedUntil && (_match.IsOver || _match.Status == MatchStatus.Waiting))
        {
            Close(attended: false);
        }
    }

    private void RunTutorial()
    {
        if (_tutorial is not null && !_match.IsOver && _tutorial.Step() is { } cursor)
        {
            Send(BattleWriter.Start(BattleMessage.TutorialSnapshot).UInt16(Setup.Tutorial).Byte(cursor));
        }
    }

    private void Close(bool attended)
    {
        IsClosed = true;
        Decide(attended);
    }

    private void Decide(bool attended)
    {
        // The first outcome stays, so the Close at the finish does not replace the one set at 800
        // ms. A match that is not over, such as a sandbox being left, yields none.
        if (_match.IsOver && Outcome is null)
        {
            var duration = TimeSpan.FromMilliseconds(_match.Played);
            Outcome = new BattleOutcome(Setup, _match.Verdict, _match.Player.Stars, _match.Opponent.Stars, duration, attended);
        }
    }

    private void Send(MessageWriter message, Delivery delivery = Delivery.Reliable) => Link?.Send(message.Span, delivery);
}
