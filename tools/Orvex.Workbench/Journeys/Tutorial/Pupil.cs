using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// A newcomer who knows nothing of the game and does only what the hand and the texts say. It judges by the screen alone, so it
/// can carry on after a restart.
/// </summary>
internal sealed class Pupil(Player player)
{
    public const string Name = "Ada";
    public const string MenuHand = "Guide/Pointer/Glove";

    /// <summary>No stage may leave the player without a word or a hand for longer than this.</summary>
    private const float Patience = 14;

    private const float ReadingSeconds = 1.2f;
    private const float SecondsBetweenPlays = 2.5f;

    private static readonly Vector2 Middle = new(Screen.Width / 2, Screen.Height * 0.55f);

    private readonly HashSet<string> _pictured = [];
    private string _chapter = "Start";
    private double _lastActed;
    private int _plays;

    /// <summary>Raised with the name of the stop after each click that the menus have asked for.</summary>
    public event Action<string>? Clicked;

    /// <summary>The battle lesson on the screen.</summary>
    public SceneObject? Lesson =>
        player.All("Hud").FirstOrDefault()?.Children.FirstOrDefault(child => child.Name.StartsWith("Battle"));

    /// <summary>Starts the game for a newcomer who has won some battles and done everything in between.</summary>
    public static Pupil After(Player player, ushort battlesWon)
    {
        player.Launch(new LocalServerOptions
        {
            StartAs = StartAs.New,
            ShapeNewProfile = profile => (profile.TutorialBattles, profile.MenuFlags) =
                (battlesWon, battlesWon == 0 ? MenuFlags.None : MenuFlags.CardUpgraded | MenuFlags.HeroUpgraded),
        });
        player.ForgetTraffic();
        player.WaitUntil(() => player.Received(Wire.Login).Count > 0);
        return new Pupil(player);
    }

    public void FollowUntil(Func<bool> isThere, float within = 400)
    {
        var deadline = player.SecondsPlayed + within;
        _lastActed = player.SecondsPlayed;
        while (!isThere())
        {
            player.Check(player.SecondsPlayed < deadline, $"the way leads there within {within} s");
            player.Check(player.SecondsPlayed - _lastActed < Patience, "something says what to do next");
            if (Act())
            {
                _lastActed = player.SecondsPlayed;
            }
            else
            {
                player.Step(6);
            }
        }
    }

    public void FollowUntil(string path) => FollowUntil(() => player.Shows(path));

    /// <summary>Watches the battle's hand make its way once.</summary>
    public (Vector2 From, Vector2 To) WatchHand()
    {
        var hand = Lesson!.Find("Pointer")!;
        var animator = hand.Require<Animator>();
        player.WaitUntil(() => animator.IsIn("Start") && animator.Progress > 0.3f);
        var from = player.PlaceOf(hand);
        player.WaitUntil(() => animator.IsIn("Stop"));
        return (from, player.PlaceOf(hand));
    }

    // Its words depend on the language, and after a restart the game's own table of texts is out of reach.
    private static bool IsTapPrompt(Label label) => label.Object.Path.Contains("TapToContinue") || label.Object.Name == "Prompt";

    private bool Act() => player.Shows("GameOver/Content") ? LeaveBattle() : player.Shows("Hud") ? ActInBattle() : ActInMenus();

    private bool ActInBattle()
    {
        if (Lesson is not { } lesson)
        {
            return PlayFreely();
        }

        _chapter = $"After{lesson.Name[.."Battle1".Length]}";
        if (lesson.Find("Pointer") is { IsActive: true } hand)
        {
            FollowHand(lesson.Name, hand);
            return true;
        }

        if (lesson.Find("Remark") is not null || lesson.Children.Count == 0)
        {
            Read(lesson.Name);
            return PlayFreely();
        }

        return TapIfAsked(lesson.Name);
    }

    private void FollowHand(string lesson, SceneObject hand)
    {
        if (hand.Require<Animator>().Has("Tap"))
        {
            Read(lesson);
            player.ClickAt(player.PlaceOf(hand));
            return;
        }

        var (from, to) = WatchHand();
        Picture(lesson);
        player.Drag(from, to);
        player.Wait(1);
    }

    // A card is ready when it is in colour.
    private bool PlayFreely()
    {
        var card = player.All($"Hud/Card {_plays % 4}/Picture").FirstOrDefault();
        if (card?.Require<Image>() is { Material: null } && player.CanReach(card.Parent!.Parent!))
        {
            player.Drag(player.PlaceOf(card), player.Field(-4, _plays++ / 4 % 2 == 0 ? 4.5f : -4));
            player.Wait(SecondsBetweenPlays);
        }

        player.Step(6);
        return true;
    }

    private bool LeaveBattle() => TapIfAsked($"{_chapter}-result");

    private bool ActInMenus()
    {
        if (player.Shows(MenuHand))
        {
            return FollowMenuHand();
        }

        if (player.Shows("Name/TextField"))
        {
            EnterName();
            return true;
        }

        // Paths in the menus run "Menus/Windows/<window>/...".
        var stop = $"{_chapter}-{player.Labels.FirstOrDefault(IsTapPrompt)?.Object.Path.Split('/').ElementAtOrDefault(2)}";
        var isAsked = TapIfAsked(stop) || FollowBattleHint();
        if (isAsked)
        {
            Clicked?.Invoke(stop);
        }

        return isAsked;
    }

    // Once the hand has let go, a hint beside the battle button is all that asks for the next battle.
    private bool FollowBattleHint()
    {
        if (!player.Shows("Guide/Hint") || player.All("Menus/Battle").FirstOrDefault(player.CanReach) is not { } battle)
        {
            return false;
        }

        Read($"{_chapter}-hint");
        player.Click(battle);
        return true;
    }

    private void EnterName()
    {
        Read("name");
        player.Click("Name/TextField");
        player.Strike(Key.End);
        foreach (var _ in player.Read("Name/TextField"))
        {
            player.Strike(Key.Backspace, pause: 0);
        }

        player.Type(Name);
        player.Click("Name/Enter");
    }

    private bool FollowMenuHand()
    {
        player.Wait(0.7f);
        if (!player.Shows(MenuHand))
        {
            return false;
        }

        // A scene that has just come in fades in under a veil that takes no clicks.
        var (point, target) = (Vector2.Zero, (SceneObject?)null);
        player.WaitUntil(() =>
        {
            point = player.PlaceOf("Guide/Pointer");
            return (target = Pointers.ClickTargetAt(point)) is not null;
        }, within: 3, "the hand to point at something that can be clicked");
        var stop = $"{_chapter}-{target!.Name}";
        Picture(stop);
        player.ClickAt(point);
        Clicked?.Invoke(stop);
        return true;
    }

    private bool TapIfAsked(string stop)
    {
        if (!player.Labels.Any(IsTapPrompt))
        {
            return false;
        }

        Read(stop);
        player.ClickAt(Middle, pause: 1);
        return true;
    }

    private void Read(string stop)
    {
        if (!_pictured.Contains(stop))
        {
            player.Wait(ReadingSeconds);
            Picture(stop);
        }
    }

    private void Picture(string stop)
    {
        if (_pictured.Add(stop))
        {
            player.Shot(stop);
        }
    }
}
