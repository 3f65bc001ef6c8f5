/*
 * Edits decks as a player would and compares three things: the slots and cells on the screen, the
 * messages sent, and the profile that the server holds. The removing and replacing journeys share
 * one body for immediate and for slow answers, where the screen has to run ahead of the server. A
 * pause of AnswerSeconds outlasts the slow answer of one second, so what is checked after it is
 * the settled state. Traffic is forgotten before the steps whose messages are counted.
 */
using Orvex.LocalServer;
using static Orvex.Workbench.CollectionSteps;

namespace Orvex.Workbench;

/// <summary>Editing, sorting and switching decks.</summary>
internal static class DecksJourney
{
    [Journey("decks/remove-and-use")]
    public static void RemoveAndUse(Player player) => RemoveAndUse(player, isSlow: false);

    [Journey("decks/remove-and-use-slow")]
    public static void RemoveAndUseSlowly(Player player) => RemoveAndUse(player, isSlow: true);

    [Journey("decks/replace")]
    public static void ReplaceCards(Player player) => ReplaceCards(player, isSlow: false);

    [Journey("decks/replace-slow")]
    public static void ReplaceCardsSlowly(Player player) => ReplaceCards(player, isSlow: true);

    [Journey("decks/sort-and-tabs")]
    public static void SortAndTabs(Player player)
    {
        // Heroes 5 and 2 are added at the levels 1 and 3. Decks count from 0 here, so Decks[2] is
        // the one that Tab 3 opens: card 21 in its first slot and hero 2 in the lead.
        player.LaunchWithCollection(isSlow: true, profile =>
        {
            (profile.Heroes[5], profile.Heroes[2]) = (1, 3);
            (profile.Decks[1].Cards[0], profile.Decks[2].Cards[0], profile.Decks[2].Hero) = (9, 21, 2);
        });
        player.Click("DecksButton");
        var byLevel = player.CardsIn("Cells");
        player.ForgetTraffic();
        for (var click = 0; click < 6; click++)
        {
            player.Click("Sort", pause: AnswerSeconds);
        }

        // Six clicks ask for the orders 1 to 5 and then 0, which closes the circle, so the cells
        // must lie again as they did before the first click.
        player.CheckEqual("1 2 3 4 5 0", string.Join(' ', player.Sent(Wire.NextSort).Select(message => message[3])));
        player.CheckEqual(byLevel, player.CardsIn("Cells"));
        player.Click("Sort");
        // Two clicks from order 0 lead to the costs upwards, and the pause leaves time for both
        // answers. One more click gives the exact reverse, cards of equal cost included.
        player.Click("Sort", pause: 2 * AnswerSeconds);
        player.Reads("Sort", Texts.SortByZephylUp);
        player.CheckEqual("11 18 16 9 22 20 17 14 12 21 15", player.CardsIn("Cells"));
        player.Click("Sort", pause: AnswerSeconds);
        player.CheckEqual("15 21 12 14 17 20 22 9 16 18 11", player.CardsIn("Cells"));

        // The third tab is clicked long before the answer for the second one. Both choices must be
        // sent, and the late answer to the first must not bring its deck back.
        player.Click("Tab 2", pause: 0.1f);
        player.Click("Tab 3", pause: 3);
        player.HasSent(Wire.ChooseDeck, times: 2);
        SeesThirdDeck();
        player.Click("HeroArrows/Next", pause: AnswerSeconds);
        player.HasSent($"{Wire.ChooseHero} 01 00");
        player.SeesText("Vuriviri", under: "HeroPanel");
        player.Reads("Emblem", "1");
        // The panel's arrow has gone from hero 2 to 1 and goes on to 5 and back to 2, round the
        // three heroes owned.
        foreach (var hero in new[] { 5, 2 })
        {
            player.Click("HeroArrows/Next", pause: AnswerSeconds);
            player.HasSent($"{Wire.ChooseHero} 0{hero} 00");
        }

        // The emblem's arrows go by the hero table instead, and pass over the heroes 3 and 4, who are not owned.
        foreach (var (arrow, hero) in new[] { ("Next", 5), ("Previous", 2) })
        {
            player.Click($"DeckHero/{arrow}", pause: AnswerSeconds);
            player.CheckEqual(hero, player.Profile.Deck.Hero);
        }

        // The deck, its hero and the order of sorting must outlive a restart. The arrows have come
        // back to hero 2 by now, so the same helper fits before and after.
        player.Restart();
        player.WaitForHome();
        player.Click("DecksButton", pause: AnswerSeconds);
        SeesThirdDeck();
        player.Reads("Sort", Texts.SortByZephylDown);

        void SeesThirdDeck()
        {
            player.Reads("DeckNumber", "Deck 3");
            player.CheckEqual("21 2 3 4 5 6 7 8", player.CardsIn("Slots"));
            player.SeesText("ZorAra", under: "HeroPanel");
            player.Reads("Emblem", "3");
        }
    }

    [Journey("decks/window-shapes")]
    public static void WindowShapes(Player player)
    {
        // Set before the launch, so that the first layout is made for the widest shape; the later
        // shapes then change a window that is already open.
        player.Host.PixelSize = new Vector2(1760, 800);
        player.LaunchWithCollection();
        player.Click("DecksButton");
        foreach (var shape in (Vector2[])[new(1760, 800), new(1280, 720), new(1440, 960), new(1280, 960)])
        {
            player.Host.PixelSize = shape;
            player.Wait(0.5f);

            // The first screen shows the deck and, under it, the collection's whole first row with its bars.
            var view = player.Find("Decks/Viewport").Rect.ScreenBounds;
            var cells = player.Find("Decks/Cells").Children.Where(cell => cell.IsActive).ToList();
            // The first row is told by its place and not by a fixed count: Y grows upwards, and
            // the cells whose top lies within 1 of the highest top belong to it.
            var top = cells.Max(cell => cell.Rect.ScreenBounds.Max.Y);
            var row = cells.Where(cell => cell.Rect.ScreenBounds.Max.Y > top - 1).ToList();
            player.Check(row.Count >= 7, $"{shape}: a row of {row.Count}");
            player.Check(row.SelectMany(cell => cell.Tree()).Where(part => part.IsActive && part.Name == "Bar")
                .All(bar => bar.Rect.ScreenBounds.Y >= view.Y), $"{shape}: the first row's bars in view");

            // Across the deck, every gap has grown by the same width: none gathers the panel's spare room alone.
            var deck = player.Find("Decks/Deck").Rect.ScreenBounds;
            var slots = player.Find("Decks/Slots").Children.Take(4).Select(slot => slot.Rect.ScreenBounds).ToList();
            var (hero, sidebar) = (player.Find("Decks/HeroPanel").Rect.ScreenBounds, player.Find("Decks/Sidebar").Rect.ScreenBounds);
            // The edges lie in pairs from left to right, so gap n runs from edges[2n] to edges[2n
            // + 1]. Fourteen edges give seven gaps, matching the seven natural widths below; a new
            // element across the deck needs an entry in both lists.
            float[] edges = [deck.X, hero.X, hero.Max.X, .. slots.SelectMany(slot => (float[])[slot.X, slot.Max.X]), sidebar.X,
                sidebar.Max.X, deck.Max.X];
            // Brings gaps on the screen back to the units of the natural widths. At a deck height
            // of 355 the scale is 0.5, so a first gap of 30 counts as 60 and has grown by 10.
            var scale = deck.Height / 710;
            float[] natural = [50, 50, 42, 42, 42, 64, 34];
            var growth = Enumerable.Range(0, natural.Length)
                .Select(gap => (edges[2 * gap + 1] - edges[2 * gap]) / scale - natural[gap]).ToList();
            player.Check(growth.Max() - growth.Min() < 3, $"{shape}: gaps grew by {string.Join(", ", growth)}");
        }

        // A tapped card is scrolled to the middle of the shrunken list, with its buttons.
        player.Host.PixelSize = new Vector2(1280, 720);
        player.Wait(0.5f);
        var owned = player.Find("Decks/Cells").Children.Where(cell => cell.IsActive).ToList();
        // The middle one of the cells, which has neighbours above or below to scroll past.
        var tapped = owned[owned.Count / 2];
        player.TapCard(int.Parse(tapped.Children.First(child => child.Name.StartsWith("Card ")).Name[5..]));
        player.Wait(1.5f);
        var (buttons, viewport) = (tapped.Tree().First(part => part.Name == "Buttons").Rect.ScreenBounds,
            player.Find("Decks/Viewport").Rect.ScreenBounds);
        player.Check(MathF.Abs(buttons.Centre.Y - viewport.Centre.Y) < 60, $"buttons at {buttons} in {viewport}");
    }

    [Journey("decks/first-visit")]
    public static void FirstVisit(Player player)
    {
        // The cleared flag makes this the first visit to the cards, and every deck loses its
        // eighth card.
        player.LaunchWithCollection(shape: profile =>
        {
            profile.MenuFlags &= ~(MenuFlags)SoftTutorialState.ShowCards;
            profile.Decks.ForEach(deck => deck.Cards.RemoveAt(7));
        });
        // The launch alone sends this, before the editor is opened. A replacement carries the
        // outgoing card and then the incoming one, two bytes each, and here both are 0; further
        // down the deck is seen without an empty slot.
        player.HasSent($"{Wire.ReplaceCard} 00 00 00 00");
        player.ForgetTraffic();
        player.Click("DecksButton", pause: 0.9f);
        var list = player.Find("Decks/Scroll").Require<ScrollView>();
        // A position of 0 is the bottom of the list and 1 its top. The list waits at the bottom,
        // is caught on its way a second later, and has arrived after two more.
        player.CheckNear(0, list.VerticalPosition, 0.01f);
        player.Wait(1);
        player.Check(list.VerticalPosition is > 0.1f and < 0.99f, "the list on its way up");
        player.HasSent(Wire.GuideProgress, times: 0);
        player.Wait(2);
        player.CheckNear(1, list.VerticalPosition, 0.01f);
        player.Check(!player.CardsIn("Slots").Split(' ').Contains("0"), "the short deck to have been filled");

        player.Click("BackButton");
        player.Click("DecksButton");
        // The second visit must start at the top, without the ride from the bottom.
        player.CheckNear(1, list.VerticalPosition, 0.01f);
        player.HasSent(Wire.GuideProgress);
        player.Check(player.Profile.MenuFlags.HasFlag((MenuFlags)SoftTutorialState.ShowCards), "the visit to be remembered");

        // With a single hero, both pairs of arrows say why they cannot switch.
        foreach (var arrow in new[] { "HeroArrows/Next", "DeckHero/Previous" })
        {
            player.Click(arrow);
            player.Reads("Alert", Texts.OneHeroOwned);
            player.WaitUntilGone("Alert");
        }
    }

    [Journey("decks/badge-and-missing-cards")]
    public static void BadgeAndMissingCards(Player player)
    {
        player.LaunchWithCollection(shape: profile =>
        {
            (profile.Rating, profile.BestRating, profile.Coins) = (320, 320, 100);
            profile.Cards[4].IsNew = true;
            profile.Cards[7] = new OwnedCard { Level = 10, Copies = 30 };

            // New too, but with copies for an upgrade that the coins do not cover.
            profile.Cards[5] = new OwnedCard { Level = 5, Copies = 200, IsNew = true };
        });
        player.Sees("DecksButton/Red");
        // Two cards are new, yet the badge says 1. Once card 4 has been seen, the arrow and the
        // number 3 take over, although card 5 is still new.
        player.Reads("DecksButton/Badges", "1");
        player.Shot("badges");
        player.Click("DecksButton");
        player.Click("Slot 3");
        // Slots count from 0, so slot 3 holds card 4.
        player.HasSent($"{Wire.CardSeen} 04 00");
        player.ClickAt(new Vector2(30, 500));
        player.SeesNo("Buttons");

        player.ScrollCollection(-30);
        foreach (var (card, caption, alert) in new[]
        {
            (10, "Not found", Texts.NotFoundAlert), (20, "Arena 3", "Unlocks in: Arena 3"),
            (23, Texts.ComingSoon, Texts.ComingSoon), (24, Texts.ComingSoon, Texts.ComingSoon),
        })
        {
            player.Reads($"Missing {card}", caption);
            player.Click($"Missing {card}");
            player.Reads("Alert", alert);
            // The alert has to be gone before the next card, as two neighbours in this list share
            // one text and the old alert would pass for the new one.
            player.WaitUntilGone("Alert");
        }

        player.Click("BackButton");
        player.Sees("DecksButton/Arrow");
        player.Reads("DecksButton/Badges", "3");
    }

    /// <summary>
    /// Takes out two cards and puts two others in, through the buttons beside a card and then
    /// through its pop-up. A used card goes to the first empty slot: 21 to slot 1, then 9 to slot
    /// 5.
    /// </summary>
    private static void RemoveAndUse(Player player, bool isSlow)
    {
        player.LaunchWithCollection(isSlow);
        player.Click("DecksButton");
        player.Reads("AverageCost", "3.2");
        player.ForgetTraffic();
        // These slots hold the cards 2 and 6. Nothing is awaited after a removal, so in the slow
        // run the second is asked for while the first is still unanswered.
        foreach (var slot in new[] { 1, 5 })
        {
            player.Click($"Slot {slot}", pause: 0.17f);
            player.Click("Remove", pause: 0);
            player.ClickAt(new Vector2(30, 500), pause: 0);
        }

        player.CheckEqual("1 0 3 4 5 0 7 8", player.CardsIn("Slots"));
        player.Reads("AverageCost", "2.2");
        player.TapCard(21, pause: 0.17f);
        player.Click("Buttons/Use", pause: 0);
        // Two removals bring two documents. Fewer than two received means that the screen is ahead
        // of the server, which is the point of the slow run; with immediate answers the condition
        // is waived.
        player.Check(!isSlow || player.Received(Wire.Document).Count < 2, "the use to be shown while a removal is unanswered");
        player.CheckEqual("1 21 3 4 5 0 7 8", player.CardsIn("Slots"));

        player.Wait(2 * AnswerSeconds);
        SeesWhatTheLobbyHolds(player, "1 21 3 4 5 0 7 8");
        player.TapCard(9);
        player.Click("InfoButton");
        player.Click("Card/Use", pause: 2 * AnswerSeconds);
        SeesWhatTheLobbyHolds(player, "1 21 3 4 5 9 7 8");
        player.Check(player.CanReach(player.Find("Slot 0")), "the list to return to the full deck");
    }

    /// <summary>
    /// Replaces cards by dragging and by clicking a slot, then leaves the choice in three ways that
    /// must change nothing.
    /// </summary>
    private static void ReplaceCards(Player player, bool isSlow)
    {
        player.LaunchWithCollection(isSlow);
        player.Click("DecksButton");
        player.ForgetTraffic();

        Choose(21);
        player.CheckEqual(0, player.Find("Decks/Collection").Require<CanvasGroup>().Alpha);
        player.Check(player.Find("Slot 2").Require<Animator>().IsIn(DecksWindowBehaviour.TremorTrigger), "the slots to tremble");
        player.PressAt(player.PlaceOf("Holder"));
        player.MoveTo(player.PlaceOf("Slot 4"));
        player.Wait(0.4f);
        // The card under the dragged one shrinks to 0.65 of its size while the pointer stays over
        // it.
        player.CheckNear(0.65f, player.Find("Slot 4/Card 5").LocalScale.X, 0.001f);
        player.Shot("dragging");
        player.Release();
        player.Wait(0.1f);
        // Ids travel as two bytes in hexadecimal, the low one first: 05 00 is the card that leaves
        // and 15 00 is 21, the card that comes.
        player.HasSent($"{Wire.ReplaceCard} 05 00 15 00");
        player.CheckEqual("1 2 3 4 21 6 7 8", player.CardsIn("Slots"));
        player.CheckEqual(Vector3.Zero, player.Find("Slot 0/Card 1").LocalPosition, "the other slots to lie still");
        player.Wait(AnswerSeconds);

        Choose(9);
        // A click on a slot does the same as a drop on it.
        player.Click("Slot 0", pause: AnswerSeconds);
        player.HasSent($"{Wire.ReplaceCard} 01 00 09 00");

        // Dropped beside the deck, cancelled, and abandoned: none of these may send or swap anything, then or later.
        Choose(11);
        player.Drag("Holder", to: player.PlaceOf("Holder") with { Y = 120 });
        player.SeesNo("Chosen");
        Choose(11);
        player.Hover(player.PlaceOf("Holder"));
        player.MoveTo(player.PlaceOf("Chosen/Cancel"));
        player.PressAt(player.PlaceOf("Chosen/Cancel"));
        player.Wait(0.1f);
        // Pressing Cancel is not enough: the card stays in the holder until the button is
        // released.
        player.Sees("Holder/Card 11");
        player.Release();
        player.Wait(Player.Pause);
        player.SeesNo("Chosen");
        Choose(11);
        player.Click("BackButton");
        player.Click("DecksButton");
        player.Click("Sort", pause: AnswerSeconds);
        // Only the cards 21 and 9 were placed since the traffic was forgotten, so two messages are
        // the whole count.
        player.HasSent(Wire.ReplaceCard, times: 2);
        SeesWhatTheLobbyHolds(player, "9 2 3 4 21 6 7 8");

        void Choose(int card)
        {
            player.TapCard(card);
            player.Click("Buttons/Use", pause: 0.8f);
        }
    }

    /// <summary>
    /// To be called once the answers are in. The slots are compared with the expected deck, and so
    /// is the profile's deck. Then the slots and cells together, without the zeros of empty places,
    /// are sorted and matched with the owned ids: a card lost or shown twice makes the two
    /// sequences differ.
    /// </summary>
    private static void SeesWhatTheLobbyHolds(Player player, string deck)
    {
        player.CheckEqual(deck, player.CardsIn("Slots"));
        player.CheckEqual(deck, string.Join(' ', player.Profile.Deck.Cards));
        var shown = $"{deck} {player.CardsIn("Cells")}".Split(' ').Select(ushort.Parse).Where(id => id != 0);
        player.Check(shown.Order().SequenceEqual(player.Profile.Cards.Keys.Order()), "every owned card exactly once");
    }
}
