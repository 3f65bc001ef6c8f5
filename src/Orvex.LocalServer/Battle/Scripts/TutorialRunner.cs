namespace Orvex.LocalServer;

/// <summary>Walks a tutorial's events: waits for each one's trigger and timer, carries it out and moves the cursor on.</summary>
internal sealed class TutorialRunner(IReadOnlyList<BinaryTutorialEvent> events, Match match, BattleDirector director)
{
    // A view that opens while the loading screen is still up cannot reveal the interface.
    private const int OpeningHold = 3000;

    // The client fires one event for a move of any length, and a tapped skill sends two taps.
    private const int ShortestStep = 250;

    // After a rejoin or a regained focus only a new report restores the view.
    private const int ReportInterval = 500;

    private const float NearEnemy = 3;
    private const float AlmostReady = 0.8f;

    private byte _cursor;
    private int _elapsed;
    private int _untilOpen = ReportInterval;
    private int _untilReport;
    private int? _untilDue;
    private bool _isTapped;
    private int _playerSquads;
    private int _botSquads;
    private int _starsSeen;

    public void Tap() => _isTapped |= _untilOpen <= 0;

    /// <summary>Runs one step, and gives the cursor when it is time to report it.</summary>
    public byte? Step()
    {
        _elapsed += Match.Tick;
        _untilOpen -= Match.Tick;
        _untilReport -= Match.Tick;
        if (_cursor < events.Count && _untilOpen <= 0)
        {
            Await(events[_cursor]);
        }

        if (_untilReport > 0)
        {
            return null;
        }

        _untilReport = ReportInterval;
        return _cursor;
    }

    private void Await(BinaryTutorialEvent next)
    {
        _untilDue = _untilDue - Match.Tick ?? (Holds(next.trigger) ? next.timer : null);
        if (_untilDue <= 0 && (_elapsed >= OpeningHold || string.IsNullOrEmpty(next.message)))
        {
            _cursor++;
            _starsSeen += next.trigger == TutorialEventTrigger.OnEnemyLoseOneStar ? 1 : 0;
            (_playerSquads, _botSquads) = (match.Player.SquadsDeployed, match.Opponent.SquadsDeployed);
            (_untilOpen, _untilReport, _untilDue, _isTapped) = (ShortestStep, 0, null, false);
            CarryOut(next);
        }
    }

    private bool Holds(TutorialEventTrigger trigger) => trigger switch
    {
        TutorialEventTrigger.OnTap => _isTapped,
        TutorialEventTrigger.OnPlayerMinionSpawn => match.Player.SquadsDeployed > _playerSquads,
        TutorialEventTrigger.OnBotMinionSpawn => match.Opponent.SquadsDeployed > _botSquads,
        TutorialEventTrigger.OnEnemyLoseOneStar => match.Player.Stars > _starsSeen,
        TutorialEventTrigger.OnMinionNearEnemy => match.Field.Units.Exists(IsTroopNearEnemy),
        TutorialEventTrigger.OnFullMana => match.Player.Zephyl >= match.Player.MaxZephyl,
        TutorialEventTrigger.OnRageAlmostReady => match.Player.RageMeter >= AlmostReady,
        TutorialEventTrigger.OnRageReady => match.Player.RageMeter >= 1,
        _ => true,
    };

    private bool IsTroopNearEnemy(Unit unit) =>
        unit.Team == match.Player && unit.IsActive && !unit.Type.IsHero
        && match.Field.Units.Exists(enemy =>
            enemy.Team != unit.Team && enemy.IsSolid && unit.GapTo(enemy) <= MathF.Max(NearEnemy, unit.Type.Offence.radius));

    // The kinds that are missing here concern only the client.
    private void CarryOut(BinaryTutorialEvent step)
    {
        switch (step.type)
        {
            case TutorialEvent.Pause or TutorialEvent.ResumeGame:
                director.IsPaused = step.type == TutorialEvent.Pause;
                break;
            case TutorialEvent.SpawnUnit:
                var point = new Vector2(step.param_x * match.Player.Facing, step.param_y);
                director.PlaceCard(step.param_x > 0 ? director.BotSide : director.PlayerSide, step.param_0, point);
                break;
            case TutorialEvent.EnableBot:
                director.IsBotEnabled = true;
                break;
            case TutorialEvent.ResetCooldowns:
                director.ResetCooldowns(director.PlayerSide);
                break;
            case TutorialEvent.SetMana:
                director.SetZephyl(director.PlayerSide, step.param_0);
                break;
            case TutorialEvent.ResetCards:
                director.Deal(director.PlayerSide);
                break;
        }
    }
}
