/*
 * Builds the arena button and the next reward's preview, and places both in slots of the home
 * layout. AddTo gives the two the same action, home.Main.Arena, and registers them with the up
 * panel and its account part, which keep references to the very objects on screen. The names,
 * ratings and pictures start empty; the behaviours receive the nodes to fill.
 */
namespace Orvex.Content;

/// <summary>The up panel's two ways to the track: the arena button and the preview of the next reward.</summary>
public static class ArenaButton
{
    private const ushort LastRatingWithRewardsAhead = 1199;
    /// <summary>
    /// The width that a chest is taken to have before scaling; Preview uses it to fit the chest to
    /// the icon's size.
    /// </summary>
    private const float ChestWidth = 370;

    public static void AddTo(HomeLayout home)
    {
        // Preview takes its click at once, while Build returns a button without one, so the next
        // line has to supply it.
        var (button, preview) = (Build(), Preview(home.Main.Arena));
        button.button.OnClick(home.Main.Arena);
        home.ArenaButton.Holding(button.Stretched());
        home.NextReward.Holding(preview);
        home.UpPanel.Account.ArenaButton = button;
        home.UpPanel.Account.NexRewardFade = home.UpPanel.NextReward = preview;
    }

    private static ArenaButtonBehaviour Build()
    {
        // Two lines' room, so that a long name takes a second line where the canvas is shown small (4:3) rather than shrink.
        var name = Kit.Text("", 27, Palette.Cream).Named("ArenaName").Stretched(new Edges(52, 6, 16, 42));
        var rating = Kit.Text("", 30).Named("Rating").OnOneLine().Stretched();
        // The fill spans only the left edge, so it has no width until the progress behaviour,
        // which gets it as Filler, changes its rect.
        var fill = Kit.Image(Skins.BarFill, Palette.Gold).Named("Fill").Rimmed(0.7f).Spanning(Anchor.BottomLeft, Anchor.TopLeft);
        // One object serves twice: it sits on the bar as the target for rating rewards, and the
        // progress behaviour refers to it as AfterBattleTarget.
        var hold = new DelayedRewardTargetBehaviour { type = DelayedRewardTargetBehaviour.RewardType.Rating };
        var bar = Kit.Image(Skins.BarTrack).Named("Bar").Stretched(new Edges(50, 56, 16, 10)).Rimmed(0.8f).With(hold)
            .Holding(Kit.Layer("Track", fill).Stretched(4), rating)
            .Object.Add(new ProgressBarChangeValueBehaviour { Filler = fill.Rect, AfterBattleTarget = hold });
        var cup = Kit.Icon(Icons.Trophy, 96).Pinned(Anchor.Left);
        var badges = Kit.Badges(48).Pinned(Anchor.BottomLeft, 74, 16);
        // The plate begins 42 in from the left, so the cup, 96 wide at the edge, stands partly
        // outside it.
        var plate = Kit.Tile(0, 0, Palette.Violet).Stretched(new Edges(Left: 42)).Holding(name, bar);
        var button = Kit.Button(Kit.Layer("Face", plate, cup, badges)).Named("ArenaButton");
        return button.Object.Add(new ArenaButtonBehaviour
        {
            ArenaName = name,
            RatingText = rating,
            ProgressBar = bar,
            alertBox = badges,
            cupIcon = cup,
            button = button,
        });
    }

    private static NextRewardBehaviour Preview(Action onClick)
    {
        // There is no sprite yet, so the icon starts disabled. The behaviour receives both it and
        // the chest node, which share one place in the preview.
        var icon = Kit.Icon(null, 92).Named("Icon");
        icon.Enabled = false;
        // Dividing by ChestScale cancels that factor, so a chest 370 wide ends up 92 wide, the
        // same as the icon.
        var chest = Kit.Node("Chest").Scaled(92 / (ChestWidth * NextRewardBehaviour.ChestScale));
        var prize = Kit.Node("Prize").Pinned(Anchor.Right, -48)
            .Holding(Kit.Sunburst(150, Palette.Gold), Kit.Icon(Skins.Glow, 150, Palette.Cream), icon, chest);
        var face = Kit.Layer(
            "Face",
            Kit.Pill(0, 76).Stretched(new Edges(0, 10, 20, 10)),
            Kit.Text(Texts.NextArenaReward, 25, Palette.Mist).Stretched(new Edges(20, 14, 96, 16)),
            prize);
        // The view is pinned by its left edge but pivots on its centre, so scaling it keeps its
        // middle in place. It starts hidden.
        var view = Kit.Node("View").Sized(260, 96).Pinned(Anchor.Left).Pivoted(Anchor.Centre).Hidden()
            .Holding(Kit.Button(face, onClick).Stretched());
        return Kit.Layer("NextReward", view).Add(new NextRewardBehaviour
        {
            MaxReting = LastRatingWithRewardsAhead,
            content = chest,
            view = view,
            img = icon,
            LerpScaleSpeed = 0.3f,
        });
    }
}
