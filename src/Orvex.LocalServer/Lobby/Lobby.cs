/*
 * Runs the lobby in steps: Step accepts waiting links, handles each session's messages, moves its
 * visit on, flushes it and finally drops closed sessions. A session has no Visit until an
 * Authorization message logs it in, and other messages are ignored until then. Finished battles
 * come in through Settle, which updates and saves the profile even when no client is there to be
 * told.
 */
namespace Orvex.LocalServer;

/// <summary>The observer: it admits clients, keeps one session for each profile and settles their battles.</summary>
internal sealed class Lobby(Realm realm, LocalServerOptions options)
{
    private readonly ProfileStore _profiles = new(options.DataFolder, options.Warn, options.SavesFail);
    private readonly List<LobbySession> _sessions = [];
    private readonly LineThrottle _drops = new(realm.Clock, LocalServers.DropReportInterval);
    /// <summary>
    /// Null before Open and after Close; Step then accepts nobody.
    /// </summary>
    private IListener? _listener;

    public Matchmaker Matchmaker { get; } = new(realm, options);

    public Profile? LatestPlayer { get; private set; }

    public void Open(IListener listener) => _listener = listener;

    public void Close()
    {
        _listener?.Dispose();
        _listener = null;
        _sessions.Clear();
    }

    public void Use(BattleServer? battles)
    {
        Matchmaker.Use(battles);
        battles?.Finished += Settle;
    }

    public void Step()
    {
        while (_listener is not null && _listener.TryAccept(out var link))
        {
            _sessions.Add(new LobbySession(link, realm.Clock, options.AnswerDelay));
        }

        // Iterates over a copy and removes closed sessions only after the loop, so the list may
        // change while messages are handled.
        foreach (var session in _sessions.ToArray())
        {
            while (session.Receive() is { } message)
            {
                Handle(session, message);
            }

            session.Visit?.Step();
            session.Flush();
        }

        _sessions.RemoveAll(session => session.IsClosed);
    }

    private void Handle(LobbySession session, byte[] bytes)
    {
        try
        {
            var message = new MessageReader(bytes);
            var id = (LobbyMessage)message.ReadByte();
            if (session.Visit is null && id == LobbyMessage.Authorization)
            {
                LogIn(session, Identity.Read(message));
            }
            else if (id != LobbyMessage.Alive)
            {
                session.Visit?.Handle(id, message);
            }
        }
        catch (MalformedMessageException malformed)
        {
            // Keyed by the first byte, which is the message id, so that each kind is throttled by
            // itself; an empty message counts as 0.
            _drops.Pass($"{bytes.FirstOrDefault()}", $"The lobby dropped a message: {malformed.Message}.", options.Warn);
        }
        catch (Exception failure)
        {
            // Left unanswered, a client would wait for ever; a closed link lets it say so and try again.
            options.Warn($"The lobby closed a link, as it could not answer: {failure.GetType().Name}: {failure.Message}");
            session.Close();
        }
    }

    private void LogIn(LobbySession session, Identity identity)
    {
        var profile = _profiles.Open(identity.DeviceId, id => StartingProfile.Make(id, identity, realm, options));
        // An older session of the same profile is closed before the new one gets its Visit.
        // SessionOf searches by Visit, so it cannot find and close the new session here.
        SessionOf(profile.Id)?.Close();
        LatestPlayer = profile;
        session.Visit = new Visit(new Account(profile, realm, session.Send), Matchmaker, () => _profiles.Save(profile));
        session.Visit.Welcome();
    }

    // A client that did not see the end is past expecting a result, and learns of it from its next document.
    private void Settle(BattleOutcome outcome)
    {
        var profile = _profiles[outcome.Setup.Player.Id];
        var witness = outcome.Attended ? SessionOf(profile.Id) : null;
        // Without a witness the messages go nowhere, but the settlement still changes the profile,
        // which is then saved.
        new Settlement(new Account(profile, realm, message => witness?.Send(message)), outcome).Apply();
        _profiles.Save(profile);
    }

    /// <summary>
    /// A session that has not logged in has no Visit, and its null never equals a player's id.
    /// </summary>
    private LobbySession? SessionOf(uint player) =>
        _sessions.Find(session => !session.IsClosed && session.Visit?.Player.Id == player);
}
