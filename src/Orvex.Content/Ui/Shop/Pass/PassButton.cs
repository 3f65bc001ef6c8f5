/*
 * Builds the button that opens the battle pass, and the star bar that this button and the head of
 * the pass window both use. Build creates the parts, gives them to a BattlePassButtonBehaviour and
 * only then hangs them on the button's face, so the behaviour and the scene refer to the same
 * objects.
 */
namespace Orvex.Content;

/// <summary>The home screen's battle pass button.</summary>
internal static class PassButton
{
    public static BattlePassButtonBehaviour Build(Action onClick)
    {
        // One object in two roles: it is attached to the bar and also set as the bar's
        // AfterBattleTarget, so both must keep pointing at the same instance.
        var hold = new DelayedRewardTargetBehaviour { type = DelayedRewardTargetBehaviour.RewardType.Stars };
        var bar = StarBar(width: 250, height: 44).Pinned(Anchor.BottomRight, -4, 8).With(hold);
        bar.AfterBattleTarget = hold;
        var level = Kit.Text("1", 40).Named("Level").OnOneLine().Stretched(new Edges(14, 10, 14, 16));
        var claim = Kit.Tile(170, 54, Palette.Ruby).Rimmed(0.7f).Named("Claim").Pinned(Anchor.BottomLeft, -22, -34)
            .Holding(Kit.Text(Texts.ClaimPassReward, 30).OnOneLine().Stretched(new Edges(12, 2, 12, 8)));
        var ticket = Kit.Icon(Treasures.Ticket, 190).Pinned(Anchor.Left, -38, 14);
        var face = Kit.ButtonFace(Tone.Special);
        var pass = new BattlePassButtonBehaviour
        {
            progressBar = bar,
            ProgressBar = bar,
            ActiveVFX = Fx.Sparkles(Palette.Cream, 150, rate: 2),
            CanCollectVFX = Fx.Sparkles(Palette.Gold, 220, rate: 8),
            ShiftVFX = Fx.Burst(Palette.Gold, 420).With(Channels.MenuSource(Sounds.Unlock, playsOnActivation: true))
                .Hidden().HidingWhenDone(),
            ShiftTime = 0.8f,
            ActivePass = Kit.Icon(Icons.Level, 78).Named("Seal").Pinned(Anchor.BottomLeft, 66, -16).Holding(level),
            CollectPass = claim.With(Kit.Hopping(claim, height: 6)).Hidden(),
            TextName = Kit.Text("", 42).Named("Name").OnOneLine().Sized(250, 60).Pinned(Anchor.TopRight, -4, -4),
            levelText = level,
            button = Kit.Button(face, onClick).Named("PassButton").Stretched(),
        };
        pass.TextName.Text = Locales.Get(Texts.BattlePassName);
        // Held by the claim tile, these sparkles disappear with it, and the tile starts hidden.
        claim.Holding(pass.CanCollectVFX.At(0, 70, 0));
        // The parts go into the first child of the face, not the face itself, so this relies on
        // ButtonFace making at least one child. The burst comes last, in front of the others.
        face.Object.Children[0].Holding(
            ticket.Holding(pass.ActiveVFX), pass.TextName, bar, pass.ActivePass, claim, pass.ShiftVFX);
        return pass.button.Object.Add(pass);
    }

    /// <summary>A bar that counts the stars of one level, after a star.</summary>
    public static ProgressBarChangeValueBehaviour StarBar(float width, float height)
    {
        // Everything is sized from the height, so the bar keeps its proportions: at 44 the star is
        // 59.4 across and juts out by 13.2, and the count keeps 44 clear at either side.
        var track = Kit.Bar(width, height, Palette.Gold, out var fill).Named("Stars");
        var count = Kit.Text("0 / 10", height * 0.66f).OnOneLine().Stretched(new Edges(height, 0, height, 2));
        return track
            .Holding(Kit.Layer("Track", fill.Spanning(Anchor.BottomLeft, Anchor.TopLeft)).Stretched(4), count)
            .Holding(Kit.Icon(Icons.Star, height * 1.35f).Pinned(Anchor.Right, height * 0.3f, 2))
            .Object.Add(new ProgressBarChangeValueBehaviour { Filler = fill.Rect, ValueText = count });
    }
}
