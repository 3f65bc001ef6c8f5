/*
 * Assembles the loading picture and returns the LoadingGroup that drives it. The static sprites
 * are painted once, when the class is first used; Build stacks them with the islands, champions
 * and title from back to front. The percent, tip and attempt labels start empty or at zero and are
 * handed to the group along with the slider. The reconnecting panel starts hidden in the same
 * place as the bar.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The game's title picture, with the loading bar and a tip beneath it.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Painted from back to front: the evening gradient, a glow, the hills, then a bank of clouds
    /// that hides the foot of the hills.
    /// </summary>
    private static readonly Sprite Sky = new Picture(480, 270)
        .Gradient(Box(0, 0, 480, 270), Color.Hex(0x241a5e), Color.Hex(0x5a3cb4), Color.Hex(0xd867b0), Palette.Amber, Palette.Sand)
        .Radial(Circle(240, 170, 190), Palette.Cream.WithAlpha(0.75f), Palette.Gold.WithAlpha(0.2f), Palette.Gold.WithAlpha(0))
        .Gradient("M0 150L38 118L70 146L112 108L170 172L214 158L262 174L310 160L366 110L408 146L446 120L480 148V270H0z",
            Color.Hex(0x8f55b8), Color.Hex(0xf0949a), Color.Hex(0xf0949a))
        .Gradient(Billows(190, 26, shift: 0), Color.Hex(0xffe6d2), Color.Hex(0xc878c0), Color.Hex(0x7a4cb4))
        .ToSprite(nameof(Sky));

    /// <summary>
    /// Shifted by 17, about half of the 33 between puffs, so that its bumps don't line up with
    /// those of the bank in the sky.
    /// </summary>
    private static readonly Sprite Clouds = new Picture(480, 80)
        .Gradient(Billows(22, 20, shift: 17), Color.Hex(0x9a6cd8), Palette.Violet, Palette.Ink, Palette.Ink, Palette.Ink)
        .ToSprite(nameof(Clouds));

    /// <summary>
    /// Three quarters of a circle of radius 20, clockwise from the top round to the left. The gap
    /// is what makes the turning visible.
    /// </summary>
    private static readonly Sprite Arc =
        new Picture(64, 64).Glyph("M32 12A20 20 0 1 1 12 32", Palette.Zephyl, 8).ToSprite(nameof(Arc));

    public static LoadingGroup Build()
    {
        var bar = Kit.Slider(1000, 64, Palette.Gold, hasKnob: false).Named("DownloadSlider").Pinned(Anchor.Bottom, y: 44);
        // The slider counts in percent, in step with the label that starts at "0 %".
        bar.Max = 100;
        var percent = Kit.Text("0 %", 38).Named("Percent").Stretched();
        var tip = Kit.Text("", 36).Named("Tip").Sized(1300, 92).Pinned(Anchor.Bottom, y: 116);
        // Pivoted at its centre so that it turns on the spot; SpinnerBehaviour rotates this same
        // rect.
        var spinner = Kit.Icon(Arc, 64).Pinned(Anchor.Right, 84).Pivoted(Anchor.Centre);
        var attempt = Kit.Text("", 36, Palette.Gold).Named("Attempt");
        var reconnecting = Reconnecting(attempt);
        // Children are drawn in this order. The sky also catches the pointer, and the clouds cover
        // whatever reaches into the lowest 27 percent of the screen. The three islands float with
        // periods of 3.7, 4.3 and 5 seconds, so they drift out of step.
        return Kit.Layer(
                "LoadingScreen",
                Kit.Image(Sky).Stretched().Catching(),
                Kit.Sunburst(1100, Palette.Cream.WithAlpha(0.4f)).Pinned(Anchor.Centre, y: 60),
                Floating(ArenaScenery.Dunes.Picture, 250, 3.7f).Pinned(Anchor.TopLeft, 150, -170),
                Floating(ArenaScenery.Forge.Picture, 250, 4.3f).Pinned(Anchor.TopRight, -150, -190),
                Floating(ArenaScenery.Grove.Picture, 560, 5).Pinned(Anchor.Centre, y: -90),
                Champion("Virazud", 470, x: 0.075f, y: 330, facesRight: true),
                Champion("Devaruvu", 500, x: 0.925f, y: 340, facesRight: false),
                Champion("Vuriviri", 600, x: 0.25f, y: 350, facesRight: true),
                Champion("ZorAra", 570, x: 0.755f, y: 340, facesRight: false),
                Kit.Image(Clouds).Spanning(Anchor.BottomLeft, new Vector2(1, 0.27f)),
                // On a narrow screen the title gives way to the islands in the upper corners.
                Logo.Build().Pinned(Anchor.Top, y: -16).With(new ShrinkToWidth { Margin = 290 }),
                tip,
                reconnecting,
                bar.Holding(percent, spinner.With(new SpinnerBehaviour { SpinnerImageRect = spinner.Rect, RotationSpeed = 6 })))
            .Add(new LoadingGroup
            {
                Loading_text = percent,
                Loading_Tips_text = tip,
                slider = bar,
                VersionWindow = ApplicationWindows.OutdatedVersion,
                TroubleWindow = ApplicationWindows.Trouble,
                Reconnecting = reconnecting,
                ReconnectAttempt = attempt,
            });
    }

    /// <summary>What the bar gives way to while the lobby is reached again: what is happening, a spinner and the tries.</summary>
    private static SceneObject Reconnecting(Label attempt)
    {
        var spinner = Kit.Icon(Arc, 88).Pinned(Anchor.Left, 70).Pivoted(Anchor.Centre);
        // The title and the tries are 520 wide and moved 60 to the right of the middle, so they
        // begin 180 from the panel's left edge, clear of the spinner.
        return Kit.Panel(760, 150).Named("Reconnecting").Pinned(Anchor.Bottom, y: 40).Holding(
                spinner.With(new SpinnerBehaviour { SpinnerImageRect = spinner.Rect, RotationSpeed = 6 }),
                Kit.Text(Texts.Reconnecting, 52).Named("Title").OnOneLine().Sized(520, 64).Pinned(Anchor.Top, 60, -22),
                attempt.Sized(520, 48).Pinned(Anchor.Bottom, 60, 24))
            .Hidden().Object;
    }

    /// <summary>A bank of clouds across the whole width, from a height down.</summary>
    private static string Billows(float top, float radius, float shift)
    {
        // Joins a solid block to sixteen overlapping circles along its top edge. For top 190 and
        // radius 26 the block runs from 203 to 283, past the bottom of the 270 high sky, so no gap
        // is left below.
        return Box(0, top + radius / 2, 480, 270 - top) + string.Concat(Enumerable.Range(0, 16).Select(Puff));

        // Sine and cosine vary the height and radius by up to 5, which looks irregular yet gives
        // the same outline on every run. Centres run from -shift to 495 - shift, enough to span
        // the width of 480.
        string Puff(int i) =>
            Circle(i * 33 - shift, top + radius * 0.6f + 5 * MathF.Sin(i * 2.4f), radius + 5 * MathF.Cos(i * 1.7f));
    }

    // The islands and champions are painted from their models, which takes long enough to hold up the first frame.
    private static SceneObject Floating(Sprite sprite, float size, float seconds)
    {
        var picture = Kit.Icon(sprite.MayArriveLate(), size);
        // The clip moves the picture inside an outer node, so callers can pin and scale that node
        // without the motion overwriting it. The rise is a fortieth of the size: 14 for the island
        // of 560.
        return Kit.Node("Floating").Holding(picture)
            .With(ClipPlayer.Playing(Clip.Loop("Float", seconds).MoveY(picture, 0, size / 40, 0)));
    }

    /// <summary>
    /// Here x is a share of the screen's width, so 0.075 stands near the left edge at any width.
    /// Taller figures float more slowly: 600 high takes 3 seconds, 470 takes 2.35. The pictures
    /// face right, and a negative scale mirrors them.
    /// </summary>
    private static SceneObject Champion(string figure, float height, float x, float y, bool facesRight) =>
        Floating(Portraits.FullBody(figure), height, seconds: height / 200).Named(figure)
            .Pinned(new Vector2(x, 0), y: y + 90)
            .Scaled(facesRight ? 1 : -1, 1, 1);
}
