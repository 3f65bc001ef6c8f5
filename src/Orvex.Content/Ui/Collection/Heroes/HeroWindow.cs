/*
 * Assembles the window for a single hero: a 3D figure on a plinth in the middle, the parameter
 * panel on the left, the skill tiles on the right and the action buttons below. Build creates the
 * behaviour with its parts first, then the two side columns, then a HeroLevelUp that needs all of
 * these, and only then binds the clicks. Every part is both a field of the behaviour, which
 * updates it, and a node in the tree, so a new part usually has to be added in both places.
 */
namespace Orvex.Content;

/// <summary>The hero window: the hero on a plinth between its parameters and its skills, over its actions.</summary>
internal static class HeroWindow
{
    private const float PanelWidth = 540;
    private const float PanelHeight = 770;
    private const float PanelX = 660;
    /// <summary>
    /// The height at which the hero stands. The hero's place, the plinth and the level-up effect
    /// are all derived from it, so they move together when it changes.
    /// </summary>
    private const float FeetY = -310;
    private const float HeroScale = 0.92f;

    public static HeroWindowBehaviour Build()
    {
        // Used twice: it is the text of the Story behaviour, and it is also placed as a node at
        // the foot of the parameter panel.
        var story = Kit.Prose("", 26).Named("Story").Sized(PanelWidth - 70, 136).Pinned(Anchor.Bottom, y: 30);
        // ParentFor3D marks the centre of the figure, so it is raised from FeetY by the scaled
        // distance between centre and feet. If that distance were 100, the centre would lie at
        // -310 + 92 = -218 and the feet at -310 again.
        var window = new HeroWindowBehaviour
        {
            upPanelElements = CollectionWindows.Purse(),
            Need3DHero = true,
            CanRotateHero = true,
            Scale3DRender = HeroScale,
            ParentFor3D = Kit.Node("HeroPlace").At(0, FeetY + HeroStudio.FeetBelowCentre * HeroScale, 0).Rect,
            DownButtons = Actions(),
            TabToContinue = Kit.Layer("TapToContinue", CollectionWindows.ContinuePrompt()).Hidden(),
            skill1 = SkillPanels.Item("Skill 1"),
            skill2 = SkillPanels.Item("Skill 2"),
            Name = HeroPanels.ColouredName("HeroName", 96).Sized(580, 120).At(0, 450, 0),
            Story = story.Object.Add(new HeroWindowStoryBehaviour { StoryText = story }),
            HeroLvl = Level().At(0, 340, 0),
            HeroParams = [.. Enumerable.Range(0, 6).Select(
                index => ParamRows.Build($"Row {index}", PanelWidth - 60, hasShortTitle: false))],
        };
        // Six rows of 88 with five gaps of 8 take 568 and, starting 30 down, end at 598. The story
        // begins 770 - 30 - 136 = 604 down, so only 6 units are free, and a seventh row or a
        // taller one would run into it.
        var parameters = Kit.Panel(PanelWidth, PanelHeight).Named("Parameters").At(-PanelX, 20, 0)
            .Holding(Layout.Column(8, window.HeroParams).Pinned(Anchor.Top, y: -30), story);
        var skills = Layout.Column(14, window.skill1, window.skill2).Named("Skills").At(PanelX, 20, 0);
        // Needs the finished columns, and must come before Bind, which takes its sequence.
        var levelUp = new HeroLevelUp(window, parameters, skills, new Vector3(0, FeetY + 280, 0));
        Bind(window, levelUp.Sequence);
        // The order sets the layers: the plinth and the figure lie between the two level-up
        // layers, and blockImage comes last so that it covers everything else when shown.
        return Kit.Window(window,
                levelUp.Behind, Plinth(), window.ParentFor3D, levelUp.InFront,
                window.Name, window.HeroLvl, parameters, skills, window.DownButtons,
                window.TabToContinue, levelUp.Sequence.blockImage)
            .With(levelUp.Sequence.source, levelUp.Sequence.animationsController, levelUp.Sequence);
    }

    /// <summary>
    /// Button handlers are attached here because they join two behaviours that must both exist
    /// already. The upgrade click goes to the window first and to the level-up sequence second.
    /// </summary>
    private static void Bind(HeroWindowBehaviour window, LevelUpHeroBehavior sequence)
    {
        var actions = window.DownButtons;
        actions.UpgradeOrvexButton.OnClick(window.UpgradeHero).OnClick(sequence.SwitchUpgradeEffect);
        actions.BuyPriceButton.OrvexButton.OnClick(window.BuyHero);
        actions.SelectButton.OnClick(window.ChooseHero);
        actions.LeftArrow.Require<Button>().OnClick(window.Previous);
        actions.RightArrow.Require<Button>().OnClick(window.Next);
        // The behaviour shares its object with a Button, which Require fetches. Both tiles call
        // the same method, and nothing tells it which one was pressed.
        window.skill1.Require<Button>().OnClick(window.OpenSkills);
        window.skill2.Require<Button>().OnClick(window.OpenSkills);
    }

    /// <summary>
    /// The wall runs from y 70 to 100 and is closed below by an arc reaching 160; the lilac oval,
    /// centred at 70, covers its open top. The faint dark oval in the middle lies where the figure
    /// stands.
    /// </summary>
    private static Image Plinth() => Kit.Image(new Picture(560, 170)
            .Solid("M14 70V100A266 60 0 0 0 546 100V70z", Palette.Violet, ink: 7)
            .Solid(Outline.Oval(280, 70, 266, 60), Palette.Lilac, ink: 7)
            .Line(Outline.Oval(280, 70, 222, 46), Palette.Gold, 6)
            .Flat(Outline.Oval(280, 72, 140, 28), Palette.Ink.WithAlpha(0.25f))
            .ToSprite("Plinth"))
        .At(0, FeetY - 10, 0);

    private static HeroLvlBehaviour Level()
    {
        var bar = Kit.Bar(340, 30, Palette.Gold, out var fill).Pinned(Anchor.Bottom);
        bar.Holding(Kit.Layer("Track", fill.Stretched()).Stretched(4));
        var level = new HeroLvlBehaviour
        {
            Filler = fill.Rect,
            BarObject = bar,
            LvlText = Kit.Text("", 70).Named("Number").OnOneLine().Sized(340, 80).Pinned(Anchor.Top, y: 6).Pivoted(Anchor.Centre),
            UpgradeArrow = Kit.Icon(Icons.Upgrade, 58).Pinned(Anchor.BottomRight, 36, -10),
            effect = Kit.Node("Spark").Pinned(Anchor.Right).Holding(Fx.Sparkles(Palette.Cream, 110, rate: 40)).Hidden(),
        };
        // The spark hangs on the right end of the fill rather than on the bar, so it travels with
        // that edge as the fill changes width.
        fill.Holding(level.effect);
        return Kit.Node("Level").Sized(340, 104).Holding(bar, level.LvlText, level.UpgradeArrow).Add(level);
    }

    private static HeroWindowDownButtonsBehaviour Actions()
    {
        // The groups share space: Buying spans -210 to 210, Select spans -340 to -20, and Locked
        // is centred too. Nothing is hidden here, so the behaviour has to pick the groups that
        // suit the hero.
        var upgrade = Kit.PriceButton(CurrencyType.Soft, caption: Texts.UpgradeAction).Named("UpgradeButton");
        var buy = Kit.PriceButton(CurrencyType.Soft, caption: Texts.RecruitHero).Named("Buy").Sized(420, 140);
        buy.isNotLockedClick = true;
        var (selectText, arenaText) = (Kit.Text("", 46).OnOneLine().Stretched(), Kit.Text("", 48, Palette.Sand).Fitted());
        var selectFace = Kit.ButtonFace(Tone.Calm, selectText);
        var select = Kit.Button(selectFace).Named("Select").Sized(320, 140);
        var actions = new HeroWindowDownButtonsBehaviour
        {
            BuyButton = Kit.Node("Buying").Holding(buy),
            UpgradeButton = Kit.Node("Upgrading").At(180, 0, 0).Holding(upgrade),
            UpgradePriceButton = upgrade,
            BuyPriceButton = buy,
            UpgradeOrvexButton = upgrade.OrvexButton,
            UpgradeEffect = CollectionWindows.Invitation().Behind(upgrade),
            SelectButton = select,
            SelectButtonFace = selectFace,
            selecctedButtonText = selectText,
            UseButton = Kit.Node("Using").At(-180, 0, 0).Holding(Kit.Pill(310, 104).At(0, 6, 0), select),
            LockedTextObject = Layout.Row(16, Kit.Icon(Icons.Lock, 80), arenaText).Named("Locked"),
            ArenaText = arenaText,
            LeftArrow = Arrow(Icons.Previous, Anchor.Left).At(-PanelX - 70, -6, 0),
            RightArrow = Arrow(Icons.Next, Anchor.Right).At(PanelX + 70, -6, 0),
        };
        return Kit.Node("Actions").At(0, -456, 0)
            .Holding(actions.BuyButton, actions.UseButton, actions.UpgradeButton, actions.LockedTextObject)
            .Holding(actions.LeftArrow, actions.RightArrow)
            .Add(actions);
    }

    private static HeroArrowButtonBehaviour Arrow(Sprite icon, Vector2 side)
    {
        // Mirrors the offsets: on the left the icon sits 16 in from the edge and the name moves 34
        // right to clear it, and on the right both signs flip. Any side other than Anchor.Left
        // counts as right.
        var inwards = side == Anchor.Left ? 1 : -1;
        var arrow = new HeroArrowButtonBehaviour
        {
            Arrow = Kit.Icon(icon, 76).Named("Arrow").Pinned(side, 16 * inwards, 3),
            Name = HeroPanels.ColouredName("Name", 44).Sized(280, 70).Pinned(Anchor.Centre, 34 * inwards, 5),
        };
        return Kit.Button(Kit.Tile(400, 112, Palette.Violet).Holding(arrow.Arrow, arrow.Name)).Named(icon.Name).Object.Add(arrow);
    }
}
