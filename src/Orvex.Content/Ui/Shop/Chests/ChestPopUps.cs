/*
 * Builds the pop-up for a chest in a slot, with its open, skip and pass buttons, and the one for a
 * chest on sale, with a price button. Both take their reward rows and card bubble from Contents,
 * then give them to Compose, which sets the chest on the left and the rows above the actions on
 * the right. The behaviours are handed the very nodes that are laid out here, so a node must be
 * both placed in the tree and assigned to its property. Handlers are attached after the window is
 * created, because they are its own methods.
 */
namespace Orvex.Content;

/// <summary>The two pop-ups that show a chest beside its contents.</summary>
internal static class ChestPopUps
{
    /// <summary>
    /// Two large entries of 350 and the gap of 20 between them fill this width exactly.
    /// </summary>
    private const float ColumnWidth = 720;

    // The pass's strip gets a band of its own at the panel's foot, rather than hanging over the slots.
    private const float PassBand = 120;

    private static readonly Vector2 Size = new(1340, 740);

    public static LootBoxPopUpWindowBehaviour ForSlot()
    {
        var caption = Kit.Text("", 50).OnOneLine().Stretched();
        // The face and its caption are kept apart from the button because the window needs to hold
        // all three.
        var face = Kit.ButtonFace(Tone.Primary, caption);
        var skip = Kit.PriceButton(CurrencyType.Hard, caption: Texts.OpenNow).Named("Skip").Sized(380, 140);
        var hint = Kit.Text("", 36).OnOneLine().Stretched(new Edges(150, 10, 110, 18));
        var passButton = Kit.Button(Kit.Tile(0, 0, Palette.Night.Lighter(0.12f)).Holding(
            Kit.Icon(Treasures.Ticket, 150).Pinned(Anchor.Left, -6, 6),
            hint,
            Kit.Icon(Icons.Next, 56).Pinned(Anchor.Right, -26, 3)));
        var (open, timer) = (Kit.Button(face).Named("Open").Sized(500, 130), Kit.Timer(46));
        var comment = Kit.Prose(Texts.AnotherChestUnlocks, 32).Named("Comment").Sized(300, 120);
        // The strip's offset is -24 - 120 = -144, and FootRoom gets the same PassBand, so the
        // constant moves the strip and the room made for it together.
        var window = new LootBoxPopUpWindowBehaviour
        {
            LootDataBehaviour = Contents(),
            BoxContainer = Kit.Node("Chest").Scaled(1.9f),
            OpenButton = open,
            OpenButtonImage = face,
            OpenButtonActiveSprite = Skins.Button(Tone.Primary),
            OpenButtonText = caption,
            SkipWaitingButton = skip.OrvexButton,
            SkipWaitingButtonPriceBehaviour = skip,
            CommentText = comment,
            Timer = timer,
            RagePassText = hint,
            BattlePass = passButton.Named("PassHint").Sized(1000, 96).Pinned(Anchor.Bottom, y: -24 - PassBand)
                .With(new FootRoom { Band = PassBand }),
            BattonCont = Layout.Row(30, timer, comment, open, skip).Within(height: 140).Named("Actions"),
        };
        // These need the finished window, and so cannot be given where the buttons are built.
        open.OnClick(window.StartOpening);
        skip.OrvexButton.OnClick(window.SkipLoot);
        passButton.OnClick(window.OnBattlePass);
        return Compose(
            window, window.LootDataBehaviour, window.BoxContainer, window.MissClick, window.BattonCont, window.BattlePass)
            .Named("ChestPopUp");
    }

    public static LootBoxShopPopUpWindowBehaviour ForSale()
    {
        // The tag's amount and both of its currency icons go to the window, while the tag itself
        // makes the button, once there is a BuyClick to give it.
        var price = new PriceTag(textSize: 54);
        var window = new LootBoxShopPopUpWindowBehaviour
        {
            LootDataBehaviour = Contents(),
            BoxContainer = Kit.Node("Chest").Scaled(2.3f),
            ButtonPrice = price.Amount,
            coinsIcon = price.Coin,
            gemsIcon = price.Gem,
        };
        return Compose(window, window.LootDataBehaviour, window.BoxContainer, window.MissClick, price.Button(window.BuyClick))
            .Named("ChestOffer");
    }

    /// <summary>
    /// Generic so that each caller gets back its own kind of window; the constraint supplies the
    /// WindowAnimator that Kit.PopUp is given.
    /// </summary>
    private static T Compose<T>(
        T window, LootBoxPopUpDataBehaviour contents, SceneObject chest, Action dismiss, ISceneNode actions,
        params ISceneNode[] more)
        where T : PopUpWindowBehaviour
    {
        // The arena text belongs to the contents' behaviour but hangs here under the chest, just
        // as the title text goes to the panel below. Contents leaves both unplaced for this
        // reason.
        var showcase = Kit.Node("Showcase").Pinned(Anchor.Left, 250, 30).Holding(
            Kit.Sunburst(600, Palette.Gold.WithAlpha(0.4f)),
            Kit.Image(Skins.Glow, Palette.Ink).Sized(560, 150).At(0, -170, 0),
            chest,
            Kit.Pill(280, 68).At(0, -270, 0).Holding(contents.ArenaNumberText.Stretched(new Edges(20, 4, 20, 8))));
        // For the slot's pop-up the heights add up to 150 + 20 + 240 for the contents, 26 for the
        // gap and 140 for the actions: 576 of the 608 there are.
        var column = Layout.Column(26, contents, actions).Within(ColumnWidth, 608).Pinned(Anchor.Right);
        return Kit.PopUp(window, window.WindowAnimator, contents.BoxTitleText, Size, dismiss, [showcase, column, .. more]);
    }

    private static LootBoxPopUpDataBehaviour Contents()
    {
        // Made before the behaviour, because it and the bubble both need the same three rows.
        var (upper, gems, cards) = (Layout.Row(20).Named("Upper"), Layout.Row(0).Named("Gems"), Layout.Row(0).Named("Cards"));
        // The two entry prefabs are given as methods, so no entry is built here and the rows start
        // empty.
        var contents = new LootBoxPopUpDataBehaviour
        {
            LootSlotPrefab = new(LargeEntry),
            LootSlotMiniPrefab = new(SmallEntry),
            LootCardPopUp = Bubble(upper.Rect, gems.Rect, cards.Rect),
            CurrenciesLayout = upper,
            MiniHardLayout = gems,
            MiniCardsLayout = cards,
            ArenaNumberText = Kit.Text("", 36).Named("Arena").OnOneLine(),
            BoxTitleText = Kit.Text("", 52).OnOneLine(),
        };
        // The label ends 54 units from the top and the small entries take 166 + 16 from the
        // bottom, 236 of the 240 in all, so neither can grow much.
        var lower = Kit.Well(ColumnWidth, 240).Named("Lower").Holding(
            Kit.Prose(Texts.WithAtLeast, 30).OnOneLine().Sized(600, 44).Pinned(Anchor.Top, y: -10),
            Layout.Row(0, contents.MiniHardLayout, contents.MiniCardsLayout).Pinned(Anchor.Bottom, y: 16));
        return Layout.Column(20, contents.CurrenciesLayout, lower, contents.LootCardPopUp.Floating()).Named("Contents")
            .Object.Add(contents);
    }

    private static LootSlotBeahaviour LargeEntry()
    {
        var (icon, value) = (Kit.Icon(null, 104).Pinned(Anchor.Left, 16, 4), Kit.Text("", 52).OnOneLine());
        return Kit.Tile(350, 150).Named("Entry").Holding(icon, value.Stretched(new Edges(126, 10, 18, 18)))
            .Object.Add(new LootSlotBeahaviour { Icon = icon, ValueText = value });
    }

    private static LootSlotBeahaviour SmallEntry()
    {
        // The clear image paints nothing, but gives the whole 168 by 166 entry an area to catch
        // the pointer.
        var (icon, value) = (Kit.Icon(null, 108).Pinned(Anchor.Top), Kit.Text("", 42).OnOneLine());
        return Kit.Image(null, Color.Clear).Named("Entry").Sized(168, 166).Catching()
            .Holding(icon, value.Sized(156, 54).Pinned(Anchor.Bottom))
            .Object.Add(new LootSlotBeahaviour { Icon = icon, ValueText = value });
    }

    // The bubble stands beside the entry that it names, and leaves the chest's other entries in view where it can.
    private static LootCardPopUpBehaviour Bubble(params UiRect[] rows)
    {
        // The animator starts without states, because its clips need the body, and the body in
        // turn holds parts of this bubble.
        var bubble = new LootCardPopUpBehaviour
        {
            animator = new Animator(),
            BubbleRect = Kit.Node("Holder").Pinned(Anchor.Top, y: -136).Scaled(0.54f),
            CardPrefab = CardViews.Plain,
            Count = Kit.Text("", 48).Named("Count").OnOneLine().Sized(200, 60).Pinned(Anchor.Bottom, y: 24),
        };
        var tail = Kit.Image(Skins.BubbleTail).Named("Tail");
        var body = Kit.Image(Skins.Bubble).Named("Body").Sized(250, 340).Holding(tail, bubble.BubbleRect, bubble.Count);
        // Closing shrinks the body to 0.3 and not to nothing, so the clip alone does not remove
        // the bubble; BumpAnimationClosed is called at its end.
        bubble.animator
            .State(Clip.Once(LootCardPopUpBehaviour.OpenState, 0.22f).Scale(body, (0, 0.4f), (0.22f, 1, Ease.OutBack)))
            .State(Clip.Once(LootCardPopUpBehaviour.CloseState, 0.12f).Scale(body, 1, 0.3f).AtEnd(bubble.BumpAnimationClosed));
        // The canvas does not catch the pointer, so the bubble cannot take it from an entry that
        // it covers.
        return Kit.Node("CardBubble").Holding(body)
            .With(new Canvas { SortingOrder = 50, CatchesPointer = false }, bubble.animator)
            .With(new Callout { Body = body.Rect, Tail = tail.Rect, Rows = rows })
            .Hidden().Add(bubble);
    }
}
