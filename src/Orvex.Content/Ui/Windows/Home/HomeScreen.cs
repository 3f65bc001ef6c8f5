/*
 * Builds the main menu window, its buttons and the empty places that HomeLayout passes on to the
 * features. Property initialisers make the side buttons and places first; the constructor then
 * arranges them, creates the MainWindowBehaviour that refers to them, and wires their clicks to
 * its methods. The up panel supplies the currencies and the account, so TopBar has to exist before
 * this screen. HomeLayout.Finish calls BounceOnReturn at the end, when the windows behind the
 * buttons have been added.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>
/// The home window: the hero before the arena, the chests at their feet, and a column of buttons on either side.
/// </summary>
public sealed class HomeScreen
{
    private const float Margin = 32;
    private const float ColumnWidth = 440;
    private const float EntryHeight = 150;
    /// <summary>
    /// Shared by the battle and shop buttons, so that RowAbove can start the rows above them at the
    /// same height in both columns.
    /// </summary>
    private const float BottomRowHeight = 210;
    /// <summary>
    /// Scales both the hero's render and the distance from the centre to the shade, which keeps the
    /// shade at the hero's feet when this value changes.
    /// </summary>
    private const float HeroScale = 0.88f;

    /// <summary>
    /// A circle that fades from 0.55 alpha to nothing at its rim. The constructor shows it at 400
    /// by 110, which flattens it into an oval.
    /// </summary>
    private static readonly Sprite Shade = new Picture(64, 64)
        .Radial(Circle(32, 32, 32), Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0.4f), Palette.Ink.WithAlpha(0))
        .ToSprite(nameof(Shade));

    internal HomeScreen(UpPanelBehaviour upPanel)
    {
        BattleButton = Battle().Pinned(Anchor.BottomRight, -Margin, Margin);
        StarTarget = RewardFlyers.Target(BattlePassButton, punched: BattlePassButton, Palette.Gold);
        var heroPlace = Kit.Node("HeroPlace").Pinned(Anchor.Centre, y: 46);
        var left = Kit.Layer(
            "Left",
            BattlePassButton.Pinned(Anchor.TopLeft, Margin, -170).Pivoted(Anchor.Centre),
            ArenasButton.Pinned(Anchor.BottomLeft, Margin, RowAbove(0)),
            ShopButton.Pinned(Anchor.BottomLeft, Margin, Margin));
        // HeroPlace becomes ParentFor3D, where HomeLayout later puts the hero's picture. The shade
        // is already in that node by then, so the hero is drawn over it.
        Window = new MainWindowBehaviour
        {
            currencies = upPanel.Currencies,
            Account = upPanel.Account,
            BattleButton = BattleButton.Rect,
            LeftContainer = left,
            updateVersionRewardWindow = ApplicationWindows.UpdateGift,
            Need3DHero = true,
            Scale3DRender = HeroScale,
            ParentFor3D = heroPlace.Rect,
            upPanelElements = [UpPanelBehaviour.defaultConfig, UpPanelItem.PlusButtons],
        };
        Kit.Window(
            Window,
            ArenaMiniature.Pinned(Anchor.Centre, y: 70),
            heroPlace.Holding(Kit.Image(Shade).Sized(400, 110).Pinned(Anchor.Centre, y: -HeroStudio.FeetBelowCentre * HeroScale)),
            ChestSlots.Pinned(Anchor.Bottom, y: 16),
            left,
            HeroesButton.OnClick(Window.Heroes).Pinned(Anchor.BottomRight, -Margin, RowAbove(1)),
            DecksButton.OnClick(Window.Decks).Pinned(Anchor.BottomRight, -Margin, RowAbove(0)),
            BattleButton.OnClick(Window.Battle));
        // These two are wired late: their column had to exist before the window, as its
        // LeftContainer, and their handlers are methods of that window.
        ShopButton.OnClick(Window.Shop);
        ArenasButton.OnClick(Window.Arena);

        // Holds and targets take their first step while the scene settles, before the windows are closed.
        Window.Object.SetActive(true);
    }

    public MainWindowBehaviour Window { get; }

    public SceneObject ArenaMiniature { get; } = Kit.Node(nameof(ArenaMiniature)).Sized(1000, 760);

    public SceneObject ChestSlots { get; } = Kit.Node(nameof(ChestSlots)).Sized(900, 250);

    /// <summary>Stars land here, so counters beneath it follow them.</summary>
    public SceneObject BattlePassButton { get; } = Kit.Node("BattlePassPlace").Sized(ColumnWidth, EntryHeight);

    public TargetParticlesBehaviour StarTarget { get; }

    public OrvexButton BattleButton { get; }

    public OrvexButton HeroesButton { get; } =
        Entry("HeroesButton", Texts.HeroesEntry, Tone.Special, Kit.Icon(Icons.Helmet, 164));

    public OrvexButton DecksButton { get; } = Entry("DecksButton", Texts.CardsEntry, Tone.Calm, CardFan());

    public OrvexButton ArenasButton { get; } = Entry("ArenasButton", Texts.ArenasEntry, Tone.Quiet, Kit.Icon(Icons.Trophy, 160));

    public OrvexButton ShopButton { get; } = Entry("ShopButton", Texts.ShopEntry, Tone.Positive, Stall(), BottomRowHeight);

    /// <summary>
    /// Looks the four windows up by place, so it has to run after they have been added; a place
    /// that is still empty would hand its button a null window.
    /// </summary>
    internal void BounceOnReturn(HomeLayout home)
    {
        HeroesButton.With(new OrvexButtonPunkController { additionalWindow = home[MenuWindow.Heroes] });
        DecksButton.With(new OrvexButtonPunkController { additionalWindow = home[MenuWindow.Decks] });
        ArenasButton.With(new OrvexButtonPunkController { additionalWindow = home[MenuWindow.Arenas] });
        ShopButton.With(new OrvexButtonPunkController { additionalWindow = home[MenuWindow.Shop] });
    }

    /// <summary>
    /// Gives the bottom offset of a row over the bottom button. Row 0 lies at 32 + 210 + 44 = 286
    /// and row 1 at 286 + 150 + 44 = 480.
    /// </summary>
    private static float RowAbove(int row) => Margin + BottomRowHeight + 44 + row * (EntryHeight + 44);

    private static OrvexButton Entry(string name, string caption, Tone tone, ISceneNode art, float height = EntryHeight)
    {
        // Only a button taller than a normal entry gets the larger caption: the shop at 210 uses
        // size 62, the others at 150 use 54. The left inset of 188 keeps the caption clear of the
        // art.
        var text = Kit.Text(caption, height > EntryHeight ? 62 : 54).OnOneLine().Stretched(new Edges(Left: 188, Right: 8));
        var face = Kit.ButtonFace(tone, text, Kit.Node("Art").Pinned(Anchor.Left, 88, 16).Holding(art));
        return Kit.Button(face).Named(name).Sized(ColumnWidth, height);
    }

    private static SceneObject CardFan()
    {
        // The upright card comes last so that it lies over the two that lean outwards.
        return Kit.Node("Cards").Holding(Card("Witcher", -40, -4, 16), Card("Dragon", 40, -4, -16), Card("Orc", 0, 6, 0));

        static Image Card(string icon, float x, float y, float degrees) => Kit.Tile(108, 134, Palette.Cream).Rimmed(0.7f)
            .Pinned(Anchor.Centre, x, y).Turned(z: degrees)
            .Holding(Kit.Image(Portraits.Get(icon)).Stretched(new Edges(11, 12, 11, 16)));
    }

    /// <summary>
    /// Pivoted at the top, so that the pendulum swings the stall as if it hung from its upper edge.
    /// </summary>
    private static Image Stall() =>
        Kit.Icon(Icons.Shop, 176).Pinned(Anchor.Centre, y: -8).Pivoted(Anchor.Top).With(new Pendulum { Limit = 3, Speed = 1.7f });

    private static OrvexButton Battle()
    {
        var face = Kit.ButtonFace(
            Tone.Primary,
            Kit.Icon(Icons.Swords, 170).Pinned(Anchor.Top, y: 62),
            Kit.Text(Texts.BattleEntry, 88).OnOneLine().Stretched(new Edges(8, 74, 8, 0)));
        Kit.Glint(face).With(new GlintsWhenShown());
        return Kit.Button(face.Rimmed(1.3f)).Named("Battle").Sized(ColumnWidth, BottomRowHeight).Pivoted(Anchor.Centre);
    }
}
