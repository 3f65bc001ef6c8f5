namespace Orvex.Content;

/// <summary>The sky behind every menu. Only one of its layers covers the whole screen.</summary>
public static class MenuBackground
{
    // Dusk, dark enough for any window to stand on.
    // Windows hide the middle of the screen, so its two lights are out and cost nothing.
    private static readonly BGSettings Default = new(
        Color.Hex(0x4c4498),
        Color.Hex(0x5d4cb0),
        new BGLightSettings(Color.Hex(0x9a7cff, 0), new Vector3(0.6f)),
        new BGLightSettings(Color.Hex(0xb9a4ff, 0), new Vector3(0.6f)),
        new BGLightSettings(Color.Hex(0xff7ac8, 0.25f)));

    public static void AddTo(HomeLayout home)
    {
        var background = new MainBGBehaviour
        {
            DefaultSettings = Default,
            changeTime = 0.3f,
            MainBGImage = Kit.Image(SkyArt.Sky, Default.BGMainColor).Stretched(),
            LogoTextureImage = Kit.Image(SkyArt.CloudSea, Default.LogoTextureColor)
                .Spanning(Anchor.BottomLeft, new Vector2(1, 0.35f), new Edges(-40, 0, -40, -12)),
            Light1Image = Kit.Icon(Skins.Glow, 700, Default.BGLight1.color).Pinned(Anchor.Centre, y: 260),
            Light2Image = Kit.Icon(Skins.Rays, 1060, Default.BGLight2.color).Pinned(Anchor.Centre, y: 170),
            Light3Image = Kit.Image(Skins.Glow, Default.BGLight3.color)
                .Spanning(new Vector2(-0.1f, 0.18f), new Vector2(1.1f, 0.44f)),
        };
        var drift = Clip.Loop("Drift", 120)
            .TurnZ(background.Light2Image, (0, 0), (120, -360, Ease.Linear))
            .MoveX(background.LogoTextureImage, 0, 36, -36, 36, -36, 36, -36, 36, -36, 0);
        home.Backdrop.Holding(Kit.Layer("Background").With(background, ClipPlayer.Playing(drift)).Holding(
            background.MainBGImage, background.Light3Image, background.Light1Image, background.Light2Image,
            background.LogoTextureImage));
    }
}
