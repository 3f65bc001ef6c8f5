/*
 * Checks when battle pass rewards can be claimed, what the client sends for them, and how the pass
 * and its button look. Launch shapes the new profile and moves the host clock into the next season
 * before the client starts, so stars, claims and elapsed days are in place from the first screen.
 * In these journeys a level needs ten stars for each level before it, and may also wait for its
 * day: level 2 opens two days in. Journeys that change the profile midway call FetchProfile to
 * bring the client up to date.
 */
using Orvex.LocalServer;
using static Orvex.Client.BattlePassRewardState;

namespace Orvex.Workbench;

/// <summary>The battle pass and its button, some way into a new season.</summary>
internal static class BattlePassJourney
{
    [Journey("battle-pass/gates")]
    public static void Gates(Player player)
    {
        // With 25 stars, levels 0, 1 and 2 are reached, at 0, 10 and 20 stars, and level 3 is not.
        // A day and a half in, level 2 still has half a day to wait, hence its timer.
        Launch(player, TimeSpan.FromDays(1.5), profile => profile.Pass.Stars = 25);
        player.Sees("PassButton/Claim");
        player.Click("PassButton", pause: 1.5f);
        player.CheckEqual("Active Active ActiveTimer Locked", States(player, "Free"));
        player.CheckEqual("LockedPremium LockedPremium ActiveTimer Locked", States(player, "Premium"));
        player.Sees("Level 2/Free/Timer");
        player.Sees("Level 3/Next");
        player.Shot("gates");
        player.CheckEqual($"{Locales.Get(Texts.Level)} 3", player.Read("Head/NextLevel"));

        // These clicks meet different answers: level 1 lacks premium, level 3 lacks stars, and the
        // premium chest of level 0 shows its contents without actions. That none of them sent a
        // claim has to be checked before the first valid claim below.
        player.Click("Level 1/Premium");
        player.SeesText(Texts.NeedsPremium);
        player.Click("Level 3/Free");
        player.SeesText(Texts.LevelNotReached);
        player.Wait(2);
        player.Click("Level 0/Premium");
        player.Check(player.ChestsIn("ChestPopUp") == 1 && !player.Shows("Actions") && !player.Shows("PassHint"));
        player.Shot("locked chest");
        player.Strike(Key.Escape);
        player.HasSent(Wire.ClaimPassReward, times: 0);

        // The short pause catches the two particles while they are still flying. The middle byte
        // of the claim is the level: 01 here, 2 in NewDay.
        player.Click("Level 1/Free", pause: 0.2f);
        player.HasSent($"{Wire.ClaimPassReward} 01 01 00");
        player.CheckEqual(2, player.FlyingParticles);
        player.SeesTrueCounters();
        player.Click("Level 0/Free");
        player.TapThroughChest();
        player.SeesTrueCounters();
        player.CheckEqual(1, player.ChestsIn("Level 0/Free"));
        player.Shot("claimed");

        BringIntoView(player, "Level 8/Free");
        player.CheckEqual(1, player.Find("Level 8/Free").Require<BattlePassBasicRewardBehaviour>().rewardForScale.LocalScale.X);
        BringIntoView(player, "Level 5/Free");
        player.Click("Level 5/Free");
        player.Check(player.ChestsIn("ChestPopUp") == 1 && !player.Shows("Actions"), "the contents of a free chest ahead");
        player.Strike(Key.Escape);
        player.SeesNo("ChestPopUp");
        // An alert left from before could be read in place of the answer to the next click, so it
        // has to be gone first.
        player.WaitUntilGone("Alert");
        player.Click("BuyLevel");
        player.Reads("Alert", Texts.PassLevelsNotSold);
        player.Check(
            player.Find("Alert").Rect.ScreenBounds.Intersect(player.Find("Season/Head").Rect.ScreenBounds).IsEmpty,
            "the answer to \"Buy level\" clear of the pass's head");
        player.Shot("levels not sold");
        player.WaitUntilGone("Alert");
        player.Click("Activate");
        player.Reads("Alert", Texts.PremiumNotSold);
        player.Sees("Shop");

        // The free rewards of levels 0 and 1 must come back as taken in a fresh session, which
        // shows that the claims were kept outside the client's own state.
        player.Restart();
        player.WaitForHome();
        player.Click("PassButton", pause: 1.5f);
        player.CheckEqual(2, player.All("Free/Taken").Count());
        player.HasReported("reward_id:501,reward_type:Soft,amount:100,reward_order:1,type:Free");
    }

    [Journey("battle-pass/shapes")]
    public static void Shapes(Player player)
    {
        string[] head = ["Head/Title", "Head/Timer", "Head/Stars", "Head/NextLevel", "Head/BuyLevel"];
        Launch(player, TimeSpan.FromDays(1.5), profile => profile.Pass.Stars = 25);
        player.Click("PassButton", pause: 1.5f);
        // The shapes run from 4:3 to 2.2:1, and the wait lets the layout settle after a change of
        // size.
        foreach (var size in (Vector2[])[new(1280, 960), new(1440, 960), new(1760, 800), new(1280, 720)])
        {
            player.Host.PixelSize = size;
            player.Wait(1);
            var areas = head.ToDictionary(part => part, part => player.Find(part).Rect.ScreenBounds);
            foreach (var (part, area) in areas)
            {
                player.Check(area.Min.X >= 0 && area.Max.X <= Screen.Size.X, $"{part} on a {size} screen");
                // A part with an area meets itself, so the list should hold just its own name. An
                // overlap adds a second name, and a part with an empty area gives an empty list;
                // both fail the comparison.
                var meeting = head.Where(other => !areas[other].Intersect(area).IsEmpty);
                player.CheckEqual(part, string.Join(" and ", meeting), $"its place on a {size} screen");
            }

            var board = player.Find("Season/Board").Rect.ScreenBounds;
            player.Check(board.Size.Y > 0.65f * Screen.Size.Y, $"the levels to take the height of a {size} screen");
        }
    }

    // Drags the levels, as often as the screen's shape needs, until a level stands in the middle of the screen's right half.
    private static void BringIntoView(Player player, string level)
    {
        // Here x is the level's place as a share of the screen's width, and 0.5 to 0.8 is near
        // enough. After four drags the loop ends without a failure, even if the level is still
        // outside that range.
        for (var drags = 0; drags < 4 && player.PlaceOf(level).X / Screen.Size.X is var x && x is < 0.5f or > 0.8f; drags++)
        {
            // The drag aims for 0.65 and is centred on the screen, and the limit keeps it between
            // 0.275 and 0.725 of the width. A level at 0.9 gives -0.25, a drag from 0.625 to
            // 0.375; one at 1.4 is cut to -0.45 and needs another.
            var way = Math.Clamp(0.65f - x, -0.45f, 0.45f);
            player.Drag(Screen.Size * new Vector2(0.5f - way / 2, 0.4f), Screen.Size * new Vector2(0.5f + way / 2, 0.4f));
            player.Wait(1);
        }
    }

    [Journey("battle-pass/new-day")]
    public static void NewDay(Player player)
    {
        // Starts twenty seconds before level 2 opens, so that its timer runs out while the pass is
        // on the screen.
        Launch(player, TimeSpan.FromDays(2) - TimeSpan.FromSeconds(20), profile => profile.Pass.Stars = 25);
        player.Click("PassButton");
        player.FetchProfile();
        player.WaitUntilGone("Level 2/Free/Timer", within: 20);
        player.Click("Level 2/Premium");
        player.SeesText(Texts.NeedsPremium);
        player.Click("Level 2/Free");
        player.Check(!player.ShowsText(Texts.LevelNotReached), "no refusal of a valid claim");
        // The pattern demands exactly one claim, so the refused click on the premium reward must
        // have sent nothing.
        player.Check(player.Sent(Wire.ClaimPassReward) is [[.., 1, 2, 0]], "only the free reward to be claimed");

        // Level 3 is reached at 30 stars, but the season is barely two days old, so the cell
        // changes from locked to a timer. Level 2 now shows as collected on the free track.
        player.Profile.Pass.Stars = 31;
        player.FetchProfile();
        player.CheckEqual("Active Active Collected CurrentTimer", States(player, "Free"));
        player.CheckEqual("LockedPremium LockedPremium LockedPremium CurrentTimer", States(player, "Premium"));
    }

    [Journey("battle-pass/premium")]
    public static void Premium(Player player)
    {
        Launch(player, TimeSpan.FromDays(1.5), profile => (profile.Pass.Stars, profile.HasPremium) = (15, true));
        player.Click("PassButton", pause: 1.5f);
        player.Sees("Activated");
        // The second click falls on a reward already claimed, and the claims must still hold level
        // 1 alone.
        player.Click("Level 1/Premium", pause: 1);
        player.Click("Level 1/Premium");
        player.HasSent(Wire.ClaimPassReward);
        player.Check(player.Profile.Pass.PremiumClaims.SetEquals([1]));
        player.Shot("premium");

        // Level 2 now has its 20 stars, but its day has not come, so even with premium it must
        // stay on its timer after the click.
        player.Profile.Pass.Stars = 25;
        player.FetchProfile();
        player.Click("Level 2/Premium");
        player.HasSent(Wire.ClaimPassReward);
        player.CheckEqual(CurrentTimer, Cell(player, 2, "Premium").rewardState);
    }

    [Journey("battle-pass/beyond")]
    public static void Beyond(Player player)
    {
        Launch(player, TimeSpan.FromDays(20), profile =>
        {
            (profile.Pass.Stars, profile.HasPremium) = (230, true);
            // Levels 0 to 18 are marked as claimed, leaving level 19 to take. The premium claims
            // are copied from the free ones, so this line has to come first.
            profile.Pass.FreeClaims.UnionWith(Enumerable.Range(0, 19).Select(level => (ushort)level));
            profile.Pass.PremiumClaims.UnionWith(profile.Pass.FreeClaims);
        });
        player.Click("PassButton", pause: 2);
        // The 230 stars are more than the levels use up, and the head must show a full last level
        // instead of the surplus.
        player.Reads("Head/Stars", "10 / 10");
        player.FetchProfile();
        player.Shot("last level");
        player.Click("Level 19/Premium");
        player.TapThroughChest();
        player.Sees("Level 19/Premium/Taken");
    }

    [Journey("battle-pass/level-up")]
    public static void LevelUp(Player player)
    {
        Launch(player, TimeSpan.FromDays(1.5), profile =>
        {
            profile.Pass.Stars = 9;
            // With level 0 already claimed, the claim sign seen at the end must come from the
            // level gained in the battle.
            profile.Pass.FreeClaims.Add(0);
        });
        player.Reads("PassButton/Level", "1");
        player.Shot("before");
        player.StartBattle();
        player.WinBattle();
        // No pause here, so that the old 9 / 10 can still be read at home before the burst. The
        // button then counts from the new level, ten stars lower.
        player.Click($"{BattleSteps.GameOverPrompt}/Home", pause: 0);
        player.WaitUntil(() => Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen"));
        player.Reads("PassButton/Stars", "9 / 10");
        player.WaitFor("PassButton/Burst", within: 5);
        player.Wait(3);
        player.Sees("PassButton/Claim");
        player.Reads("PassButton/Stars", $"{player.Profile.Pass.Stars - 10} / 10");
    }

    /// <summary>A season counts as begun a day and a half before the one before it ends.</summary>
    private static void Launch(Player player, TimeSpan intoSeason, Action<Profile> shape)
    {
        // The servers start first because the seasons are read from their data, and the client
        // starts once the clock has been moved.
        player.StartServers(new LocalServerOptions { ShapeNewProfile = shape });
        var (clock, seasons) = (player.Host.Clock, player.Servers.Data.Shop.BattlePass.Values);
        // Moves the clock to the start of the first season still ahead, plus the wanted time: if
        // it begins in 10 days, a day and a half into it means advancing 11.5 days. First throws
        // when no later season exists.
        clock.Advance(seasons.First(season => season.timeStart > clock.UtcNow).timeStart + intoSeason - clock.UtcNow);
        player.Launch();
        player.WaitForHome();
    }

    private static BattlePassBasicRewardBehaviour Cell(Player player, int level, string track) =>
        player.Find($"Level {level}/{track}").Require<BattlePassBasicRewardBehaviour>();

    /// <summary>
    /// Lists the states of levels 0 to 3 in order, so that a journey can compare one track in a
    /// single line.
    /// </summary>
    private static string States(Player player, string track) =>
        string.Join(' ', Enumerable.Range(0, 4).Select(level => Cell(player, level, track).rewardState));
}
