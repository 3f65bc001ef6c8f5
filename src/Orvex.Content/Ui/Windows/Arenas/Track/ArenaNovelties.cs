/*
 * Builds the parts of an arena's panel that show its heroes and cards, and returns each with the
 * behaviour that drives it. Heroes and Cards make the areas that ArenaPanel.Build sets side by
 * side, Hero makes one figure on its pedestal, and Card makes a place for one card. LightingUp
 * gives Hero a hidden effect, timed around ArenaHeroBehaviour.LightsUpAfter, which moves the
 * hero's body as well as its own rays.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The heroes and cards that an arena brings, as its panel shows them.</summary>
public static class ArenaNovelties
{
    private const float CardScale = 0.6f;
    private const float CardGap = 26;
    private const int CardsInView = 4;
    /// <summary>
    /// Four cards of scaled width w need 3 gaps of 26 and 32 of padding at either end, 4w + 142 in
    /// all. This comes to 4w + 156, so in a longer row the first 20 units of the fifth card show at
    /// the edge.
    /// </summary>
    private const float WidestWell = CardsInView * (CardViews.Width * CardScale + CardGap) + 2 * CardGap;

    private static readonly Sprite Pedestal = new Picture(340, 120)
        .Solid("M20 44V72A150 40 0 0 0 320 72V44z", Palette.Slate)
        .Solid(Oval(170, 44, 150, 38), Palette.Steel)
        .Line(Oval(170, 44, 124, 28), Palette.Gold, 5)
        .ToSprite(nameof(Pedestal));

    public static ArenaHeroBehaviour Hero(string figure)
    {
        var name = Kit.Text("", 48).Named("Name").Stretched(new Edges(16, 6, 16, 14));
        var plate = Kit.Image(Skins.TileOf(Color.White)).Named("Plate").Sized(320, 96).Pinned(Anchor.Bottom).Holding(name);
        var body = Kit.Image(Portraits.FullBody(figure)).Named("Figure").Sized(385, 462).Pinned(Anchor.Bottom, y: 120);
        var pedestal = Kit.Image(Pedestal).Pinned(Anchor.Bottom, y: 72);
        var effect = LightingUp(body);
        return Kit.Node(figure).Sized(370, 540).Holding(effect, pedestal, body, plate).Add(new ArenaHeroBehaviour
        {
            name = name,
            openHeroEffect = effect,
            imagesForGrayOut = [body, pedestal],
            titleBackground = plate,
            titleBackgroundGrayColor = Palette.Slate,
        });
    }

    /// <summary>The front row stands lower, and beside the back row so that it hides nobody.</summary>
    public static ArenaNewHeroesViewBehaviour Heroes()
    {
        var (back, front) = (Layout.Row(0).Named("Back").Padded(new Edges(Bottom: 50)), Layout.Row(0).Named("Front"));
        var rows = Layout.Row(0, back, front).Gathered(Anchor.Bottom).Within(height: ArenaPanel.RowHeight).Named("Heroes");
        return rows.Object.Add(new ArenaNewHeroesViewBehaviour { BackPanel = back, FrontPanel = front, MainLayout = rows });
    }

    /// <summary>Rows that are too long for their well scroll inside it.</summary>
    public static ArenaNewCardsBehaviour Cards(out LineLayout rows)
    {
        var (first, second) = (Layout.Row(CardGap).Named("FirstRow"), Layout.Row(CardGap).Named("SecondRow"));
        rows = Layout.Column(CardGap, first, second).Padded(Edges.Symmetric(CardGap + 6, CardGap + 6));
        var well = Layout.Row(0, rows).Gathered(Anchor.Left).Named("Cards").With(
            new Image { Sprite = Skins.Rounded, Color = Palette.Ink.WithAlpha(0.4f), BorderScale = 2 },
            new RectMask(),
            new ArenaNestedScrollBehaviour { Content = rows.Rect, Horizontal = true, IsElastic = false });
        well.Require<FitToContent>().Max = new Vector2(WidestWell, ArenaPanel.RowHeight);
        return well.Object.Add(
            new ArenaNewCardsBehaviour { CardPrefab = new Template(Card), FirstRow = first, SecondRow = second });
    }

    /// <summary>
    /// The place has the card's size after scaling, so the row spaces what is seen, while the card
    /// inside keeps its full size and is only scaled.
    /// </summary>
    private static SceneObject Card() => Kit.Node("Place").Sized(CardViews.Width * CardScale, CardViews.Height * CardScale)
        .Holding(CardViews.Plain.Build().Scaled(CardScale));

    private static SceneObject LightingUp(SceneObject body)
    {
        // The clip needs Lit to be at least 1: the sparkle sounds at Lit - 1, and the body's first
        // key at 0.6 has to come before the one at Lit - 0.05.
        const float Lit = ArenaHeroBehaviour.LightsUpAfter;
        var rays = Kit.Node("Rays").Holding(Kit.Sunburst(720, Palette.Cream), Kit.Icon(Skins.Glow, 620, Palette.Gold));
        // The body is a sibling of this effect and not its child, so hiding the effect does not
        // reset it. Its tracks therefore have to end at rest, with scale 1 and height 0.
        var clip = Clip.Once("LightUp", Lit + 0.6f)
            .Scale(rays, (0, 0), (Lit - 0.1f, 0.6f), (Lit + 0.2f, 1.1f, Ease.OutBack), (Lit + 0.6f, 1))
            .Squash(body, (0.6f, 1), (Lit - 0.05f, 0.86f), (Lit + 0.12f, 1.14f), (Lit + 0.45f, 0.96f), (Lit + 0.6f, 1))
            .MoveY(body, (Lit - 0.05f, 0), (Lit + 0.2f, 60, Ease.OutQuad), (Lit + 0.42f, 0, Ease.InQuad))
            .At(Lit - 1, Sounds.Sparkle.PlayInMenu)
            .At(Lit, Sounds.Unlock.PlayInMenu);
        var foreground = Kit.Node("Foreground").Lifted(SortingLayer.UI, order: 1)
            .Holding(Fx.Motes(Palette.Gold, 420).For(Lit).At(0, -170, 0), Fx.Burst(Palette.Gold, 620).Delayed(Lit - 0.05f));
        return Kit.Node("LightUp").Pinned(Anchor.Centre, y: 70).Holding(rays, foreground).With(ClipPlayer.Playing(clip)).Hidden();
    }
}
