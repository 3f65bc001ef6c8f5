/*
 * Follows a player from home through the search, a battle and the result screen, and back home.
 * WinThenLose is the whole route, run once for each side; its helpers must keep their order, since
 * each leaves the battle as the next one needs it. The director sets health and time directly to
 * bring on stars and endings quickly, while the checks read the client's screen and the player's
 * profile. The other journeys take side roads: a cancelled search, full chest slots and a result
 * screen hurried by taps.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The main road: home, a search, a won battle, home, a lost battle and home again.</summary>
internal static class RatingBattleJourney
{
    /// <summary>
    /// FindOpponent deals this card into slot 2, and PlayByClicks plays it from there.
    /// </summary>
    private const ushort Dendroids = 3;

    [Journey("rating-battle/left")]
    public static void Left(Player player) => WinThenLose(player, BattlePlayerSide.Left);

    [Journey("rating-battle/right")]
    public static void Right(Player player) => WinThenLose(player, BattlePlayerSide.Right);

    [Journey("rating-battle/search")]
    public static void Search(Player player)
    {
        // The slow answers leave a gap between the cancel and its confirmation, in which the
        // window can be seen to stay.
        player.Launch(new LocalServerOptions
        {
            AnswerDelay = TimeSpan.FromSeconds(1),
            ShapeNewProfile = profile => profile.Rating = 1034,
        });
        player.WaitForHome();
        var music = SoundManager.Instance.musicSource;
        player.Click("Main/Battle", pause: 0.1f);
        var enemy = player.Find("Search/Enemy/Hero").Require<Image>();
        // The query is lazy, so each round reads the sprite of that moment and then waits for it
        // to change. Turning the first Select into a list would read one sprite six times.
        var intervals = Enumerable.Range(0, 6).Select(_ => enemy.Sprite)
            .Select(shown => player.WaitUntil(() => enemy.Sprite != shown)).ToList();
        // The first interval is left out because watching began partway through it.
        player.Check(intervals.Skip(1).Max() - intervals.Skip(1).Min() > 0.08f && enemy.Material is not null,
            "silhouettes at an uneven pace");
        player.Check(music.IsMuted);
        player.Reads("Search/Own/Rating", "1 034");
        player.Shot("searching");

        player.Click("Search/Cancel");
        player.HasSent(Wire.CancelSearch);
        player.Check(player.Shows("Search/Cancel") && music.IsMuted, "the window to stay until the lobby has confirmed");
        player.WaitUntilGone("Search", within: 2);
        player.Check(player.Shows("Main") && music is { IsMuted: false, IsPlaying: true }, "home, with its music");

        // A search after a cancelled one must still lead into a battle.
        player.Wait(Player.Pause);
        player.StartBattle();
        player.HasSent(Wire.SceneLoaded);
    }

    /// <summary>
    /// Without a pause after either click, the cancel follows right behind the search, and home
    /// must still come back.
    /// </summary>
    [Journey("rating-battle/quick-cancel")]
    public static void QuickCancel(Player player)
    {
        player.LaunchToHome();
        player.Click("Main/Battle", pause: 0);
        player.Click("Search/Cancel", pause: 0);
        player.WaitFor("Main/Battle", within: 2);
    }

    [Journey("rating-battle/full-slots")]
    public static void FullSlots(Player player)
    {
        player.LaunchToHome(profile =>
        {
            // With every slot taken, the chest from the coming win has nowhere to go.
            for (var slot = 0; slot < profile.Chests.Count; slot++)
            {
                profile.Chests[slot] = new ChestSlot { Loot = 2, Battlefield = 1, HasArrived = true };
            }
        });
        player.StartBattle();
        // A hero without health ends the battle at once, with no need to play cards.
        player.Director.Hero(player.Director.BotSide).Health = 0;
        player.WaitFor("GameOver/SlotsFull");
        var chest = player.Find("GameOver/Chest").GetInChildren<LootBoxViewBehaviour>();
        player.Check(chest is { state: LootBoxBehaviour.BoxState.SlotsFull, BinaryData.index: 1 }, "the frozen stand-in chest");
        player.SeesNo("GameOver/ChestName");
        player.Wait(0.9f);
        player.Shot("frozen");
    }

    [Journey("rating-battle/hurry")]
    public static void Hurry(Player player)
    {
        player.LaunchToHome();
        player.StartBattle();
        player.Director.Hero(player.Director.BotSide).Health = 0;
        player.WaitFor("GameOver/Content");
        var opened = player.SecondsPlayed;
        while (!player.Shows(BattleSteps.GameOverPrompt))
        {
            // WinOnTime measures about 5.6 seconds for the sequence without taps, so staying under
            // 3.5 shows that they help. It also ends the loop if the prompt never comes.
            player.Check(player.SecondsPlayed - opened < 3.5, "the taps to shorten the sequence");
            player.ClickAt(Screen.Size / 2, pause: 0.25f);
        }

        player.Wait(1);
        // Hurrying may skip the show but not its results: all three stars and both rewards must
        // still be there.
        player.CheckEqual(3, StarsShown(player));
        player.CheckEqual(2, player.All("Slots/Reward/Amount").Count());
        player.Sees("GameOver/ChestName");
        player.Shot("hurried");
        // Taps that go on after the prompt must lead home all the same.
        player.ClickAt(Screen.Size / 2, pause: 0.1f);
        player.ClickAt(Screen.Size / 2, pause: 0.6f);
        player.ClickAt(Screen.Size / 2);
        player.WaitForHome();
    }

    private static void WinThenLose(Player player, BattlePlayerSide side)
    {
        player.Launch(new LocalServerOptions { Side = side });
        player.WaitForHome();
        FindOpponent(player);
        WatchOpening(player);
        PlayByClicks(player);
        TakeStar(player);
        WinOnTime(player);
        player.GoHome();
        player.Wait(4);
        // Compares the counter with the profile, so the coins just won have to be included by now.
        player.Reads("Coins/Value", $"{player.Profile.Coins}");
        player.Shot("home");

        player.StartBattle(withBot: true);
        player.CheckEqual("0 0", $"{player.Read("PlayerStars")} {player.Read("EnemyStars")}", "a fresh score");
        Lose(player);
        player.GoHome();
        // Two searches have been made by now, and the second must not leave another window in the
        // scene.
        player.CheckEqual(1, Stage.Everything.Count(part => part.Name == "Search"), "the count of search windows");
    }

    private static void FindOpponent(Player player)
    {
        player.Click("Main/Battle");
        player.WaitFor("Search/Enemy/Plate");
        player.Wait(1);
        player.SeesNo("Search/Cancel");
        player.Check(player.Read("Search/Enemy/Name").Length > 0, "the opponent's name");
        player.Shot("found");
        player.WaitForBattlefield();
        // With the bot off, no enemy cards disturb the exact counts and positions that the next
        // steps check.
        player.Director.IsBotEnabled = false;
        player.Director.Deal(player.Director.PlayerSide, 1, 2, Dendroids, 4);
    }

    /// <summary>
    /// Must follow the loading of the battlefield directly, since the banner is due within half a
    /// second. It returns once the match is being played.
    /// </summary>
    private static void WatchOpening(Player player)
    {
        var overview = Camera.Main!.Object.Position;
        player.WaitFor("ArenaBanner", within: 0.5f);
        player.Wait(1.5f);
        player.SeesText(Locales.Get(Texts.ArenaNumber, 1), under: "ArenaBanner");
        player.Check(Camera.Main.Object.Position.Y < overview.Y, "the camera to close in");
        player.Check(!IsOnScreen(player, "Clock") && !IsOnScreen(player, "ZephylBar"), "hidden panels");
        player.Shot("banner");

        player.WaitUntil(() => player.ShowsText(Texts.GetReady), within: 6);
        // Zero point for the times below, of the second text and of each dealt card.
        var firstText = player.SecondsPlayed;
        player.WaitUntil(() => IsOnScreen(player, "Clock"), within: 0.3f);
        player.Check(!IsOnScreen(player, "ZephylBar") && !player.Shows("ArenaBanner"), "the top panel alone");

        List<float> dealt = [];
        float? secondText = null;
        // Goes on step by step to catch each card as it appears, while it is still near the next
        // card. The count of cards seen is also the slot awaited, so they have to come in order.
        while (dealt.Count < 4)
        {
            player.Check(player.SecondsPlayed - firstText < 3, "the hand to be dealt");
            player.Step();
            var now = (float)(player.SecondsPlayed - firstText);
            // Keeps the first time the text was seen. If it has not shown by the fourth card this
            // stays null, reads as 0 below and fails the check against 1.4.
            secondText ??= player.ShowsText(Texts.Fight) ? now : null;
            if (player.All($"Hand/Card {dealt.Count}").FirstOrDefault() is { } card)
            {
                player.CheckNear(0, Vector2.Distance(player.PlaceOf(card), player.PlaceOf("NextCard")), 90,
                    "a new card's distance from the next");
                dealt.Add(now);
            }
        }

        player.CheckNear(1.4f, secondText ?? 0, 0.05f);
        // Four cards have three gaps of 0.15 seconds between them, 0.45 in all.
        player.CheckNear(3 * 0.15f, dealt[3] - dealt[0], 0.04f);
        player.Shot("dealing");
        var bars = Stage.FindAll<HeroDamageBar>().ToList();
        // The bars exist from the start but are scaled to zero, so the scale tells when they
        // appear.
        player.Check(bars.Count == 2 && bars.TrueForAll(bar => bar.heroSlider.Object.Scale.X == 0), "no hero bars yet");
        player.WaitUntil(() => bars.TrueForAll(bar => bar.heroSlider.Object.Scale.X != 0), within: 1);
        player.WaitUntil(() => player.Director.Status == MatchStatus.Playing);
        player.Wait(0.5f);
    }

    private static void PlayByClicks(Player player)
    {
        player.GiveZephyl();
        player.ForgetTraffic();
        player.Click("Hand/Card 2");
        // The short pause lets the cost and the gray units be checked before the wait below, by
        // which time the play has been confirmed.
        player.ClickAt(player.Field(-5, 1.5f), pause: 0.05f);
        player.CheckAction($"{Wire.PlayCard} 02", -5, 1.5f);
        player.Reads("SpentZephyl", "-3");
        var (cost, previews) = (player.PlaceOf("SpentZephyl"), HandJourney.Previews());
        player.CheckEqual(3, previews.Count);
        player.Wait(0.3f);
        player.Check(player.PlaceOf("SpentZephyl").Y > cost.Y, "the cost to rise");
        player.Shot("played");

        player.Wait(1.5f);
        var units = Stage.FindAll<MinionInitBehaviour>().Where(unit => !unit.isHero).ToList();
        // Compares the objects themselves: the gray units must turn into the real ones, not be
        // replaced by new ones.
        player.Check(units.ToHashSet().SetEquals(previews), "the previews to have become the only units");
        player.Check(units.TrueForAll(unit => unit is { isGray: false, isEnemy: false, Object.Position.X: < 0 }),
            "own units on the left");
        player.Check(
            player.CanReach(player.Find("Hand/Card 2")) && player.Card(2).BinaryCard.index != Dendroids, "a refilled slot");
        player.CheckEqual((0, 0), (ManaUpdateSystem.ManaToUse, ManaUpdateSystem.ManaSelected));
        // Empties the field, so that the units just played cannot disturb the star and the ending.
        player.ClearField();
    }

    private static void TakeStar(Player player)
    {
        var flags = StaticColliders.instance.EnemyFlagsBehaviour.Object;
        var enemy = player.Director.Hero(player.Director.BotSide);
        // At 60 percent of its health the enemy hero gives up a first star.
        enemy.Health = 0.6f * enemy.MaxHealth;
        var star = player.WaitFor("PlayerStars/FlyingStar", within: 1);
        player.CheckNear(0, Vector2.Distance(player.PlaceOf(star), player.PlaceOf(flags.Children[1])), 60,
            "the star's distance from the flags");
        player.WaitUntil(() => Vector2.Distance(player.PlaceOf(star), Screen.Size / 2) < 30, within: 1.5f);
        // The score may rise only when the star lands, so it still reads 0 while the star passes
        // the middle of the screen.
        player.Reads("PlayerStars", "0");
        player.Shot("star");
        player.WaitUntilGone("PlayerStars/FlyingStar", within: 2);
        player.CheckEqual("1 0", $"{player.Read("PlayerStars")} {player.Read("EnemyStars")}", "the score");
        player.WaitUntil(
            () => flags.GetAllInChildren<BattleFlagAnimationController>().Count == 2, within: 5, "one flag to have burnt");
        // Takes the second star, which WinOnTime counts on; the wait leaves time for its flight.
        enemy.Health = 0.3f * enemy.MaxHealth;
        player.Wait(3);
    }

    private static void WinOnTime(Player player)
    {
        // Read before the battle ends, because the result screen is checked against the change in
        // both.
        var (rating, coins) = (player.Profile.Rating, player.Profile.Coins);
        var soldier = player.ViewOf(player.Stage(card: 1, -10, -5)[0]).Require<Animator>();
        // With two stars to none, the match should end when these 2.5 seconds are over.
        player.Director.Timer = 2500;
        player.WaitFor("GameOver/Content");
        var opened = player.SecondsPlayed;
        player.WaitUntil(() => StarsShown(player) == 1, within: 2);
        player.Check(!IsOnScreen(player, "Clock") && !IsOnScreen(player, "ZephylBar"), "the panels to have left");
        player.Check(!soldier.IsIn(UnitAnimation.Walk), "the units to have stopped");
        var hero = Stage.FindAll<MinionInitBehaviour>().Single(unit => unit is { isHero: true, isEnemy: false });
        player.CheckEqual(UnitAnimation.Victory, hero.Require<Animator>().Current.Name);
        // The wait returns the seconds it took, here the gap between the first star and the
        // second.
        player.CheckNear(0.35f, player.WaitUntil(() => StarsShown(player) == 2), 0.03f);
        player.Wait(0.3f);
        player.Shot("stars");

        player.WaitFor(BattleSteps.GameOverPrompt);
        player.CheckNear(5.6f, (float)(player.SecondsPlayed - opened), 0.35f);
        player.CheckEqual(2, StarsShown(player));
        player.Reads("GameOver/Outcome", Texts.Victory);
        // A loot of 0 marks an empty slot, so this takes the last filled one as the chest just
        // won.
        player.Check(
            Loots.Instance.Get(player.Profile.Chests.FindLast(slot => slot.Loot != 0)!.Loot, out var loot), "a won chest");
        player.Reads("GameOver/ChestName", loot.title);
        player.Reads("GameOver/Slots", $"+{player.Profile.Rating - rating} +{player.Profile.Coins - coins}");
        player.CheckEqual(RatingTextBehavior.Gain, player.Find("Slots/Text").Require<Label>().Color);
        player.Sees("GameOver/Shower");
        player.Shot("victory");
    }

    /// <summary>
    /// Expects a loss to cost rating, shown as a minus and the old value less the new. It brings
    /// one reward entry where Hurry's win brings two, and no chest or celebration.
    /// </summary>
    private static void Lose(Player player)
    {
        var rating = player.Profile.Rating;
        player.LoseBattle();
        player.Reads("GameOver/Outcome", Texts.Defeat);
        player.Reads("GameOver/Slots", $"-{rating - player.Profile.Rating}");
        player.CheckEqual(RatingTextBehavior.Loss, player.Find("Slots/Text").Require<Label>().Color);
        player.CheckEqual(1, player.All("Slots/Reward").Count());
        Array.ForEach(["GameOver/Chest", "GameOver/SlotsFull", "GameOver/Cannon", "GameOver/Shower"], player.SeesNo);
        player.Shot("defeat");
    }

    /// <summary>
    /// Goes by the sprite, so a star object that shows another picture is not counted.
    /// </summary>
    private static int StarsShown(Player player) =>
        player.All("GameOver/Stars/Star").Count(star => star.Require<Image>().Sprite == Icons.Star);

    /// <summary>
    /// Tests a single point of the object, so a panel that has slid out counts as gone even though
    /// it still exists. The path must lead to an object.
    /// </summary>
    private static bool IsOnScreen(Player player, string path) => new Rect(default, Screen.Size).Contains(player.PlaceOf(path));
}
