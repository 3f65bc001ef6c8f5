namespace Orvex.LocalServer;

/// <summary>Runs the battles that the lobby creates and hands each connecting client to its own.</summary>
public sealed class BattleServer(GameDatabase database, IListener listener, IClock clock, int seed, Action<string>? warn = null)
{
    private readonly Random _seeds = new(seed);
    private readonly List<BattleSession> _sessions = [];

    // Links that have not named a battle yet, or whose battle is over and which the client is about to close.
    private readonly List<ILink> _idleLinks = [];

    /// <summary>Raised once for each battle that was played or forfeited; one that nobody joined is dropped silently.</summary>
    public event Action<BattleOutcome>? Finished;

    public int Port => listener.Port;

    private readonly LineThrottle _drops = new(clock, LocalServers.DropReportInterval);

    private long Now => (long)clock.Elapsed.TotalMilliseconds;

    /// <summary>Stages a battle and waits for its player. One that the player already had is dropped.</summary>
    public void Create(BattleSetup setup)
    {
        if (SessionOf(setup.Player.Id) is { } previous)
        {
            Remove(previous);
        }

        _sessions.Add(new BattleSession(database, setup, _seeds.Next(), Now));
    }

    public bool HasBattle(uint playerId) => SessionOf(playerId) is not null;

    /// <summary>Says whether a player who logs in has a battle to return to, and if so holds its result for them.</summary>
    public bool OfferRejoin(uint playerId)
    {
        // A restarted client lacks the card list that the lobby gave it on entering the sandbox.
        if (SessionOf(playerId) is { Setup.Kind: BattleKind.Sandbox } sandbox)
        {
            Remove(sandbox);
        }

        var session = SessionOf(playerId);
        session?.ExpectPlayer(Now);
        return session is not null;
    }

    /// <summary>Ends the player's battle at once: as a defeat, unless it was already decided.</summary>
    public void Forfeit(uint playerId)
    {
        if (SessionOf(playerId) is { } session)
        {
            session.Forfeit();
            Remove(session);
        }
    }

    /// <summary>Gives the means to stage the player's running battle.</summary>
    public BattleDirector? DirectorOf(uint playerId) => SessionOf(playerId)?.Director;

    /// <summary>Handles what has arrived and runs every battle up to the clock.</summary>
    public void Step()
    {
        while (listener.TryAccept(out var link))
        {
            _idleLinks.Add(link);
        }

        foreach (var link in _idleLinks.ToArray())
        {
            Greet(link);
        }

        foreach (var session in _sessions.ToArray())
        {
            Serve(session);
        }
    }

    private BattleSession? SessionOf(uint playerId) => _sessions.Find(session => session.Setup.Player.Id == playerId);

    private void Greet(ILink link)
    {
        while (_idleLinks.Contains(link) && link.Poll(out var next))
        {
            if (next.Kind == LinkEventKind.Disconnected)
            {
                _idleLinks.Remove(link);
            }
            else if (next.Kind == LinkEventKind.Data)
            {
                Read(next.Data, (id, message) => Authorise(link, id, message));
            }
        }
    }

    private void Authorise(ILink link, BattleMessage id, MessageReader message)
    {
        if (id != BattleMessage.Authorization)
        {
            return;
        }

        var session = SessionOf(message.ReadUInt32());
        _idleLinks.Remove(link);
        if (session is null)
        {
            link.Close();
        }
        else
        {
            session.Admit(link, Now);
        }
    }

    private void Serve(BattleSession session)
    {
        while (session.Link is { } link && link.Poll(out var next))
        {
            if (next.Kind == LinkEventKind.Disconnected)
            {
                session.LoseLink(Now);
            }
            else if (next.Kind == LinkEventKind.Data)
            {
                Read(next.Data, session.Handle);
            }
        }

        session.RunUntil(Now);
        Settle(session);
        if (session.IsClosed)
        {
            Remove(session);
        }
    }

    private void Read(byte[] bytes, Action<BattleMessage, MessageReader> handle)
    {
        try
        {
            var message = new MessageReader(bytes);
            handle((BattleMessage)message.ReadByte(), message);
        }
        catch (MalformedMessageException malformed)
        {
            _drops.Pass($"{bytes.FirstOrDefault()}", $"The battle server dropped a message: {malformed.Message}.", line => warn?.Invoke(line));
        }
    }

    private void Remove(BattleSession session)
    {
        _sessions.Remove(session);

        // Closing from this end could overtake the last message, and a bare disconnect throws the client to its loading screen.
        if (session is { Outcome.Attended: true, Link: { } link })
        {
            _idleLinks.Add(link);
        }
        else
        {
            session.Link?.Close();
        }

        Settle(session);
    }

    private void Settle(BattleSession session)
    {
        if (session.Settle() is { } outcome)
        {
            Finished?.Invoke(outcome);
        }
    }
}
