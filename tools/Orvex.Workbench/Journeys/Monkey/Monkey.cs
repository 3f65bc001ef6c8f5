using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>A player who presses whatever catches the eye, and now and then closes the game and opens it again.</summary>
internal sealed class Monkey(Player player)
{
    // A lobby that let a currency wrap round below zero would show a number near four thousand million.
    private const uint MostCurrency = 100_000_000;

    // Long enough to finish a lesson, or for a battle to run out of time and its result to be shown.
    private const float WayOnWithin = 10 * 60;

    private const ushort TutorialBattles = 4;

    // The lobby's word that a lesson begins.

    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Escape, Key.S, Key.Q, Key.Enter, Key.Space, Key.Backspace];
    private static readonly string[] Words = ["Ab!#é_7", "Жук", "ñandú", "ação", "1234567890123456", ""];

    private readonly Random _random = new(player.Host.Seed);
    private int _actions;
    private int _restarts;

    public void Play(StartAs startAs, float seconds)
    {
        player.AllowError("NetworkEvent.Type.Disconnect");
        player.Launch(new LocalServerOptions { StartAs = startAs });
        player.WaitUntil(() => player.Servers.Player is not null, within: 30, "a login");
        while (player.SecondsPlayed < seconds)
        {
            Act();
            _actions++;
            CheckCurrencies();
        }

        FindAWayOn();
        Console.WriteLine($"      {_actions} actions and {_restarts} restarts");
    }

    private void Act()
    {
        if (player.Host.HasQuit)
        {
            Restart();
            return;
        }

        var dice = _random.NextDouble();
        switch (dice)
        {
            case < 0.45:
                ClickSomethingClickable();
                break;
            case < 0.55:
                player.ClickAt(AnyPoint(), pause: Pause());
                break;
            case < 0.70:
                DragSomething();
                break;
            case < 0.74:
                player.Wheel(AnyPoint(), _random.Next(-3, 4));
                break;
            case < 0.82:
                player.Strike(Keys[_random.Next(Keys.Length)], pause: Pause());
                break;
            case < 0.84:
                player.Type(Words[_random.Next(Words.Length)]);
                break;
            case < 0.985:
                player.Wait((float)(_random.NextDouble() * 4));
                break;
            default:
                Restart();
                break;
        }
    }

    private void ClickSomethingClickable()
    {
        var targets = Stage.Everything
            .Where(node => node.IsActive && node.Components.Any(part => part is IClickListener or IPressListener))
            .Where(player.CanReach)
            .ToList();
        if (targets.Count == 0)
        {
            player.Wait(0.5f);
            return;
        }

        player.ClickAt(player.PlaceOf(targets[_random.Next(targets.Count)]), pause: Pause());
    }

    private void DragSomething()
    {
        // The hand and the skills lie along the bottom of a battle; most drags start there.
        var from = _random.NextDouble() < 0.6
            ? new Vector2(Screen.Width * (float)(0.3 + (_random.NextDouble() * 0.7)), Screen.Height * (float)(_random.NextDouble() * 0.2))
            : AnyPoint();
        player.Drag(from, AnyPoint(), seconds: (float)(0.1 + (_random.NextDouble() * 0.6)));
    }

    private void Restart()
    {
        _restarts++;
        player.Host.HasQuit = false;
        player.Restart();
    }

    private void CheckCurrencies()
    {
        var profile = player.Servers.Player;
        if (profile is null)
        {
            return;
        }

        foreach (var (name, amount) in (ReadOnlySpan<(string, uint)>)[("coins", profile.Coins), ("gems", profile.Gems), ("shards", profile.Shards)])
        {
            player.Check(amount < MostCurrency, $"no wrapped {name}, but there are {amount}");
        }

        foreach (var counter in (string[])["UpPanel/Coins", "UpPanel/Gems"])
        {
            if (player.Shows(counter))
            {
                var shown = player.Read(counter);
                player.Check(!shown.Contains('-'), $"no negative amount in {counter}, but it reads \"{shown}\"");
            }
        }
    }

    /// <summary>
    /// From wherever the monkey left it, the game must lead back to the home screen or into a playable battle. A lesson that
    /// is lost is played again, so there its next start is a way on too.
    /// </summary>
    private void FindAWayOn()
    {
        var lessonsBegun = 0;
        player.Network.Sent += CountLessons;
        var deadline = player.SecondsPlayed + WayOnWithin;
        while (!IsAtAWayOn())
        {
            player.Check(player.SecondsPlayed < deadline, $"a way on within {WayOnWithin} s");
            if (player.Host.HasQuit)
            {
                Restart();
            }
            else if (player.Shows("DebugOverlay/View"))
            {
                // The console lies over the lower left of every screen, until its key is struck again.
                player.Strike(Key.Q, pause: 0.5f);
            }
            else if (IsInBattle() || player.Profile.TutorialBattles < TutorialBattles)
            {
                // Battles and lessons are left as a newcomer leaves them: by doing what the hand and the texts say.
                new Pupil(player).FollowUntil(
                    () => IsAtAWayOn() || lessonsBegun > 0 || (!IsInBattle() && player.Profile.TutorialBattles >= TutorialBattles),
                    within: (float)(deadline - player.SecondsPlayed));
                if (lessonsBegun > 0)
                {
                    break;
                }
            }
            else if ((Reachable("UpPanel/HomeButton") ?? Reachable("UpPanel/BackButton") ?? Reachable("Name/Enter")) is { } way)
            {
                // The name window ignores the back key: a player leaves it by confirming the name shown.
                player.Click(way);
            }
            else
            {
                player.Strike(Key.Escape, pause: 1);
            }
        }

        player.Network.Sent -= CountLessons;
        CheckShownCurrencies();

        void CountLessons(SentMessage message)
        {
            if (!message.FromClient && message.Bytes is [Wire.StartLessonId, ..])
            {
                lessonsBegun++;
            }
        }
    }

    private bool IsInBattle() => player.Shows("Hud") || player.Shows("GameOver/Content");

    private SceneObject? Reachable(string path) => player.All(path).FirstOrDefault(player.CanReach);

    private bool IsAtAWayOn() => IsAtHome() || (Reachable("Hand/Card 0") is not null && player.Profile.TutorialBattles >= TutorialBattles);

    private bool IsAtHome() => Reachable("Main/Battle") is not null && !player.Shows("LoadingScreen");

    /// <summary>Once the counters have settled at home, they show what the lobby holds.</summary>
    private void CheckShownCurrencies()
    {
        if (!IsAtHome())
        {
            return;
        }

        player.Wait(5);
        var profile = player.Profile;
        player.CheckEqual(profile.Coins.ToString(), Digits(player.Read("UpPanel/Coins")), "the coins shown");
        player.CheckEqual(profile.Gems.ToString(), Digits(player.Read("UpPanel/Gems")), "the gems shown");
    }

    private static string Digits(string text) => string.Concat(text.Where(char.IsAsciiDigit));

    private Vector2 AnyPoint() => new(Screen.Width * (float)_random.NextDouble(), Screen.Height * (float)_random.NextDouble());

    private float Pause() => (float)(_random.NextDouble() < 0.3 ? 0.05 : 0.2 + (_random.NextDouble() * 1.2));
}
