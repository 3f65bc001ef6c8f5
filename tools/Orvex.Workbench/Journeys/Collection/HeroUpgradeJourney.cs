/*
 * Walks through the list of heroes, the window of a single hero and the skill pop-up, buying,
 * choosing and levelling heroes on the way. OpenHero leads from the main screen to a hero's
 * window, and the level-up has one body for immediate and for slow answers. The slow runs matter
 * most where an answer arrives after the player has moved on: it may update the profile but must
 * not set off a celebration in the wrong place. Expected orders and values are held in the local
 * functions at the end of a journey.
 */
using static Orvex.Workbench.CollectionSteps;

namespace Orvex.Workbench;

/// <summary>The heroes list, the hero window with its level-up, and the skill pop-up.</summary>
internal static class HeroUpgradeJourney
{
    [Journey("hero-upgrade/list")]
    public static void List(Player player)
    {
        player.LaunchWithCollection(
            isSlow: true, profile => (profile.Rating, profile.BestRating, profile.Heroes[5]) = (320, 320, 1));
        player.Sees("HeroesButton/Arrow");
        player.Click("HeroesButton");
        // Owned heroes come first, here 1 and 5, and the others follow by number.
        SeesOrder("1 5 2 3 4 6 7");

        player.Drag(new Vector2(1300, 600), to: new Vector2(600, 600), seconds: 0.3f);
        // After the swipe the list must come to rest with its selected panel in the middle of the
        // screen, not between two.
        player.Wait(1.5f);
        var rested = player.Find("Heroes/Lists").Require<HeroesScrollBehaviour>().SelectedItem!;
        player.CheckNear(Screen.Width / 2, player.PlaceOf(rested.panel).X, 2);
        player.Click("Small 6", pause: 1);
        player.Click("Panel 6/Open");
        player.Reads("Alert", "Unlocks in Arena 3");
        player.Reads("Panel 7/Arena", Texts.ComingSoon);
        player.Shot("locked");

        // The arrow follows the order of the list, where 4 and not 5 stands before 6.
        player.Click("Heroes/Previous", pause: 1);
        player.CheckNear(Screen.Width / 2, player.PlaceOf("Panel 4").X, 2);
        player.Click("Panel 4/Buy", pause: 0.1f);
        // The purchase leaves only between 0.1 and 0.3 seconds after the click. The panels keep
        // their old order until the answer, and then hero 4 moves up among the owned ones.
        player.HasSent(Wire.BuyHero, times: 0);
        player.Wait(0.2f);
        player.HasSent($"{Wire.BuyHero} 04 00");
        SeesOrder("1 5 2 3 4 6 7");
        player.Wait(AnswerSeconds);
        SeesOrder("1 4 5 2 3 6 7");
        player.Reads("Panel 4/Level", "1");
        player.HasReported("id:4,type:BuyHero,amount:1,price:3000,", "Hero_buy");

        // Checks the large panels and the strip of small ones against the same order; the strip
        // has a separator between neighbours, which the joined text includes.
        void SeesOrder(string heroes)
        {
            var ids = heroes.Split(' ');
            player.CheckEqual(string.Join(", ", ids.Select(id => $"Panel {id}")), Names("Heroes/Panels"));
            player.CheckEqual(string.Join(", Separator, ", ids.Select(id => $"Small {id}")), Names("Heroes/Strip"));
        }

        string Names(string path) =>
            string.Join(", ", player.Find(path).Children.Where(child => child.IsActive).Select(child => child.Name));
    }

    [Journey("hero-upgrade/list-that-fits")]
    public static void ListThatFits(Player player)
    {
        // Wide enough for all the panels at once, so there is nothing to scroll and a drag must
        // leave the selected hero as it is.
        player.Host.PixelSize = new Vector2(2600, 720);
        player.LaunchWithCollection();
        player.Click("HeroesButton");
        var list = player.Find("Heroes/Lists").Require<HeroesScrollBehaviour>();
        player.Check(list.scroll.Content.Width <= list.scroll.Rect.Width, "every panel in view");
        player.Click("Small 3");
        player.Drag("Panel 4", to: player.PlaceOf("Panel 2"));
        player.Wait(1);
        player.CheckEqual(3, list.SelectedItem!.hero_index);
    }

    [Journey("hero-upgrade/highest-level")]
    public static void HighestLevel(Player player)
    {
        // Hero 1 stands one level below the highest, with an account level and coins that allow
        // the last step.
        player.LaunchWithCollection(isSlow: true, profile =>
            (profile.Level, profile.Heroes[1], profile.Coins, profile.Gems) = (10, 9, 100_000, 1000));
        OpenHero(player, 2);

        // A purchase that is answered while another hero is shown must not disturb a later level-up.
        player.Click("Hero/Buy", pause: 0);
        player.Click("Hero/Next", pause: 2 * AnswerSeconds);
        player.Click("Hero/Previous");
        player.Click("Hero/Previous", pause: AnswerSeconds);
        var health = player.Read("Hero/Row 0/Value");
        player.Click("Hero/UpgradeButton", pause: 2);
        // Two seconds after the click the row must still hold its old health; the new level is
        // looked for only after four more.
        player.Reads("Hero/Row 0/Value", health);

        player.Wait(4);
        player.Reads("Hero/Level", "Level 10");
        player.SeesNo("Hero/UpgradeButton");
        player.SeesNo("Hero/Plus");
        player.Shot("highest");
    }

    [Journey("hero-upgrade/browse")]
    public static void Browse(Player player)
    {
        // At this rating hero 6 is reachable because the profile owns it, while 4 and 5 are not
        // owned.
        player.LaunchWithCollection(isSlow: true, profile =>
            (profile.Rating, profile.BestRating, profile.Coins, profile.Heroes[6]) = (30, 30, 900, 1));
        OpenHero(player, 1);
        player.SeesNo("Hero/Previous");
        player.Reads("Hero/Next", "ZorAra");
        player.Click("Hero/Next");
        player.Click("Hero/Next", pause: 2 * AnswerSeconds);
        // From hero 3 the arrow passes over 4 and 5 and names hero 6.
        player.Reads("Hero/Next", "Dazov");
        player.HasSent($"{Wire.HeroSeen} 02 00");
        player.HasSent($"{Wire.HeroSeen} 03 00");

        player.Click("Hero/Previous");
        player.Click("Hero/Buy", pause: AnswerSeconds);
        player.HasSent($"{Wire.BuyHero} 02 00");
        player.Sees("Hero/Row 0/Plus");
        player.Click("Hero/Select", pause: 0);

        // Skills grow only with their hero: the document that answers Select, arriving after a skill's upgrade button was
        // pressed, upgraded nothing and celebrates nothing.
        var documents = player.Received(Wire.Document).Count;
        player.Click("Hero/Skill 1", pause: 0.4f);
        player.Click("Skill/Skill 1/UpgradeButton", pause: 0);
        // Looks after every single step for three seconds, so that even a celebration of one frame
        // would be caught.
        for (var step = 0; step < Time.StepsIn(3); step++)
        {
            player.Step();
            player.Check(!player.Shows("Skill/Block") && !player.Shows("Skill/Burst"), "no celebration of an upgrade");
        }

        // Without a document in that time the loop above would have proved nothing.
        player.Check(player.Received(Wire.Document).Count > documents, "a document to have come meanwhile");
        player.Click("Skill/Close");
        player.Reads("Hero/Select", Texts.Selected);
        player.CheckEqual(2, player.Profile.Deck.Hero);

        // The next one is hero 3, whose purchase ends at the gems in the shop.
        player.Click("Hero/Next");
        player.Click("Hero/Buy", pause: 2);
        player.HasSent(Wire.BuyHero);
        SeesInShop(player, "Gems");
    }

    [Journey("hero-upgrade/too-few-coins")]
    public static void TooFewCoins(Player player)
    {
        player.LaunchWithCollection(shape: profile => profile.Coins = 10);
        OpenHero(player, 2);
        player.Click("Hero/Buy", pause: 2);
        player.HasSent(Wire.BuyHero, times: 0);
        SeesInShop(player, "Coins");
    }

    [Journey("hero-upgrade/level-up")]
    public static void LevelUp(Player player) => LevelUp(player, isSlow: false);

    [Journey("hero-upgrade/level-up-slow")]
    public static void LevelUpSlowly(Player player) => LevelUp(player, isSlow: true);

    [Journey("hero-upgrade/skills")]
    public static void SkillPopUp(Player player)
    {
        // Hero 4 is put at the account's own level and so cannot grow further, unlike hero 1.
        player.LaunchWithCollection(shape: profile => profile.Heroes[4] = profile.Level);
        OpenHero(player, 1);
        foreach (var hero in new[] { "Vuriviri", "ZorAra", "Virazud", "Zava", "Devaruvu", "Dazov" })
        {
            player.Click("Hero/Skill 2");
            player.Reads("Skill/HeroName", hero);
            var lines = player.All("Skill/Description").SelectMany(text => text.Require<Label>().Text.Split('\n'));
            // The descriptions of the pop-up must split into four different lines, so a text
            // repeated between skills fails.
            player.CheckEqual(4, lines.Distinct().Count());
            var values = player.All("Skill/Value").Select(value => value.Require<Label>().Text).ToList();
            // A value has to start with an x or a digit from 1 to 9: "x2" passes, while "0.5" or
            // an empty-handed "0" does not.
            player.Check(values.Count >= 2 && values.All(value => value[0] is 'x' or > '0' and <= '9'), "only values above 0");
            player.Shot(hero);
            player.Click("Skill/Close");
            // After the sixth hero the way turns back to the fifth, so that one more step back
            // shows hero 4, whose skills cannot be upgraded.
            player.Click(hero == "Dazov" ? "Hero/Previous" : "Hero/Next");
        }

        player.Click("Hero/Previous");
        player.Click("Hero/Skill 1");
        player.SeesText("x2", under: "Skill/Skill 1");
        player.SeesText(Texts.SkillCannotBeUpgraded, under: "Skill/Skill 1");
        // For a hero that cannot grow, the button closes the pop-up and opens the shop instead.
        player.Click("Skill/Skill 1/UpgradeButton", pause: 1);
        player.Sees("Shop");
        player.SeesNo("Skill");
        player.Check(player.PlaceOf("Shop/CoinsPacks").X > Screen.Width, "the shop at its first section");
    }

    [Journey("hero-upgrade/second-skill")]
    public static void SecondSkill(Player player)
    {
        player.LaunchWithCollection(shape: profile => profile.Heroes[4] = profile.Level);
        OpenHero(player, 1);
        player.Click("Hero/Skill 2");
        player.Check(!player.ShowsText(Texts.SkillCannotBeUpgraded, "Skill/Skill 2"), "the skill to be open to upgrade");
        // Hero 1 can still grow, so the same button leaves the pop-up open and the shop closed.
        player.Click("Skill/Skill 2/UpgradeButton", pause: 1);
        player.Sees("Skill");
        player.SeesNo("Shop");

        player.Click("Skill/Close");
        // Three steps lead from hero 1 to hero 4, the one at the account's level.
        for (var step = 0; step < 3; step++)
        {
            player.Click("Hero/Next");
        }

        player.Click("Hero/Skill 2");
        player.Reads("Skill/HeroName", "Zava");
        player.SeesText(Texts.SkillCannotBeUpgraded, under: "Skill/Skill 2");
        player.Click("Skill/Skill 2/UpgradeButton", pause: 1);
        player.Sees("Shop");
        player.SeesNo("Skill");
    }

    private static void OpenHero(Player player, int id)
    {
        player.Click("HeroesButton");
        player.Click($"Panel {id}/Open");
    }

    private static void SeesInShop(Player player, string section) =>
        player.Check(player.PlaceOf($"Shop/{section}Packs").X is > 0 and < 1920, $"the shop's {section} in view");

    /// <summary>
    /// Levels hero 1 twice, watching the first celebration closely and tapping through the second,
    /// and then meets the refusal. An account level of 3 allows the levels 2 and 3 and no more.
    /// </summary>
    private static void LevelUp(Player player, bool isSlow)
    {
        player.LaunchWithCollection(isSlow, profile => profile.Level = 3);
        OpenHero(player, 1);
        var (before, bar) = (Values(), player.Find("Hero/Level").Require<HeroLvlBehaviour>().Filler);
        // Read before the click, as these labels belong to the old level.
        var promised = Promised();
        var hero = Stage.FindAll<MenuHeroModelBehaviour>().Single(model => model.Object.IsActive).animator;
        // The greeting that plays on opening must be over, or it would be taken for the one that
        // the upgrade sets off.
        player.WaitUntil(() => !hero.IsIn(MenuHeroModelBehaviour.Hello), within: 8);
        player.Click("Hero/UpgradeButton", pause: 0.2f);
        player.Check(hero.IsIn(MenuHeroModelBehaviour.Hello), "the hero to greet");
        player.Wait(1.1f);
        player.HasSent($"{Wire.UpgradeHero} 01 00");
        player.Check(player.PlaceOf("Hero/Parameters").X < 0, "the parameters to leave");
        player.Check(player.PlaceOf("Hero/Skills").X > Screen.Width, "the skills to leave");
        player.Check(bar.AnchorMax.X < 0.3f, "the bar to empty");
        player.Check(!player.CanReach(player.Find("BackButton")), "the input to be blocked");
        player.WaitUntil(() => Values().Zip(before).All(row => row.First > row.Second), within: 4);
        // The rows have grown by now, yet the input must still be blocked: it returns only after
        // the count.
        player.Check(!player.CanReach(player.Find("BackButton")), "the rows to count up before the input returns");
        SeesLevel(2);
        player.CheckEqual(string.Join(' ', promised), string.Join(' ', Values()), "the values that the plus labels promised");

        // SeesLevel compares with this variable, so it has to move on before the next level.
        before = Values();
        player.Click("Hero/UpgradeButton", pause: 0);
        // Twenty taps in quick succession and the back key must neither break the celebration nor
        // buy another level; the count of two messages below confirms it.
        for (var tap = 0; tap < 20; tap++)
        {
            player.ClickAt(new Vector2(960, 900), pause: 0.03f);
        }

        player.Strike(Key.Escape, pause: 0);
        SeesLevel(3);

        player.Click("Hero/UpgradeButton");
        player.Reads("Alert", Texts.AccountLevelTooLow);
        player.HasSent(Wire.UpgradeHero, times: 2);
        player.Strike(Key.Escape);
        player.Sees("Main");
        player.HasReported("type:UpgradeHero", "Hero_upgrade,parameters:{hero_id:1,user_arena:3,hero_new_level:2,soft:100,");

        int[] Values() => [.. Enumerable.Range(0, 3).Select(row => int.Parse(player.Read($"Hero/Row {row}/Value")))];

        // Adds to a row's value its label without the leading sign: 500 with "+25" promises 525.
        int[] Promised() => [.. Values().Select((value, row) => value + int.Parse(player.Read($"Hero/Row {row}/Plus")[1..]))];

        void SeesLevel(int level)
        {
            // The return of the input marks the end of the celebration, and the short wait after
            // it lets late changes show before the values, the panels and the full bar are
            // checked.
            player.WaitUntil(() => player.CanReach(player.Find("BackButton")), within: 4);
            player.Wait(0.6f);
            player.Reads("Hero/Level", $"Level {level}");
            player.Check(Values().Zip(before).All(row => row.First > row.Second), "the new values to stay");
            player.Check(player.CanReach(player.Find("Hero/Skill 1")) && player.CanReach(player.Find("Hero/Row 0")),
                "the panels back");
            player.CheckEqual(1, bar.AnchorMax.X);
        }
    }
}
