namespace Orvex.Content;

/// <summary>Vuriviri, who teaches the game: at full length for a speech, or as a portrait beside a short instruction.</summary>
internal static class Mentor
{
    public const ushort Unit = 1;

    private const string Figure = "Vuriviri";

    /// <summary>The mentor and a large bubble, over a shaded screen.</summary>
    public static SceneObject Speech(string text)
    {
        var figure = Kit.Icon(Portraits.FullBody(Figure), 820).Named("Mentor").Pinned(Anchor.Bottom, -400, 10)
            .Pivoted(Anchor.Bottom);
        var bubble = Bubble(text, new Vector2(780, 360), textSize: 48, headroom: 40).Pinned(Anchor.Centre, 300, 70)
            .Pivoted(Anchor.Left)
            .Holding(Kit.Ribbon(Texts.MentorName, 400, Tone.Primary).Pinned(Anchor.TopLeft, 30, 74));
        var shade = Kit.Veil(Palette.Veil.WithAlpha(0.6f));
        var entrance = Clip.Once("Enter", 0.55f)
            .Fade(shade, (0, 0), (0.2f, 1))
            .MoveX(figure, (0, -900), (0.35f, 0, Ease.OutCubic))
            .Scale(bubble, (0.2f, 0), (0.55f, 1, Ease.OutBack))
            .At(0.2f, Sounds.Message.PlayInMenu);
        var breathing = Clip.Loop("Breathe", 2.4f).Squash(figure, 1, 1.015f, 1);
        // The speech has the screen: notices wait until it is done.
        return Kit.Layer("Speech", shade, figure, bubble)
            .With(new KeepClear(), new Animator().State(entrance, then: breathing.Name).State(breathing));
    }

    /// <summary>A banner at the top of the screen, which leaves the field in view.</summary>
    public static SceneObject Instruction(string text)
    {
        var portrait = Kit.Tile(128, 138, Palette.Gold).Named("Mentor").Pinned(Anchor.BottomLeft, 22, 24).Holding(
            Kit.Image(Skins.Rounded).Stretched(new Edges(11, 11, 11, 17)).With(new ShapeMask())
                .Holding(Kit.Icon(Portraits.Get(Figure), 220).Pinned(Anchor.Centre, y: -24)));
        var bubble = Bubble(text, new Vector2(980, 138), textSize: 42).Pinned(Anchor.BottomRight, -22, 24).Pivoted(Anchor.Left);

        // It hangs in from beyond the screen's edge, and hides the names and the clock whole.
        var banner = Kit.Image(Skins.Panel).Named("Instruction").Sized(1190, 240).Pinned(Anchor.Top, y: 72)
            .Holding(portrait, bubble);
        return banner.With(new KeepClear(), ClipPlayer.Playing(Clip.Once("Enter", 0.4f)
            .MoveY(banner, (0, 220), (0.25f, 0, Ease.OutBack))
            .Scale(bubble, (0.1f, 0), (0.4f, 1, Ease.OutBack))
            .At(0.1f, Sounds.Message.PlayInMenu)));
    }

    public static Label TapToContinue(bool isUnderSpeech)
    {
        var label = Kit.Text(Texts.TapToGoOn, 48).Named("TapToContinue").OnOneLine().Sized(720, 70)
            .Pinned(Anchor.Centre, isUnderSpeech ? 320 : 0, isUnderSpeech ? -170 : -90);
        return label.With(ClipPlayer.Playing(Clip.Loop("Pulse", 1.2f).Grow(label, 1, 1.07f, 1)));
    }

    /// <summary>A speech bubble whose tail points left.</summary>
    public static Image Bubble(string text, Vector2 size, float textSize, float headroom = 12) =>
        Kit.Image(Skins.Bubble).Named("Bubble").Sized(size.X, size.Y).Holding(
            Kit.Image(Skins.BubbleTail).Pinned(Anchor.Left, -42).Pivoted(Anchor.Centre).Turned(z: -90),
            Kit.Prose(text, textSize, Palette.Ink).Stretched(new Edges(36, headroom, 36, 18)));
}
