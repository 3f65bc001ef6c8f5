/*
 * Builds the skill tiles of the hero window and the pop-up with one column for each skill. Both
 * are made from the same pieces: Emblem draws the framed icon, and ValueRow gives a template for
 * one line of values, sized by its caller. PopUp creates the columns first, then puts an emblem
 * into each of the first two and binds their upgrade buttons. Texts, icons and value rows are left
 * blank for the behaviours to fill.
 */
namespace Orvex.Content;

/// <summary>A hero's skills: the two tiles of the hero window, and the pop-up that they open.</summary>
internal static class SkillPanels
{
    private const float ItemWidth = 540;
    private const float ColumnWidth = 700;

    public static HeroWindowSkillItemBehaviour Item(string name)
    {
        // This label and the values column below are each given to two behaviours, the item and
        // its shortInfo, so both act on the same nodes.
        var title = Kit.Title("", 40).Aligned(Anchor.Left).Sized(310, 110).Pinned(Anchor.TopLeft, 172, -34);
        // Three rows of 56 with gaps of 4 take 176, so they run from 166 down to 342 in a tile 378
        // high. A fourth row would not fit.
        var values = Layout.Column(4).Named("Values").Pinned(Anchor.Top, y: -166);
        var item = new HeroWindowSkillItemBehaviour
        {
            view = Emblem(132).Pinned(Anchor.TopLeft, 26, -24),
            Lock = Layout.Row(16, Kit.Icon(Icons.Lock, 76), Kit.Prose(Texts.SkillLocked, 30).Fitted(360))
                .Named("Locked").Pinned(Anchor.Centre, y: -70),
            title = title,
            paramsLayout = values,
            shortInfo = new ShortInfoSkillView
            {
                title = title,
                parametersLayout = values,
                SkillParameterPrefab = ValueRow(ItemWidth - 60, 56),
            },
        };
        var face = Kit.Panel(ItemWidth, 378).Holding(
            item.view, title, values, item.Lock,
            Kit.Badge(Tone.Calm, 60).Pinned(Anchor.TopRight, 6, 6).Holding(Kit.Icon(Icons.Info, 34).At(0, 2, 0)));
        // shortInfo is attached to the same object as the item; it would otherwise be a field with
        // no place in the scene.
        return Kit.Button(face).Named(name).With(item.shortInfo).Object.Add(item);
    }

    public static SkillWindowBehaviour PopUp()
    {
        // Counting from 1 gives the columns the names Skill 1 and Skill 2 while their indexes
        // start at 0. Two columns of 700 and the gap of 30 take 1430 of the pop-up's 1540.
        var window = new SkillWindowBehaviour
        {
            mainTitle = Kit.Text("", 56).Named("HeroName"),
            skill1 = IconOnly(),
            skill2 = IconOnly(),
            fullSkills = [.. Enumerable.Range(1, MinionSkills.Count).Select(Column)],
        };
        // Holding returns the column itself, which is why its button can be reached in the same
        // chain. These two lines need at least two columns, or the index fails.
        window.fullSkills[0].Holding(window.skill1).upgradeButton.OrvexButton.OnClick(window.UpdateSkill1);
        window.fullSkills[1].Holding(window.skill2).upgradeButton.OrvexButton.OnClick(window.UpdateSkill2);
        return Kit.PopUp(window, window.WindowAnimator, window.mainTitle, new Vector2(1540, 900), window.MissClick,
            Layout.Row(30, window.fullSkills));
    }

    /// <summary>
    /// The icon scales with the badge: at 132 it is about 113.5 wide and sits 2.6 above the centre.
    /// The behaviour is added to the frame's object, so pinning it moves the whole emblem.
    /// </summary>
    private static SkillViewBehaviour Emblem(float size)
    {
        var view = new SkillViewBehaviour
        {
            Icon = Kit.Icon(null, size * 0.86f).Named("Icon").At(0, size * 0.02f, 0),
            Frame = Kit.Badge(Tone.Primary, size),
        };
        return view.Frame.Named("Emblem").Holding(view.Icon).Object.Add(view);
    }

    /// <summary>
    /// Only view and Lock are set, because the column around this emblem has its own title,
    /// description and values.
    /// </summary>
    private static HeroWindowSkillItemBehaviour IconOnly()
    {
        var (emblem, padlock) = (Emblem(170), Kit.Icon(Icons.Lock, 66).Pinned(Anchor.BottomRight, 6, -2));
        return emblem.Pinned(Anchor.TopLeft, 26, -22).Holding(padlock)
            .Object.Add(new HeroWindowSkillItemBehaviour { view = emblem, Lock = padlock });
    }

    /// <summary>
    /// Everything but the value's fixed width follows from the row height. At 56 the icon is 44.8
    /// and the name starts at 70; in a row 480 wide, with 140 kept free on the right, the name has
    /// 270.
    /// </summary>
    private static Template<SkillParametrBehavior> ValueRow(float width, float height) => new(() =>
    {
        var row = new SkillParametrBehavior
        {
            icon = Kit.Icon(null, height * 0.8f).Named("Icon").Pinned(Anchor.Left, 12),
            title = Kit.Prose("", height * 0.48f).Named("Name").OnOneLine().Aligned(Anchor.Left)
                .Stretched(new Edges(height + 14, 0, 140, 0)),
            parametrValue = Kit.Text("", height * 0.56f).Named("Value").OnOneLine().Aligned(Anchor.Right)
                .Sized(130, height).Pinned(Anchor.Right, -16).With(new ValueParamTextDefiner()),
        };
        return Kit.Image(Skins.Rounded, Palette.Ink.WithAlpha(0.42f)).Named("Row").Sized(width, height)
            .Holding(row.icon, row.title, row.parametrValue)
            .Object.Add(row);
    });

    private static FullSkillInfoBehavior Column(int number)
    {
        var button = Kit.PriceButton(CurrencyType.Soft).Named("UpgradeButton").Sized(300, 112)
            .Pinned(Anchor.BottomRight, -28, 30);
        // A price button is turned into a captioned one: the currency icon becomes the upgrade
        // arrow, and the price text becomes a localised caption limited to 200 by 60.
        button.Icon.Sprite = Icons.Upgrade;
        button.PriceText.With(new LocaleBehaviour()).OnOneLine().Require<FitToContent>().Max = new Vector2(200, 60);
        (button.PriceText.Text, button.PriceText.FontSize) = (Texts.UpgradeAction, 38);
        var view = new FullSkillInfoBehavior
        {
            title = Kit.Title("", 52).Aligned(Anchor.Left).Sized(450, 150).Pinned(Anchor.TopLeft, 220, -30),
            description = Kit.Prose("", 30, Palette.Cream).Named("Description").Aligned(Anchor.Left)
                .Sized(ColumnWidth - 70, 160).Pinned(Anchor.Top, y: -200),
            parametersLayout = Layout.Column(6).Named("Values").Pinned(Anchor.Top, y: -372),
            SkillParameterPrefab = ValueRow(ColumnWidth - 56, 68),
            upgradeButton = button,
            upgradeEffect = CollectionWindows.Invitation().Behind(button),
            freeText = Kit.Prose("", 28, Palette.Sand).Named("Hint").Aligned(Anchor.Left).Sized(320, 112)
                .Pinned(Anchor.BottomLeft, 34, 34),
        };
        // The tile is not kept in a variable, yet it is not lost: With attaches the view to it, so
        // the returned view stands for the whole column. Celebration relies on this when it adds
        // children to the view.
        Kit.Tile(ColumnWidth, 760).Named($"Skill {number}")
            .Holding(view.title, view.description, view.parametersLayout, view.freeText, button)
            .With(view);
        // Skills grow only with their hero, and the pop-up asks for no upgrade, so nothing here wakes the celebration.
        Celebration(view);
        return view;
    }

    private static SkillUpgradeBehaviour Celebration(FullSkillInfoBehavior view)
    {
        // The title swells to 1.12 and returns to its size within 0.4 seconds, once its animator
        // is triggered.
        var punch = view.title.Object.Add(ParamRows.Awaiting(Clip.Once("Punch", 0.4f).Grow(view.title, 1, 1.12f, 1)));
        // The block is transparent and reaches 2000 beyond the column on each side, so that it
        // covers far more than the column when shown.
        var upgrade = new SkillUpgradeBehaviour
        {
            Enabled = false,
            animationsController = new SkillUpgradeNimationsController { LevelTextAnimator = punch },
            MainSkillEffect = Kit.Node("Burst").Holding(Fx.Burst(Palette.Gold, 600)).Hidden(),
            ButtonSkillEffect = Kit.Node("Sparkles").Holding(Fx.Sparkles(Palette.Cream, 260)).Hidden(),
            blockImage = Kit.Veil(Color.Clear).Named("Block").Stretched(-2000).Lifted(SortingLayer.CrossScene).Hidden(),
            skill = view,
            mainEffectClip = Sounds.Upgrade,
        };
        // The controller and the behaviour point at each other, so one link has to wait until both
        // exist.
        upgrade.animationsController.heroWindow = upgrade;
        view.upgradeButton.Holding(upgrade.ButtonSkillEffect);
        view.Holding(upgrade.MainSkillEffect, upgrade.blockImage)
            .With(Channels.MenuSource(), upgrade.animationsController, upgrade);
        return upgrade;
    }
}
