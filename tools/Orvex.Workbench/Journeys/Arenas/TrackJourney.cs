/*
 * Opens the arena track with profiles of chosen ratings and checks how it scrolls, what it shows
 * and how its rewards are taken. Each journey starts its own game, usually with Rated, and
 * addresses a reward by Point with the arena and the reward's index. Taking one is checked from
 * several sides: the request sent, the profile, the badge on the entrance and the look of the
 * tile, often again after a restart. Many checks compare positions before and after an input, so
 * the order of reading and acting matters.
 */
using Orvex.GameData;
using Orvex.LocalServer;
using static Orvex.Workbench.TrackSteps;

namespace Orvex.Workbench;

/// <summary>Looking along the track, and taking each kind of reward.</summary>
internal static class TrackJourney
{
    /// <summary>
    /// The mark on the entrance that counts the rewards waiting to be taken.
    /// </summary>
    private const string Badge = $"{Entrance}/Green";

    /// <summary>
    /// Goes along the whole track, from the player's marker to the locked end and back to the
    /// tutorial arena.
    /// </summary>
    [Journey("arenas/track")]
    public static void Track(Player player)
    {
        player.LaunchToHome(Rated(450));
        player.Reads($"{Entrance}/Rating", "450");
        // Counts the seven rewards of arena 1 and those at indices 0 to 3 of arena 2, since index
        // 4 needs 500: 7 + 4 = 11.
        player.Reads(Badge, "11");
        player.CheckEqual(Icons.Gem, player.Find("NextReward/Icon").Require<Image>().Sprite, "the preview");
        player.Shot("home");

        player.Click(Entrance, pause: 0.15f);
        // Lands while the track is still scrolling towards the marker. The position must then hold
        // for a second, and the marker must still be off centre, which shows that the click
        // stopped the scroll and did not come after it.
        player.ClickAt(Screen.Size * new Vector2(0.5f, 0.03f), pause: 0.05f);
        var stoppedAt = player.TrackX;
        player.Wait(1);
        player.CheckEqual(stoppedAt, player.TrackX);
        player.Check(player.OffCentre("Panel 2/Marker/Flag") > 40, "a click to stop the scroll short of the marker");

        player.ScrollTo(Point(2, 3));
        player.Reads($"{Point(2, 2)}/Active", Texts.Take);
        // At 450 this reward is 50 points away, so the click must bring only a message and send no
        // request.
        player.Click(Point(2, 4));
        player.SeesText(Locales.Get(Texts.RatingNeeded, 500));
        player.HasSent(Wire.TakeArenaReward, times: 0);
        player.Shot("rewards");
        // Climbs from the marker through all its parents and keeps the lowest opacity found,
        // because a fading scope on any of them would fade the marker too. A node without a scope
        // counts as 1.
        var faded = 1f;
        for (var node = player.Find("Panel 2/Marker"); node is not null; node = node.Parent)
        {
            faded = MathF.Min(faded, node.Get<FadeScope>()?.Opacity ?? 1);
        }

        player.CheckEqual(1, faded, "the player's marker drawn whole, not faded with the tiles cut at the view's edges");

        // Kept from before the scrolling so that the same picture can be checked twice: at scale 0
        // while it is ahead of the view, and at scale 1 once the track has come near it.
        var farPicture = player.Find($"{Point(3, 5)}/Coins");
        player.ScrollTo("Panel 3/Heroes");
        player.RestsOnOneArena();
        player.Check(player.IsGrey("Panel 3/Figure") && !player.IsGrey("Panel 2/Figure"), "only heroes ahead to be grey");
        player.Reads("Panel 3/StartRating", "700");
        player.CheckEqual(0, farPicture.LocalScale.X);
        player.Shot("ahead");
        var beforeTurn = player.TrackX;
        // The cards have a well that scrolls by itself, as the journey with many cards shows, so
        // the wheel over them must still reach the track.
        player.Wheel(player.PlaceOf("Panel 3/Cards"), -3);
        player.Wait(0.6f);
        player.Check(player.TrackX < beforeTurn - 100, "the wheel over the new cards to turn the track");
        player.ScrollTo(Point(3, 4));
        player.CheckEqual(1, farPicture.LocalScale.X);
        player.CheckNear(0, player.OffCentre("Panel 3/Heading"), 2);

        // Far more than the track is long, so this also checks that it stops at the last of its
        // five panels, numbered 0 to 4.
        player.Wheel(Screen.Size / 2, -100);
        player.Wait(0.6f);
        player.CheckEqual(5, player.Find("Arenas/Panels").Children.Count);
        player.CheckNear(0, player.OffCentre("Panel 4/Heading"), 2);
        player.SeesText(Texts.ComingSoon, under: "Panel 4/Heading");
        player.Check(player.IsGrey("Panel 4/Background"));
        player.SeesNo("Panel 4/Heading/Picture");
        // Finds labels made only of four or more digits. A plain "1200" is caught, one with a
        // separator is not all digits and passes, and "700" is too short to need one.
        var ungrouped = player.Labels.Select(label => label.PlainText).Where(text => text.Length >= 4 && text.All(char.IsAsciiDigit));
        player.Check(!ungrouped.Any(), $"every rating on the track written with its thousands apart, not {string.Join(", ", ungrouped)}");
        player.Shot("locked");
        player.Click(Point(4, 1));
        player.SeesText(Texts.ComingSoon, under: "Alert");

        player.Wheel(Screen.Size / 2, 100);
        player.Wait(2);
        player.SeesText(Texts.TutorialArenaHeading, under: "Panel 0");
        player.Shot("tutorial-arena");

        // A press while the track settles holds it up only until the player lets go.
        var grip = Screen.Size * new Vector2(0.7f, 0.35f);
        // Sets the track moving, so that the click after it lands while the track settles. It must
        // then still come to rest on one arena.
        player.Drag(grip, grip - new Vector2(Screen.Size.X * 0.3f, 0));
        player.ClickAt(Screen.Size * new Vector2(0.5f, 0.03f), pause: 0.05f);
        player.RestsOnOneArena();
    }

    /// <summary>
    /// Resizes the running game through wide and narrow shapes, from 2.2:1 to 4:3. In each, the
    /// track must rest on one arena and the rewards must fill more than half the height.
    /// </summary>
    [Journey("arenas/shapes")]
    public static void Shapes(Player player)
    {
        player.LaunchToHome(Rated(450));
        player.OpenTrack();
        foreach (var size in (Vector2[])[new(1760, 800), new(1280, 960), new(1440, 960), new(1280, 720)])
        {
            player.Host.PixelSize = size;
            player.RestsOnOneArena();
            var rewards = player.Find("Panel 2/Rewards").Rect.ScreenBounds;
            player.Check(rewards.Size.Y > 0.5f * Screen.Size.Y, $"the rewards to take the height of a {size} screen");
        }
    }

    /// <summary>
    /// Takes a reward of coins and checks that it is paid, counted off and remembered.
    /// </summary>
    [Journey("arenas/coins")]
    public static void Coins(Player player)
    {
        player.LaunchToHome(Rated(560));
        var coins = player.Profile.Coins;
        // Two more than at a rating of 450, as indices 4 and 5 of arena 2 are now reached: 7 + 6 =
        // 13.
        player.Reads(Badge, "13");
        player.OpenTrack();
        player.Click(Point(2, 5), pause: 0.35f);
        // The request holds the arena as two bytes, low byte first, and then the reward's index,
        // so arena 2 and reward 5 give 02 00 05.
        player.HasSent($"{Wire.TakeArenaReward} 02 00 05");
        player.CheckEqual(10, player.All("Soft flyer/Particle").Count());
        player.Shot("taking");
        player.Wait(3);
        player.CheckEqual(coins + 600, player.Profile.Coins);
        // A second click on a reward already taken must change nothing: the badge falls by one
        // only, from 13 to 12.
        player.Click(Point(2, 5));
        player.HasSent(Wire.TakeArenaReward);
        player.Click("UpPanel/BackButton");
        player.Reads(Badge, "12");

        // The taken reward and the one still open must both look the same to a freshly started
        // game.
        player.Restart();
        player.WaitForHome();
        player.OpenTrack();
        player.Sees($"{Point(2, 5)}/Complete");
        player.Sees($"{Point(2, 4)}/Active");
        player.HasReported("Arena_Reward");
    }

    /// <summary>
    /// The card is chosen by the server, so its face and amount stay hidden until the answer
    /// arrives and the reveal has played.
    /// </summary>
    [Journey("arenas/random-card")]
    public static void RandomCard(Player player)
    {
        var point = Point(2, 3);
        // The slow answer leaves time for a second click while the first is still pending: it
        // comes after one second of the 1.5.
        player.Launch(new LocalServerOptions { ShapeNewProfile = Rated(460), AnswerDelay = TimeSpan.FromSeconds(1.5) });
        player.WaitForHome();
        player.OpenTrack();
        player.Reads($"{point}/Amount", "");
        player.Click(point, pause: 1);
        player.Click(point, pause: 0);
        player.SeesText(Texts.NotAvailableYet);
        player.WaitFor($"{point}/Reveal");
        player.Wait(1);
        player.Shot("shaking");
        player.CheckNear(0.4f, player.WaitUntil(() => player.Shows($"{point}/Picture/Cards")), 0.06f);
        // The expected face comes from the card that the server wrote into the profile, so the
        // tile is held to the server's choice and not to a fixed card.
        var face = Portraits.Get(player.Servers.Data.Cards.Get(player.Profile.RevealedCards[204], out var card) ? card.icon : "");
        player.CheckEqual(face, player.Find($"{point}/Card/Back").Require<Image>().Sprite);
        player.Click(point, pause: 0.3f);
        player.Shot("revealed");
        player.WaitFor($"{point}/Complete", within: 1.55f);
        player.HasSent(Wire.TakeArenaReward);

        player.ScrollTo(Point(1, 4));
        player.Click(Point(1, 4));
        player.WaitFor($"{Point(1, 4)}/Reveal");
        // Leaves in the middle of the reveal. When the track opens again, the tile must already be
        // complete, with no reveal left running on it.
        player.Click("UpPanel/BackButton");
        player.OpenTrack();
        player.Sees($"{Point(1, 4)}/Complete");
        player.Sees($"{Point(1, 4)}/Picture/Cards");
        player.SeesNo($"{Point(1, 4)}/Reveal");

        player.Restart();
        player.WaitForHome();
        player.OpenTrack();
        // Before the reveal this amount was blank. After a restart the card is known from the
        // profile, so the amount and the icon show from the start.
        player.Reads($"{point}/Amount", "×25");
        player.CheckEqual(face.Name, player.Find($"{point}/Card/Icon").Require<Image>().Sprite?.Name);
    }

    /// <summary>
    /// A chest opens in a window of its own, and closing that must bring the player back to the
    /// same place on the track.
    /// </summary>
    [Journey("arenas/chest")]
    public static void Chest(Player player)
    {
        var point = Point(2, 1);
        player.LaunchToHome(Rated(370));
        player.Click(Entrance, pause: 0.3f);
        player.Click(point, pause: 0);
        // Read through the manager because the chest's window is now the current one. It is the
        // position at which the track was left, compared again after the return.
        var leftAt = WindowManager.Instance[MenuWindow.Arenas].Object.Find("Track/Viewport/Panels")!.Rect.AnchoredPosition.X;
        player.Check(WindowManager.Instance.CurrentWindow is LootBoxWindowBehaviour, "the chest to open despite the guard");
        player.Wait(2);
        player.Shot("opening");
        // The number of taps that a chest needs is not fixed here, so it taps until the track is
        // back. The limit of 40 keeps a chest that never closes from hanging the journey; the
        // checks below would then fail.
        for (var taps = 0; taps < 40 && !player.Shows("Arenas"); taps++)
        {
            player.ClickAt(Screen.Size * new Vector2(0.5f, 0.03f), pause: 0.8f);
        }

        player.Wait(1);
        player.HasSent($"{Wire.TakeArenaReward} 02 00 01");
        player.CheckEqual(leftAt, player.TrackX);
        player.Sees($"{point}/Complete");
        // The chest must be back in its tile at full size, and with no second copy left behind.
        player.CheckEqual(1, player.Find($"{point}/Picture/Chest").LocalScale.X);
        player.CheckEqual(1, player.Find(point).GetAllInChildren<LootBoxViewBehaviour>().Count);
        player.CheckNear(0, player.OffCentre("Panel 2/Heading"), 2);
        player.Shot("back");
    }

    [Journey("arenas/odd-data")]
    public static void EmptyRewardAndManyCards(Player player)
    {
        // Alters two lines of the authored data: one reward loses its coins and so gives nothing,
        // and one arena gets twelve cards in place of six, too many for its well.
        var sources = DataSources.Authored
            .Replacing("rewards.yaml", "{index: 101, soft: 100}", "{index: 101}")
            .Replacing("battlefields.yaml", "cards: [9, 10, 11, 12, 13, 14]", "cards: [1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14]");
        var content = new ContentFiles(player.Host.Clock.UtcNow, sources);
        // One point past the first reward of arena 1, which stands at 25, so that the reward can
        // be taken.
        player.Launch(new LocalServerOptions { Content = content, ShapeNewProfile = Rated(26) });
        player.WaitForHome();
        player.OpenTrack();
        player.Click(Point(1, 0));
        player.Sees($"{Point(1, 0)}/Complete");

        player.ScrollTo("Panel 1/Cards");
        // All three are read before the first drag, as both drags are judged against them.
        var (well, trackX, cardsX) = (player.PlaceOf("Panel 1/Cards"), player.TrackX, player.OffCentre("Panel 1/FirstRow"));
        player.Drag(well, well - new Vector2(200, 0));
        player.CheckNear(trackX, player.TrackX, 1);
        player.Check(player.OffCentre("Panel 1/FirstRow") < cardsX - 100, "the cards to scroll in their well");
        // Longer than the cards have left to scroll, so the rest of the drag must pass to the
        // track. The shorter drag above moved only the cards.
        player.Drag(well, well - new Vector2(700, 0));
        player.Check(player.TrackX < trackX - 200, "the track to take over at the cards' end");
    }

    /// <summary>
    /// Until training is over the track stays shut, and the entrance shows the training camp
    /// without a next reward.
    /// </summary>
    [Journey("arenas/in-training")]
    public static void InTraining(Player player)
    {
        player.LaunchToHome(profile => (profile.TutorialBattles, profile.Rating, profile.BestRating) = (2, 0, 0));
        player.Sees("ArenaMiniature/TrainingCamp");
        player.Reads($"{Entrance}/ArenaName", Texts.TutorialArenaName);
        // This is the number of tutorial battles, as the rating itself is 0.
        player.Reads($"{Entrance}/Rating", "2");
        player.SeesNo("NextReward/View");
        player.Click(Entrance);
        player.SeesText(Texts.NotAvailableYet);
        player.SeesNo("Arenas");
        player.Shot("home");
    }

    /// <summary>
    /// The preview at home shows whatever comes next: a new arena's picture when its border is
    /// nearer than any reward, otherwise the reward.
    /// </summary>
    [Journey("arenas/preview")]
    public static void Preview(Player player)
    {
        player.LaunchToHome(Rated(690));
        player.CheckEqual(ArenaScenery.Forge.Picture, player.Find("NextReward/Icon").Require<Image>().Sprite, "the preview");
        player.Shot("arena-ahead");
        player.Click("NextReward/Button");
        player.SeesNo("NextReward/View");

        // The game is closed before the profile changes, so that the next start reads a rating of
        // 710. That is past the border at 700, and the preview moves on to a chest.
        player.Quit();
        Rated(710)(player.Profile);
        player.Restart();
        player.WaitForHome();
        player.Sees("ArenaMiniature/Forge");
        player.Sees("NextReward/Chest/Box");
        player.Wait(2);
        player.Shot("chest-ahead");
    }
}
