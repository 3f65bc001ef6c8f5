/*
 * Builds the column that stands for one level of the battle pass, as a template that the pass
 * window's scrolling row is filled from. BuildRow makes two cells through Cell, one for the
 * premium and one for the free reward, and stacks the possible seals of the level between them.
 * Cell gives each cell the same set of reward templates, made by Currency, Card and Chest, along
 * with the states and the animator that its behaviour works with.
 */
namespace Orvex.Content;

/// <summary>One level of the battle pass: its seal between the premium reward above and the free reward below.</summary>
internal static class PassLevels
{
    /// <summary>
    /// PassWindow relies on both sizes: the height fixes that of its scrolling row, and half the
    /// width, 145, is how far its slider is shifted.
    /// </summary>
    public const float Width = 290;
    public const float Height = 740;

    private const float CellWidth = 250;
    /// <summary>
    /// With cells centred 204 above and below the middle, each spans from 66 to 342. That leaves a
    /// band of 132 for the seals and 28 to spare at the top and bottom of the 740.
    /// </summary>
    private const float CellHeight = 276;

    /// <summary>
    /// Static initialisers run in the order of the text, so these templates exist before Row is
    /// created. They are shared by the cells of every level.
    /// </summary>
    private static readonly Template<BattlePassCardRewardItemBehaviour> CardPicture = new(Card);
    private static readonly Template<BattlePassLootBoxItemBehaviour> ChestPicture = new(Chest);
    private static readonly Template<BattlePassCurrencyRewardItemBehaviour> CoinsPicture = new(() => Currency(Treasures.Coins));
    private static readonly Template<BattlePassCurrencyRewardItemBehaviour> GemsPicture = new(() => Currency(Treasures.Gems));
    private static readonly Template<BattlePassCurrencyRewardItemBehaviour> ShardsPicture = new(() => Currency(Treasures.Shards));

    public static Template<BattlePassLevelBehaviour> Row { get; } = new(BuildRow);

    private static BattlePassLevelBehaviour BuildRow()
    {
        // Made before the cell because it is needed twice: as the lock that the behaviour knows,
        // and as a child of the cell.
        var padlock = Kit.Icon(Icons.Lock, 76).Pinned(Anchor.TopLeft, -16, 18);
        var number = Kit.Text("", 44).Named("Number").OnOneLine().Sized(64, 60).At(0, 3, 0);
        var premium = Cell(new BattlePassPremiumRewardBehaviour { lockImage = padlock }, Palette.Amber, Palette.Orchid);
        // Cell sets rewardForScale, so this can only follow it. As a child of that body, the
        // padlock scales along with the card.
        premium.rewardForScale.Holding(padlock);
        var level = new BattlePassLevelBehaviour
        {
            levelTexts = [number],
            firstLevel = Kit.Icon(Icons.Star, 104),
            previousLevel = Kit.Badge(Tone.Primary, 92).Named("Reached"),
            currentLevel = Kit.Node("Next").Holding(Kit.Icon(Skins.Glow, 200, Palette.Zephyl), Kit.Icon(Icons.Level, 120)),
            lockedLevel = Kit.Badge(Tone.Quiet, 84).Named("Ahead"),
            premiumRewardContent = premium.Named("Premium").At(0, 204, 0),
            freeRewardContent = Cell(new BattlePassBasicRewardBehaviour(), Palette.Azure, Palette.Azure).Named("Free")
                .At(0, -204, 0),
        };
        // The handlers belong to the level, which does not exist yet when Cell makes the buttons,
        // so they are attached here.
        premium.button.OnClick(level.PremiumButtonClick);
        level.freeRewardContent.button.OnClick(level.FreeButtonClick);
        // The seals lie on top of one another in the middle. The number is added last so that it
        // stays readable over whichever of them is shown.
        return Kit.Node("Level").Sized(Width, Height)
            .Holding(premium, level.freeRewardContent, level.lockedLevel, level.previousLevel, level.firstLevel)
            .Holding(level.currentLevel, number)
            .Add(level);
    }

    /// <summary>
    /// Fills in the given behaviour and returns it with its own type, so the premium cell keeps its
    /// lockImage while sharing this layout. The button gets no handler here; the caller must attach
    /// one.
    /// </summary>
    private static T Cell<T>(T cell, Color color, Color lane) where T : BattlePassBasicRewardBehaviour
    {
        var claim = Kit.Tile(180, 58, Palette.Of(Tone.Positive)).Rimmed(0.7f).Named("Claim").Pinned(Anchor.Bottom, y: -20)
            .Holding(Kit.Text(Texts.ClaimPassReward, 32).OnOneLine().Stretched(new Edges(12, 2, 12, 8)));
        // The locked look covers the tile's own colour with the lane's, mixed 55 percent towards
        // violet. That is why the premium cell passes two colours, amber and orchid, and the free
        // cell the same one twice.
        cell.lockedState = Kit.Tile(0, 0, Color.Lerp(lane, Palette.Violet, 0.55f)).Named("Locked").Stretched().Hidden();
        cell.currentState = Kit.Image(Skins.Frame, Palette.Cream).Named("Current").Stretched().Hidden();
        cell.rewardHolder = Kit.Node("Reward");
        // The claim plate is part of the effect, so the frame, the sparkles and the plate appear
        // and vanish together.
        cell.CollectEffect = Kit.Layer(
            "Collect", Kit.Image(Skins.Frame, Palette.Lime).Stretched(), Fx.Sparkles(Palette.Cream, 230))
            .Holding(claim.With(Kit.Hopping(claim, height: 6)));
        cell.checkImage = Kit.Image(Skins.Rounded, Palette.Ink.WithAlpha(0.5f)).Named("Taken").Stretched(3).Hidden()
            .Holding(Kit.Icon(Icons.Tick, 120));
        cell.timer = Kit.Timer(28).Pinned(Anchor.Bottom, y: -18).With(new Image { Sprite = Skins.Well, CatchesPointer = false });
        cell.timer.Require<LineLayout>().Padded(Edges.Symmetric(18, 8));
        (cell.cardRewardPrefab, cell.lootBoxRewardPrefab) = (CardPicture, ChestPicture);
        (cell.coinsRewardPrefab, cell.gemsRewardPrefab, cell.shardsRewardPrefab) = (CoinsPicture, GemsPicture, ShardsPicture);

        // From back to front: the locked cover, the rays, the frame of the current level and the
        // reward. The tick, the claim and the timer are added afterwards so that the reward cannot
        // hide them.
        var body = Kit.Tile(CellWidth, CellHeight, color).Holding(
            cell.lockedState, Kit.Icon(Skins.Rays, 270, Color.White.WithAlpha(0.3f)), cell.currentState, cell.rewardHolder);
        cell.rewardForScale = body.Holding(cell.checkImage, cell.CollectEffect, cell.timer);
        // The cell pops in once and comes to rest in "Still". Beckoning starts only from there, so
        // a flag that is set during the first 0.3 seconds does not cut the entrance short. At its
        // peak of 1.04 the 250 wide body measures 260, which still fits the level's 290.
        cell.rewardAnim = body.Object.Add(new Animator()
            .State(Clip.Once("PopIn", 0.3f).Scale(body, (0, 0), (0.3f, 1, Ease.OutBack)), then: "Still")
            .State(Clip.Once("Still", 0.1f).Scale(body, 1, 1))
            .State(Clip.Loop("Beckon", 1.2f).Scale(body, 1, 1.04f, 1))
            .OnFlag(BattlePassBasicRewardBehaviour.CollectableFlag, to: "Beckon", from: "Still")
            .OnFlagOff(BattlePassBasicRewardBehaviour.CollectableFlag, to: "Still", from: "Beckon"));
        cell.button = Kit.Button(body);
        return cell.button.Object.Add(cell);
    }

    private static Label Count() => Kit.Text("", 50).Named("Count").OnOneLine().Sized(200, 64).At(0, -68, 0);

    /// <summary>
    /// Holds the same heap at two sizes, 210 and 240, with the larger one hidden, so the behaviour
    /// can swap them.
    /// </summary>
    private static BattlePassCurrencyRewardItemBehaviour Currency(Sprite heap)
    {
        var item = new BattlePassCurrencyRewardItemBehaviour
        {
            count = Count(),
            regularItem = Kit.Icon(heap, 210).At(0, 42, 0),
            scaledItem = Kit.Icon(heap, 240).At(0, 48, 0).Hidden(),
        };
        return Kit.Node("Currency").Holding(item.regularItem, item.scaledItem, item.count).Add(item);
    }

    private static BattlePassCardRewardItemBehaviour Card()
    {
        // Used both to scale the view and as the behaviour's regular scale; the two have to agree,
        // or the card would change size when it is set back to regular.
        const float scale = 0.46f;
        var item = new BattlePassCardRewardItemBehaviour
        {
            viewBehaviour = CardViews.Plain.Build().Scaled(scale).At(0, 24, 0),
            count = Count(),
            regularScale = scale,
        };
        return Kit.Node("Copies").Holding(item.viewBehaviour, item.count).Add(item);
    }

    private static BattlePassLootBoxItemBehaviour Chest()
    {
        // Shifted by the opposite of ChestPlace, to offset a chest that is put at that place
        // within the holder.
        var holder = Kit.Node("Chest").At(-BattlePassLootBoxItemBehaviour.ChestPlace.AtDepth()).Scaled(1.08f);
        return holder.Add(new BattlePassLootBoxItemBehaviour { lootBoxHolder = holder });
    }
}
