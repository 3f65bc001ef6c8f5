/*
 * Builds the up panel's canvas: account plate, currency counters, navigation keys and the landing
 * places that RewardFlyers.Build aims at. Counter, Pouch and the constructor pass their parts
 * through Fading, which collects the elements in _elements. The panel is created after those
 * parts, so the constructor's last step hands it to the collected elements. HomeScreen needs the
 * finished panel, while two buttons here need the home window, so HomeLayout constructs the bar
 * first, then the screen, and calls Bind afterwards.
 */
namespace Orvex.Content;

/// <summary>The up panel's canvas, with the places where rewards land.</summary>
public sealed class TopBar
{
    private const float ButtonSize = 100;

    /// <summary>
    /// Filled by Fading and read once, at the end of the constructor. An element added after that
    /// would be left without its UpPanel.
    /// </summary>
    private readonly List<UpPanelElementBehaviour> _elements = [];
    private readonly OrvexButton _nameButton;

    internal TopBar(Camera camera)
    {
        var (soft, hard) = (
            Counter("Coins", Icons.Coin, UpPanelItem.Soft, DelayedRewardTargetBehaviour.RewardType.Soft),
            Counter("Gems", Icons.Gem, UpPanelItem.Hard, DelayedRewardTargetBehaviour.RewardType.Hard));
        (Coins, Gems) = (soft.Target, hard.Target);
        // Needs the counters' values and buttons, so it follows them; it joins the scene further
        // down, on the row that holds the counters.
        var currencies = new CurrenciesBehaviour
        {
            Soft = soft.Value,
            SoftPlusButton = soft.Plus,
            Hard = hard.Value,
            HardPlusButton = hard.Plus,
        };
        soft.Plus.OnClick(currencies.OnSoftPlusButtonClick);
        hard.Plus.OnClick(currencies.OnHardPlusButtonClick);

        var name = Kit.Text("", 38).Named("Name").OnOneLine();
        var level = Kit.Text("", 48).OnOneLine().Stretched(new Edges(22, 16, 22, 24));
        // Players choose this text, so anything in it that looks like a formatting tag is shown as
        // written.
        name.ReadsTags = false;
        var seal = Kit.Icon(Icons.Level, 112).Named("Level").Pinned(Anchor.Left).Pivoted(Anchor.Centre).Holding(level);
        // The button takes the right 340 of the plate's 390. The name is inset by 66 on the left
        // to leave room for the seal, which is held after the button and so overlaps it.
        _nameButton = Kit.Button(Kit.Pill(340, 76).Holding(name.Stretched(new Edges(66, 6, 22, 8))))
            .Named("NamePlate").Pinned(Anchor.Right);
        var plate = Kit.Node("Account").Sized(390, 112).Holding(_nameButton, seal);
        var account = plate.Add(new AccountBehaviour
        {
            playerName = name,
            levelText = level,
            AccountFade = Fading(plate, UpPanelItem.Account),
            ArenaFade = Fading(ArenaButton, UpPanelItem.Account),
        });
        // The whole plate is the target, but only the level seal is punched, so the name stays
        // still when experience lands.
        Experience = RewardFlyers.Target(plate, seal, Palette.Azure);
        Rating = RewardFlyers.Target(ArenaButton, ArenaButton, Palette.Gold);
        Cards = Pouch("CardPouch", Icons.Cards, place: 0);
        HeroExperience = Pouch("HeroPouch", Icons.Helmet, place: 1);
        Shards = Pouch("ShardPouch", Icons.Shard, place: 2);

        var canvas = Kit.Canvas("UpPanel", camera, SortingLayer.TopLayer);
        Panel = canvas.Object.Add(new UpPanelBehaviour
        {
            Account = account,
            Currencies = currencies,
            SettingsButton = Key("SettingsButton", Icons.Gear, Tone.Quiet),
            BackButton = Key("BackButton", Icons.Back, Tone.Calm),
            HomeButton = Key("HomeButton", Icons.Home, Tone.Quiet),
            CanvasScaler = canvas.Require<CanvasScaler>(),
        });
        // Relies on the nodes that Kit.IconButton makes: the first child of Feel/Bounce must be an
        // Image. If those nodes are renamed or reordered, this fails while the bar is being
        // constructed.
        Kit.Glint(Panel.BackButton.Object.Find("Feel/Bounce")!.Children[0].Require<Image>());
        canvas.Holding(
            Layout.Row(
                16, Panel.BackButton.OnClick(Panel.Back), Panel.HomeButton.OnClick(Panel.Home), plate, ArenaButton, NextReward)
                .Within(height: 112).Pinned(Anchor.TopLeft, 24, -10),
            Layout.Row(20, Coins, Gems, Panel.SettingsButton).With(currencies)
                .Within(height: 112).Pinned(Anchor.TopRight, -24, -10),
            Cards,
            HeroExperience,
            Shards);
        // The elements were created before the panel, so they can only learn of it now.
        _elements.ForEach(element => element.UpPanel = Panel);
    }

    public UpPanelBehaviour Panel { get; }

    /// <summary>Rating lands here, so counters beneath it follow it. It fades with the account.</summary>
    public SceneObject ArenaButton { get; } = Kit.Node("ArenaPlace").Sized(300, 96);

    public SceneObject NextReward { get; } = Kit.Node("NextRewardPlace").Sized(300, 110);

    public TargetParticlesBehaviour Coins { get; }

    public TargetParticlesBehaviour Gems { get; }

    public TargetParticlesBehaviour Experience { get; }

    public TargetParticlesBehaviour Rating { get; }

    public TargetParticlesBehaviour Cards { get; }

    public TargetParticlesBehaviour HeroExperience { get; }

    public TargetParticlesBehaviour Shards { get; }

    /// <summary>
    /// Call it once, when the home window exists; until then the settings and name buttons have no
    /// handlers.
    /// </summary>
    internal void Bind(MainWindowBehaviour home)
    {
        Panel.SettingsButton.OnClick(home.Settings);
        _nameButton.OnClick(home.ChangeName);
    }

    private static OrvexButton Key(string name, Sprite icon, Tone tone) =>
        Kit.IconButton(icon, tone, size: ButtonSize).Named(name).Hidden();

    /// <summary>
    /// Starts the part invisible and transparent to the pointer, and records its element for the
    /// constructor. The account plate and the arena place pass the same item, so they fade
    /// together.
    /// </summary>
    private FadeElementBehaviour Fading(SceneObject part, UpPanelItem item)
    {
        var element = new UpPanelElementBehaviour { type = item };
        _elements.Add(element);
        return part.With(new CanvasGroup { Alpha = 0, CatchesPointer = false }, element)
            .Add(new FadeElementBehaviour { upPanelElement = element });
    }

    private (TargetParticlesBehaviour Target, ChangeValueBehaviour Value, OrvexButton Plus) Counter(
        string name, Sprite emblem, UpPanelItem item, DelayedRewardTargetBehaviour.RewardType type)
    {
        var number = Kit.Text("0", 40).Named("Value").OnOneLine().Stretched(new Edges(62, 6, 74, 8));
        var icon = Kit.Icon(emblem, 92).Pinned(Anchor.Left).Pivoted(Anchor.Centre);
        var plus = Kit.RoundButton(Icons.Plus, Tone.Positive, size: 72).Pinned(Anchor.Right);
        // Both are shared: they are attached to the counter and also given to the
        // ChangeValueBehaviour, which must refer to the same instances.
        var (hold, tick) = (new DelayedRewardTargetBehaviour { type = type }, Channels.MenuSource(Sounds.CounterTick));
        var counter = Kit.Node(name).Sized(310, 92).With(hold, tick)
            .Holding(Kit.Pill(276, 72).Pinned(Anchor.Right).Holding(number), icon, plus);
        Fading(counter, item);
        var value = counter.Add(new ChangeValueBehaviour { ValueText = number, source = tick, DelayedRewardTarget = hold });
        // Only the icon is the punched part, so the number stays readable while coins or gems
        // land.
        return (RewardFlyers.Target(counter, icon, Palette.Cream), value, plus);
    }

    /// <summary>A target for rewards that have no counter. It shows only while they fly.</summary>
    private TargetParticlesBehaviour Pouch(string name, Sprite emblem, int place)
    {
        var icon = Kit.Icon(emblem, 110);
        var sparkles = Fx.Stars(Palette.Cream, 200, count: 6).OnDemand();
        // Pouches are 140 wide with a gap of 16, so they step by 156 from the right: places 0, 1
        // and 2 lie at -24, -180 and -336. Order -2 puts them just beneath the flying particles,
        // which use -1 on the same layer.
        var pouch = Kit.Tile(140, 140).Named(name).Pinned(Anchor.TopRight, -24 - 156 * place, -136)
            .Lifted(SortingLayer.Alerts, order: -2)
            .Holding(Kit.Layer("Bounce", icon).As(out var bounce), sparkles);
        // Has to come before the CanvasGroup is required below, because Fading is what adds it.
        Fading(pouch, UpPanelItem.None);
        var greeter = pouch.Object.Add(new RewardParticlesTargetBehaviour { AppearParticles = sparkles });
        var group = pouch.Require<CanvasGroup>();
        // Once the fade lifts alpha above 0, Away gives way to Noticing, which calls
        // greeter.Appear at once. No condition here leads on to the greeting; that is left to the
        // greeter, which holds this animator. After greeting, the pouch returns to Away only when
        // alpha is back at 0, so it greets once per showing. The greeting scales the layer around
        // the icon, whereas landings punch the icon itself, so the two don't overwrite each other.
        greeter.IconAnimator = pouch.Object.Add(new Animator()
            .State("Away")
            .State(Clip.Once("Noticing", 0.05f).At(0, greeter.Appear))
            .State(Clip.Once(RewardParticlesTargetBehaviour.GreetingState, 0.4f).Grow(bounce, 0.6f, 1.2f, 0.95f, 1))
            .When(_ => group.Alpha > 0, to: "Noticing", from: "Away")
            .When(_ => group.Alpha <= 0, to: "Away", from: RewardParticlesTargetBehaviour.GreetingState));
        return RewardFlyers.Target(pouch, icon, Palette.Mist);
    }
}
