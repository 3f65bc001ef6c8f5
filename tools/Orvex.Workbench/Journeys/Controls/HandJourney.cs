/*
 * Drags, clicks and touches cards in the hand, then checks what the client shows, which bytes it
 * sends and how the Zephyl totals follow. All journeys but Scramble open with StartWith, which
 * puts a chosen card into a known slot and fills the Zephyl. Those that look at messages call
 * ForgetTraffic after the setup, so that only their own input counts. Scramble sends random input
 * from a fixed seed and compares the hand and the totals once things have settled.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Dragging, playing and refusing cards, and the Zephyl that they cost.</summary>
internal static class HandJourney
{
    private const ushort Orc = 1;
    private const ushort Archers = 2;
    private const ushort Goblins = 4;
    private const ushort Bats = 7;
    private const ushort Tunnellers = 19;
    private const ushort Dragon = 21;

    /// <summary>
    /// Read anew from the camera each time, so it follows a resized window or a moved view. Screen
    /// Y grows upwards: the hand lies at smaller values than this line.
    /// </summary>
    private static float FieldLine => Camera.Main!.WorldToScreen(StaticColliders.instance.BattleFieldNearBorder.Position).Y;

    /// <summary>The gray units on the field.</summary>
    public static List<MinionInitBehaviour> Previews() => [.. Stage.FindAll<MinionInitBehaviour>().Where(unit => unit.isGray)];

    [Journey("rating-battle/drag")]
    public static void Drag(Player player)
    {
        StartWith(player, Orc);
        // The squad will be held at (-1.6, 4), about 2.6 from this enemy and more than 14 from the
        // one at (10, -5). DragThereAndBack therefore expects a single mark, over this one.
        var near = player.ViewOf(player.Stage(Orc, 0.5f, 5.5f, forEnemy: true)[0]);
        player.Stage(Orc, 10, -5, forEnemy: true);
        player.Wait(1.2f);
        player.Director.IsPaused = true;
        player.ForgetTraffic();
        // The shapes are 16:9, 4:3 and about 2.2:1. Places on the screen change with each, so
        // DragThereAndBack measures the hand and the field line again every time.
        foreach (var size in new Vector2[] { new(1280, 720), new(1024, 768), new(1440, 660) })
        {
            player.Host.PixelSize = size;
            player.Wait(0.5f);
            DragThereAndBack(player, near);
        }

        // Each of the three drags ended back over the hand, which must not count as a play.
        player.HasSent(Wire.PlayCard, times: 0);

        // A drag that starts on the field and not on a card moves the camera, yet the near border
        // has to keep its screen height to within a pixel.
        var (view, line) = (Camera.Main!.Object.Position, FieldLine);
        player.Drag(player.Field(5, 5), player.Field(5, -6));
        player.Check(Camera.Main.Object.Position.Z > view.Z, "a drag on the field to pan the view");
        player.CheckNear(line, FieldLine, 1);
    }

    /// <summary>
    /// Covers both kinds of refusal: the client's own, where no message leaves it, and the
    /// server's, which arrives after the card has already been shown as played.
    /// </summary>
    [Journey("rating-battle/refusals")]
    public static void Refusals(Player player)
    {
        StartWith(player, Orc, slot: 2);
        player.Director.IsPaused = true;
        var sound = player.Card(2).Require<SoundSource>();
        player.ForgetTraffic();
        // The card costs 3. With 2.75 in hand the drag passes without a word, with 2.65 it brings
        // the notice and the sound. The quiet case goes first, because a clip left on the sound
        // source by the other could spoil its check.
        foreach (var (shortfall, isTold) in new[] { (0.25f, false), (0.35f, true) })
        {
            player.GiveZephyl(3 - shortfall);
            player.Drag("Hand/Card 2", player.Field(-5, 2));
            player.CheckEqual((isTold, isTold), (player.ShowsText(Texts.NotEnoughZephyl), sound.Clip == Sounds.CardRefuse));
            player.Wait(0.5f);
            player.Click("Hand/Card 2");
        }

        player.HasSent(Wire.PlayCard, times: 0);
        player.GiveZephyl(3);
        // The delay holds the answer back long enough to see the pending play, with 3 Zephyl set
        // aside and one gray unit on the field. The refusal must then undo both.
        player.Network.DelayMilliseconds = 200;
        player.Director.RefuseNextPlay();
        player.Drag("Hand/Card 2", player.Field(-5, 2));
        player.CheckEqual((3, 1), (ManaUpdateSystem.ManaToUse, Previews().Count));
        player.Wait(1);
        player.CheckEqual(1, player.Received($"{Wire.CardRefused} 02").Count);
        player.CheckEqual((0, 0, 0), (ManaUpdateSystem.ManaToUse, ManaUpdateSystem.ManaSelected, Previews().Count));
        player.Check(player.CanReach(player.Card(2)) && player.Card(2).BinaryCard.index == Orc, "the same card back in its slot");
        // Playing the returned card shows that its slot still works after the refusal.
        player.PlayCard(2, -5, 2);
    }

    [Journey("rating-battle/zephyl")]
    public static void Zephyl(Player player)
    {
        StartWith(player, Dragon);
        var view = player.Card(0).Require<BattleCardViewBehaviour>();
        var fader = player.Find("Card 0/Fader").Require<Image>();
        // Half a unit must not count yet: both texts read 4, and the level stands at 4 * 29.4 -
        // 332 = -214.4.
        player.GiveZephyl(4.5f);
        player.Reads("ZephylBottle/Amount", "4");
        player.Reads("ZephylBar", "4");
        player.CheckNear(4 * 29.4f - 332, player.Find("ZephylBottle/Level").LocalPosition.Y, 0.1f);
        player.Check(view.isGray && view.cardIconMask.Sprite == view.legendMask, "a gray legendary card");
        player.CheckNear(0.24f, fader.Fill, 0.02f);
        player.Check(!player.Card(0).IsEnoughtMana() && Wobbling(player) == 0, "a card out of reach, and nothing wobbling");
        player.Shot("short");
        // The director is not paused here, so Zephyl goes on growing and the drop has to keep up
        // with the fraction.
        player.Wait(3.5f);
        var drop = player.Find("Flask/Drop/Drop").Require<Image>();
        player.Check(player.Find("ZephylBottle").Require<Timeline>().IsPlaying, "the drop to gather on into the next unit");
        player.CheckNear(ManaUpdateSystem.Fraction, drop.Fill, 0.05f);

        player.GiveZephyl();
        player.Wait(0.5f);
        player.Check(!view.isGray && fader.Fill == 0 && drop.Fill == 1, "the card in colour, and a full drop");
        // Five is the four cards and the drop, so the whole hand must be affordable and the bottle
        // full.
        player.CheckEqual(5, Wobbling(player), "the count of wobbling cards and drops");
        player.Shot("full");
        player.PlayCard(0, -5, 2);
        // The view was fetched before the play, and the same object now shows the next card in
        // slot 0. The legendary mask and frame must not stay behind on it.
        player.Check(view.cardIconMask.Sprite == view.simpleMask && view.innerFrame.Sprite == view.simpleInnerFrame,
            "a plain frame again");
        player.CheckEqual(0, Wobbling(player));
    }

    /// <summary>
    /// An Orc squad aimed at x 6 is held back at x -1.6, as DragThereAndBack checks. This card must
    /// go out with the far point it was dropped on, x 7.
    /// </summary>
    [Journey("rating-battle/partisans")]
    public static void Partisans(Player player)
    {
        StartWith(player, Tunnellers);
        player.ForgetTraffic();
        player.PlayCard(0, 7, 3);
        player.CheckAction($"{Wire.PlayCard} 00", 7, 3);
    }

    [Journey("rating-battle/interrupted")]
    public static void Interrupted(Player player)
    {
        StartWith(player, Orc);
        player.Stage(Orc, -2, 0, forEnemy: true);
        player.Wait(1.2f);
        player.Director.IsPaused = true;
        player.ForgetTraffic();
        var card = player.Card(0);
        // Pressed and moved but not released, so the stop below hits a drag in progress, with its
        // mark already showing.
        player.PressAt(player.PlaceOf(card));
        player.MoveTo(player.Field(-4, 0));
        player.Sees("BattleCanvas/Aggro");

        // As the scripted intro does it.
        card.TutorialStopUseCard();
        card.IsBlockedByTutorial = true;
        // The finger is let go only after the block, so neither this release nor the click may
        // play or select the card.
        player.Release();
        player.Click(card);
        player.SeesNo("BattleCanvas/Aggro");
        player.HasSent(Wire.PlayCard, times: 0);
        player.Check(!card.IsSelected && card.Require<BattleCardViewBehaviour>().isGray, "a gray card that takes no input");

        (card.IsBlockedByTutorial, card.CustomSpawnPosition) = (false, new Vector2(-6, -3));
        // The spawn position set on the card wins over the point of the drop: (-6, -3) is sent,
        // not (-3, 5). It serves one play and is then zero again.
        player.PlayCard(0, -3, 5);
        player.CheckAction($"{Wire.PlayCard} 00", -6, -3);
        player.CheckEqual(Vector2.Zero, card.CustomSpawnPosition);
    }

    [Journey("rating-battle/touch")]
    public static void Fingers(Player player)
    {
        StartWith(player, Orc);
        player.Host.SupportsTouch = true;
        player.ForgetTraffic();
        // Tapping a second card moves the selection, and the selected Zephyl must be the 3 of the
        // new card alone, not a sum.
        Swipe(player.PlaceOf("Hand/Card 1"));
        Swipe(player.PlaceOf("Hand/Card 0"));
        player.CheckEqual(
            (true, false, 3), (player.Card(0).IsSelected, player.Card(1).IsSelected, ManaUpdateSystem.ManaSelected));
        Swipe(player.Field(-6, 2));
        player.CheckAction($"{Wire.PlayCard} 00", -6, 2);
        // Starts on an unselected card and lifts over the field, so one stroke both takes the card
        // and plays it at the last point.
        Swipe(player.PlaceOf("Hand/Card 1"), player.Field(-8, -4), player.Field(-8, -3));
        player.CheckAction($"{Wire.PlayCard} 01", -8, -3);

        void Swipe(params Vector2[] points)
        {
            // The first point lands the finger and later ones move it, so a single point makes a
            // tap. The steps in between let the game handle each stage before the next is posted.
            foreach (var (index, point) in points.Index())
            {
                Input.PostTouch(new Touch(1, index == 0 ? TouchStage.Landed : TouchStage.Moved, point));
                player.Step(2);
            }

            Input.PostTouch(new Touch(1, TouchStage.Lifted, points[^1]));
            player.Wait(0.4f);
        }
    }

    /// <summary>Hasty, aimless input against the bot on a slow link must leave the hand whole and its books balanced.</summary>
    [Journey("rating-battle/scramble")]
    public static void Scramble(Player player)
    {
        player.LaunchToHome();
        player.StartBattle(withBot: true);
        (player.Network.DelayMilliseconds, player.Network.JitterMilliseconds) = (90, 40);
        // Taken before any input, as the resting places that the hand is measured against at the
        // end.
        List<Vector2> places = [.. Enumerable.Range(0, 4).Select(slot => player.PlaceOf(player.Card(slot)))];
        List<Vector2> controls = [.. places, player.PlaceOf("Skill 0"), player.PlaceOf("Skill 1")];
        var random = new Random(5);
        while (player.Director.Timer > 20000)
        {
            // Healing both heroes on each round keeps damage from ending the battle before the
            // timer gets down to 20 seconds.
            Array.ForEach([BattlePlayerSide.Left, BattlePlayerSide.Right], side =>
                player.Director.Hero(side).Health = player.Director.Hero(side).MaxHealth);
            player.PressAt(controls[random.Next(controls.Count)]);
            // About one round in three taps a control and then presses somewhere else; the others
            // drag from the control for up to 0.4 seconds.
            if (random.Next(3) == 0)
            {
                player.Release();
                player.PressAt(Anywhere());
            }
            else
            {
                player.MoveTo(Anywhere(), seconds: 0.4f * random.NextSingle());
            }

            player.Release();
            player.Wait(0.3f * random.NextSingle());
        }

        player.Click("Skill 0");
        // Gives answers still under way on the slow link time to arrive before the totals are
        // compared.
        player.Wait(3);
        player.Shot("after");
        // Guards the checks below, which would also pass if the input had hardly played anything.
        player.Check(player.Sent(Wire.PlayCard).Count > 15, "many cards to have been played");
        player.CheckEqual((0, 0, 0), (ManaUpdateSystem.ManaToUse, ManaUpdateSystem.ManaSelected, Previews().Count));
        foreach (var (slot, place) in places.Index())
        {
            player.CheckNear(0, Vector2.Distance(place, player.PlaceOf(player.Card(slot))), 1, $"card {slot}'s way off its slot");
            player.CheckEqual(Vector3.One, player.Card(slot).Object.LocalScale);
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
    }

    /// <summary>
    /// A card the profile lacks is added at level 5 and takes the first place in the deck; one
    /// already owned leaves the deck alone. The slot may be 0 to 3: slot 2 gives Archers, Goblins,
    /// the card, Bats.
    /// </summary>
    private static void StartWith(Player player, ushort card, int slot = 0)
    {
        player.LaunchToHome(profile =>
        {
            if (profile.Cards.TryAdd(card, new OwnedCard { Level = 5 }))
            {
                profile.Deck.Cards[0] = card;
            }
        });
        List<ushort> hand = [Archers, Goblins, Bats];
        hand.Insert(slot, card);
        player.StartBattle(firstCards: [.. hand]);
        player.GiveZephyl();
    }

    /// <summary>
    /// Leaves the card deselected and the squad gone, so that it can run again at the next window
    /// size. The director must be paused, or the enemy could move away from its mark.
    /// </summary>
    private static void DragThereAndBack(Player player, MinionInitBehaviour nearEnemy)
    {
        var card = player.Card(0);
        var (rest, view) = (player.PlaceOf(card), Camera.Main!.Object.Position);
        player.Check(card.Rect.ScreenBounds.Max.Y <= FieldLine - 80, "the hand to rest below the band in which cards shrink");
        player.PressAt(rest + new Vector2(30, -20));
        // Forty pixels below the line is halfway through the 80-pixel band, so the card has half
        // its size. Over the field it shrinks to zero and the squad takes its place.
        player.MoveTo(new Vector2(rest.X - 150, FieldLine - 40));
        player.CheckNear(0.5f, card.Object.LocalScale.X, 0.01f);
        player.Check(card.Rect.Covers(Input.Pointer), "the card under the pointer");
        player.Check(
            Previews().Count == 0 && ArenaZonesBehaviour.instance.allyZoneView1.Enabled, "the drop zones, and no squad yet");

        player.MoveTo(player.Field(6, 4));
        player.Step(2);
        player.CheckEqual(0, card.Object.LocalScale.X);
        player.CheckNear(0, Vector2.Distance(new Vector2(-1.6f, 4), Previews().Single().Object.Position.XZ()), 0.05f,
            "the squad's way off the bank");
        player.CheckNear(player.PlaceOf(nearEnemy).X, player.PlaceOf(player.All("BattleCanvas/Aggro").Single()).X, 80);
        player.Shot($"squad-{player.Host.PixelSize.X}");

        // Goes down to the bottom edge of the screen, below the slot. Letting go there cancels the
        // play but keeps the card selected, raised by 30 pixels, until the click puts it back.
        player.MoveTo(rest with { Y = 5 });
        player.Check(player.PlaceOf(card).Y >= rest.Y, "the card never to sink below its slot");
        player.Release();
        player.Wait(0.4f);
        player.Check(Previews().Count == 0 && !player.Shows("BattleCanvas/Aggro"), "no squad and no marks");
        player.Check(card.IsSelected && Camera.Main.Object.Position == view, "a selected card, and the view where it was");
        player.CheckNear(
            0, Vector2.Distance(rest + 30 * Vector2.UnitY, player.PlaceOf(card)), 0.5f, "its distance from its raised place");
        player.Click(card);
        player.Check(!ArenaZonesBehaviour.instance.allyZoneView1.Enabled, "no drop zones");
    }

    /// <summary>
    /// Compares rotations three steps apart, so calling it also moves the game on by three steps.
    /// </summary>
    private static int Wobbling(Player player)
    {
        List<SceneObject> parts = [.. Enumerable.Range(0, 4).Select(slot => player.Card(slot).Object), player.Find("Flask/Drop")];
        var before = parts.ConvertAll(part => part.LocalRotation);
        player.Step(3);
        return parts.Where((part, index) => part.LocalRotation != before[index]).Count();
    }
}
