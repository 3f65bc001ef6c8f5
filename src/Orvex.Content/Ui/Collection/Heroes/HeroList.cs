/*
 * Builds the heroes window with both of its lists empty: the window receives the two layouts as
 * Content and SmallContent, together with the templates for the panels, buttons and separators.
 * One HeroesScrollBehaviour ties the lists together, holding both scrolls, both arrows and the row
 * of panels. The arrows call that object and the window keeps it as scrollPanel, so all of them
 * work on the same instance.
 */
namespace Orvex.Content;

/// <summary>The heroes list: a strip of small buttons over a row of large panels.</summary>
internal static class HeroList
{
    private const float PanelGap = 60;

    public static HeroesWindowBehaviour Build()
    {
        // Half the gap, 30, pads each side, so an end panel keeps half the spacing that lies
        // between two neighbours.
        var panels = Layout.Row(PanelGap).Padded(Edges.Symmetric(PanelGap / 2, 0)).Named("Panels");
        var strip = Layout.Row(6).Padded(Edges.Symmetric(30, 0)).Named("Strip");
        var (previous, next) = (Arrow(Icons.Previous, Anchor.Left, 20), Arrow(Icons.Next, Anchor.Right, -20));
        var snapping = new HeroesScrollBehaviour
        {
            LeftArrow = previous,
            RightArrow = next,
            scroll = Kit.Scroll(Axis.Horizontal, panels).Pinned(Anchor.Centre).Sized(0, HeroPanels.Height + 110),
            smallScroll = Kit.Scroll(Axis.Horizontal, new HeroSmallScrollBehaviour { Content = strip.Rect }).Pinned(Anchor.Centre)
                .Sized(1140, 190),
            MainLayout = new LineLayout { Axis = Axis.Vertical, Stretches = true },
            ContentLayout = panels,
            SnapSpeed = 0.26f,
            StopScrollSpeed = 500,
            SelectStopScrollSpeed = 6000,
        };

        // The snapping would only pull back what the wheel moved.
        snapping.scroll.WheelStep = 0;
        // Bound only now, because snapping had to be created with the arrows before its methods
        // could be handed to them.
        previous.OnClick(snapping.SelectPrevious);
        next.OnClick(snapping.SelectNext);
        // Content and SmallContent must be the very layouts that sit inside the two scrolls above;
        // other instances would be filled outside the scrolling area.
        var window = new HeroesWindowBehaviour
        {
            upPanelElements = CollectionWindows.Purse(),
            scrollPanel = snapping,
            AspectScaler = ScaleByAspect.Sideways,
            HeroButtonPrefab = HeroPanels.Large,
            SmallHeroButtonPrefab = HeroPanels.Small,
            SmallHeroSeparatorPrefab = new(() => Kit.Icon(Skins.Disc, 14, Palette.Mist).Named("Separator")),
            Content = panels,
            SmallContent = strip,
        };
        var shelf = Kit.Node("Shelf").Sized(0, 190).Holding(Kit.Well(1140, 164), snapping.smallScroll);
        return Kit.Window(window,
            Kit.Ribbon(Texts.HeroesHeading, 440).Pinned(Anchor.Top, y: -14),
            Kit.Layer("Lists", shelf, snapping.scroll)
                .Stretched(new Edges(Top: 130))
                .With(snapping.MainLayout, snapping),
            previous,
            next);
    }

    /// <summary>
    /// The sign of the inset is the caller's job: 20 moves the left arrow inwards, and the right
    /// one needs -20.
    /// </summary>
    private static OrvexButton Arrow(Sprite icon, Vector2 side, float inset) =>
        Kit.RoundButton(icon, Tone.Calm, size: 108).Pinned(side, inset, -160);
}
