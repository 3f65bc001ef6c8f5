namespace Orvex.LocalServer;

/// <summary>The conversation with one logged-in player. Each request gets one document, and none comes unasked.</summary>
internal sealed class Visit(Account account, Matchmaker matchmaker, Action save)
{
    /// <summary>Bounds the stored steps, and so the document; the client's scenarios all lie below it.</summary>
    private const ushort ScenarioLimit = 32;

    /// <summary>How long a Skip waits for the Reward that shares its answer.</summary>
    private static readonly TimeSpan SkipPatience = TimeSpan.FromMilliseconds(500);

    private readonly UserCommands _commands = new(account);
    private TimeSpan? _searchEnds;
    private TimeSpan? _skipAnswerDue;

    public Profile Player => account.Profile;

    private TimeSpan Elapsed => account.Realm.Clock.Elapsed;

    public void Welcome()
    {
        var message = Document(LobbyMessage.Authorization);
        var rejoins = matchmaker.Battles?.OfferRejoin(Player.Id) == true;
        message.Bool(rejoins);
        account.Send(rejoins ? message.BattleServer(matchmaker.BattlePort) : message);
    }

    public void Handle(LobbyMessage id, MessageReader message)
    {
        switch (id)
        {
            case LobbyMessage.UserCommand:
                Command(message);
                break;
            case LobbyMessage.TutorialUpdate:
                StoreTutorialProgress(message);
                break;
            case LobbyMessage.UpdatedProfile:
                AnswerSkip();
                Answer();
                break;
            case LobbyMessage.Matchmaking1x1:
                _searchEnds ??= Elapsed + matchmaker.SearchTime();
                break;
            case LobbyMessage.MatchmakingCancel:
                CancelSearch();
                break;
            case LobbyMessage.Tutorial:
                matchmaker.StartTutorial(account, message.ReadUInt16());
                break;
            case LobbyMessage.Sandbox:
                matchmaker.StartSandbox(account);
                break;
            case LobbyMessage.BattleExit:
                matchmaker.Battles?.Forfeit(Player.Id);
                break;

            // Battles between bots are not staged here; the request is answered like any other.
            case LobbyMessage.BattleBotxBot:
                AnswerSkip();
                Answer();
                break;
        }
    }

    public void Step()
    {
        if (Elapsed >= _skipAnswerDue)
        {
            AnswerSkip();
        }

        if (Elapsed >= _searchEnds)
        {
            _searchEnds = null;
            matchmaker.FindOpponent(account);
        }
    }

    private void Command(MessageReader message)
    {
        var command = _commands.Read(message);
        if (command.Reply is Reply.Document or Reply.SharedWithNext)
        {
            AnswerSkip();
        }

        command.Apply();
        switch (command.Reply)
        {
            case Reply.SharedWithNext:
                _skipAnswerDue = Elapsed + SkipPatience;
                save();
                break;
            default:
                _skipAnswerDue = null;
                Answer();
                break;
        }
    }

    // The hard state is the lobby's own count of won tutorial battles, so the client's copy of it is passed over.
    private void StoreTutorialProgress(MessageReader message)
    {
        var (_, _, flags) = (message.ReadUInt16(), message.ReadUInt16(), (MenuFlags)message.ReadInt32());
        var (scenario, step, _) = (message.ReadUInt16(), message.ReadUInt16(), message.ReadUInt32());
        AnswerSkip();

        // The client cannot report a flag above its sixteenth bit, and would lead the way to the arenas at every start.
        Player.MenuFlags |= flags | (flags.HasFlag(MenuFlags.ArenasShown) ? MenuFlags.LedToArenas : MenuFlags.None);
        if (scenario < ScenarioLimit)
        {
            Player.ScenarioSteps[scenario] = step;
        }

        Answer();
    }

    // Once a battle has been announced the client is on its way there, and a confirmation would pull it back.
    private void CancelSearch()
    {
        if (_searchEnds is not null || matchmaker.Battles?.HasBattle(Player.Id) != true)
        {
            _searchEnds = null;
            account.Send(LobbyMessage.MatchmakingCancel.Start());
        }
    }

    private void AnswerSkip()
    {
        if (_skipAnswerDue is not null)
        {
            _skipAnswerDue = null;
            Answer();
        }
    }

    private void Answer() => account.Send(Document(LobbyMessage.UpdatedProfile));

    private MessageWriter Document(LobbyMessage id)
    {
        new ChestSlots(account).CatchUp();
        new DailyDeals(account).CatchUp();
        new SeasonPass(account).CatchUp();
        save();
        return new ProfileDocument(Player, account.Realm.Clock).Write(id.Start());
    }
}
