/*
 * Checks the lessons of the tutorial battles down to single gestures: drags, held presses, lost
 * focus, defeats and restarts. A Pupil starts the game with a given number of battles won and
 * plays up to the lesson in question, where the journey takes over the input. Checks of traffic
 * depend on ForgetTraffic being called just before the gesture, because HasSent with a count and
 * OnlyPlay look at what was sent since then. The helpers below compare the state of a lesson
 * before and after a disturbance.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The scripted steps of the tutorial battles, and what can interrupt them.</summary>
internal static class LessonJourney
{
    [Journey("new-player/first-cards")]
    public static void FirstCards(Player player)
    {
        var pupil = Pupil.After(player, battlesWon: 0);
        pupil.FollowUntil("Battle1Placement/TutorialCard");
        player.Check(!player.Shows("Minions/Zone") && !player.Shows("Hud/Skills/Icon"), "no highlight left over, and no skills");

        // The hand's start and end serve as the card to grab and as the spot where the troop must
        // land later. Traffic is forgotten afterwards, so that OnlyPlay sees this drag alone.
        var (card, spot) = pupil.WatchHand();
        player.ForgetTraffic();
        player.PressAt(card);
        player.MoveTo(player.Field(-3, -4.5f));
        player.CheckNear(0.5f, player.Find("TutorialCard/Face").LocalScale.X, 0.1f);
        // A point far off the field must not carry the troop along: x = -20 is held at -12.
        player.MoveTo(player.Field(-20, 0));
        player.CheckNear(-12, player.Find("Minions/Orc").Position.X, 0.01f);
        // Back over the hand the troop in preview must vanish, yet the press goes on and can be
        // dragged out again.
        player.MoveTo(card);
        player.SeesNo("Minions/Orc");
        player.MoveTo(player.Field(-4, -2));
        player.Shot("dragged");
        player.Release();
        player.Step(2);
        // The card is let go at (-4, -2), but the troop has to stand within 15 of the spot that
        // the hand showed. The message below likewise carries the lesson's place, (-7, 3.5), and
        // not the point of release.
        player.CheckNear(0, Vector2.Distance(spot, player.PlaceOf("Minions/Orc")), 15);
        player.WaitFor("HeroBubble");
        player.Wait(0.4f);
        player.Reads("HeroBubble", Texts.LessonHoldCards);
        player.CheckEqual("0000", Colours(player), "the grey hand that the mentor's words explain");
        player.WaitFor("Battle1Summon/Pointer");
        player.CheckEqual((0, -7f, 3.5f), OnlyPlay(player));
        player.HasSent(Wire.Tap, times: 1);

        player.Step(5);
        player.CheckEqual("0100", Colours(player));
        player.ForgetTraffic();
        // Only card 1 is in colour now ("0100"), so this drag of card 0 must send nothing.
        // OnlyPlay at the end proves it, since a second play would make it throw.
        player.Drag("Hud/Card 0", to: player.Field(-5, 0));
        var (from, to) = pupil.WatchHand();
        player.CheckNear(0, Vector2.Distance(player.PlaceOf("Hud/Card 1"), from), 40, "the hand's way off the coloured card");
        player.CheckNear(0, Vector2.Distance(player.Field(-8, 4), to), 40, "the hand's way off the spot");
        player.Drag(from, to: player.Field(-3, -4));
        player.Wait(1);
        // Slot 1 with the lesson's spot (-8, 4), although the card was dropped at (-3, -4).
        player.CheckEqual((1, -8f, 4f), OnlyPlay(player));
    }

    [Journey("new-player/resting-finger")]
    public static void RestingFinger(Player player)
    {
        player.Host.SupportsTouch = true;
        Pupil.After(player, battlesWon: 0);
        player.WaitFor("Battle1Intro/TapToContinue");
        // The finger lands and is never lifted in this journey. Its landing on a view that already
        // asks for a tap must still lead on to the next lesson.
        Input.PostTouch(new Touch(1, TouchStage.Landed, Screen.Size / 2));
        player.Wait(4);
        player.HasSent(Wire.Tap);
        player.Sees("Battle1AllySide");
    }

    /// <summary>
    /// A view that asks for a tap answers the release of the press, however long the button is held, and a finger that
    /// already rests on the screen when the view asks taps once when it lifts.
    /// </summary>
    [Journey("new-player/held-press")]
    public static void HeldPress(Player player)
    {
        Pupil.After(player, battlesWon: 0).FollowUntil("Battle1Zephyl/TapToContinue");
        player.Wait(0.5f);
        player.ForgetTraffic();
        player.PressAt(player.Field(-4, 2));
        HoldsThenTaps(player, "Battle1Zephyl", "Battle1FreePlay", () => player.Release());

        Pupil.After(player, battlesWon: 2).FollowUntil("Battle3SkillUnlock");
        player.Host.SupportsTouch = true;
        player.ForgetTraffic();
        // Kept in a variable so that the lift further down can copy it with a new stage, and so
        // belongs to the same finger.
        var finger = new Touch(1, TouchStage.Landed, Screen.Size / 2);
        // Posted before the prompt is there, which is the case under test: the finger rests on the
        // screen first and the view asks later.
        Input.PostTouch(finger);
        player.WaitFor("Battle3SkillUnlock/TapToContinue");
        HoldsThenTaps(player, "Battle3SkillUnlock", "Battle3Skill", () => Input.PostTouch(finger with { Stage = TouchStage.Lifted }));
    }

    private static void HoldsThenTaps(Player player, string lesson, string next, Action release)
    {
        // The wait gives a wrong tap time to show before the count of 0 is checked. The second
        // wait, after the release, does the same for a repeated tap: the count must stay at 1.
        player.Wait(1.5f);
        player.HasSent(Wire.Tap, times: 0);
        player.Sees(lesson);
        release();
        player.Step(2);
        player.HasSent(Wire.Tap, times: 1);
        player.Wait(1.5f);
        player.HasSent(Wire.Tap, times: 1);
        player.Sees(next);
    }

    [Journey("new-player/focus")]
    public static void LoseFocusInEveryLesson(Player player)
    {
        var pupil = Pupil.After(player, battlesWon: 0);
        foreach (var lesson in new[] { "Battle1Intro", "Battle1AllySide", "Battle1Placement", "Battle1Summon", "Battle1Zephyl" })
        {
            LoseFocusIn(lesson, pupil, player);
        }

        // A new launch with two battles won skips ahead to the third battle, so the pupil of the
        // first launch is replaced along with it.
        pupil = Pupil.After(player, battlesWon: 2);
        LoseFocusIn("Battle3Skill", pupil, player);
        pupil.FollowUntil("Battle3FreePlay");
        player.CheckEqual(0, EnemyTroops(player));
    }

    [Journey("new-player/tapped-skill")]
    public static void TappedSkill(Player player)
    {
        Pupil.After(player, battlesWon: 3).FollowUntil("Battle4TapSkill/TutorialCard");
        player.ForgetTraffic();
        player.Click("TutorialCard");
        player.HasSent($"{Wire.CastSkill} 01");
        player.HasSent(Wire.Tap, times: 2);
        player.WaitFor("HeroBubble");
        player.CheckEqual(0, EnemyTroops(player));
        player.WaitUntilGone("HeroBubble", within: 7);
    }

    [Journey("new-player/defeat")]
    public static void Defeat(Player player)
    {
        // Runs for 0 and 1 battles won, so the first and the second battle are each lost once and
        // then won.
        for (ushort won = 0; won < 2; won++)
        {
            var pupil = Pupil.After(player, won);
            pupil.FollowUntil(won == 0 ? "Battle1Star" : "Battle2Recharge");
            // Taking the player's hero to zero health brings on the defeat without having to play
            // badly for it.
            player.Director.Hero(player.Director.PlayerSide).Health = 0;
            pupil.FollowUntil("Menus/Battle");
            player.WaitFor(Pupil.MenuHand, within: 5);
            player.CheckNear(0, Vector2.Distance(player.PlaceOf("Guide/Pointer"), player.PlaceOf("Menus/Battle")), 80);
            player.Click("Menus/Battle");
            // The lost battle comes again: with won = 0 the next intro is that of Battle1, and the
            // profile's count has not moved.
            player.WaitFor($"Battle{won + 1}Intro");
            player.CheckEqual(won, player.Profile.TutorialBattles);
            player.Check(player.Profile.Chests.TrueForAll(slot => slot.Loot == 0), "no chest for a defeat");
            pupil.FollowUntil(() => player.Profile.TutorialBattles > won);
        }
    }

    [Journey("new-player/rejoin")]
    public static void RestartInEveryLesson(Player player)
    {
        var pupil = Pupil.After(player, battlesWon: 0);
        string[] lessons = ["Battle1Intro", "Battle1EnemySide", "Battle1Placement", "Battle1Summon", "Battle1FreePlay"];
        foreach (var lesson in lessons)
        {
            pupil.FollowUntil(lesson);
            // The pupil is kept across the restart, and the game must come back to the lesson that
            // it left, not to the start of the battle.
            player.Restart();
            player.WaitFor(lesson);
        }

        pupil.FollowUntil(() => player.Profile.TutorialBattles == 1);
    }

    private static void LoseFocusIn(string lesson, Pupil pupil, Player player)
    {
        pupil.FollowUntil(lesson);
        player.Wait(2.5f);
        var (view, colours, marks) = (player.Find(lesson), Colours(player), Marks());
        player.Host.IsFocused = false;
        player.Wait(3);
        player.Host.IsFocused = true;
        player.Wait(2.5f);
        // The old view is held from before the loss of focus, so this proves that it was replaced
        // and not merely shown again, and that no second copy was left behind.
        player.Check(view.IsDestroyed && player.All(lesson).Count() == 1, $"one new view of {lesson}");
        player.CheckEqual((colours, marks), (Colours(player), Marks()));

        // Adds up three kinds of marks, so 2 zones and 1 place give 3. A highlight left over or
        // lost during the rebuild changes the sum.
        int Marks() => player.All("Zone").Count() + player.All("Highlight").Count() + player.All("Place").Count();
    }

    /// <summary>
    /// One unit of the bot's side is taken off the count, so three units give 2, and 0 means that a
    /// single one stands there.
    /// </summary>
    private static int EnemyTroops(Player player) =>
        player.Director.Units.Count(unit => unit.Side == player.Director.BotSide) - 1;

    /// <summary>A 1 for each card of the hand that is in colour.</summary>
    private static string Colours(Player player) =>
        string.Concat(Enumerable.Range(0, 4).SelectMany(slot => player.All($"Hud/Card {slot}/Picture"))
            .Select(picture => picture.Require<Image>().Material is null ? 1 : 0));

    /// <summary>
    /// Reads the slot from byte 1 and the two coordinates as four-byte floats from bytes 2 and 6.
    /// Single throws unless exactly one card was played since the traffic was last forgotten, so
    /// the call is also a check of the count.
    /// </summary>
    private static (int Slot, float X, float Z) OnlyPlay(Player player)
    {
        var play = player.Sent(Wire.PlayCard).Single();
        return (play[1], BitConverter.ToSingle(play, 2), BitConverter.ToSingle(play, 6));
    }
}
