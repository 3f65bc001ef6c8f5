/*
 * Stacks an arena's island in order of drawing: two fainter clouds behind it, two opaque ones in
 * front, then the drifting flecks. The colours and flecks come from ArenaWeather, whose sky
 * settings also go to the MenuArenaBehaviour.
 */
namespace Orvex.Content;

/// <summary>An arena's floating island on the home screen, placed so that the hero stands on its turf.</summary>
public static class ArenaMiniature
{
    public static MenuArenaBehaviour Build(ArenaScenery scenery)
    {
        var weather = ArenaWeather.Of(scenery);
        var cloud = weather.Sky.LogoTextureColor;
        return Kit.Node(scenery.Name)
            .Holding(
                Cloud(cloud.WithAlpha(0.7f), width: 300, -560, 90, seconds: 17),
                Cloud(cloud.WithAlpha(0.7f), width: 380, 560, 210, seconds: 23),
                Kit.Image(scenery.Picture).Named("Island").Sized(1200, 1080).Pinned(Anchor.Centre, y: -150),
                Cloud(cloud, width: 400, -470, -500, seconds: 13),
                Cloud(cloud, width: 340, 500, -470, seconds: 15),
                weather.Drift(new Vector2(1900, 900)))
            .Add(new MenuArenaBehaviour { BackgroundSettings = weather.Sky });
    }

    /// <summary>
    /// The height follows from the width by the sprite's proportions. The drift goes outwards by an
    /// eighth of x and back, so a cloud at 560 moves 70 to the right and one at -560 moves 70 to
    /// the left.
    /// </summary>
    private static Image Cloud(Color color, float width, float x, float y, float seconds)
    {
        var cloud = Kit.Image(SkyArt.Cloud, color).Sized(width, width * SkyArt.Cloud.Size.Y / SkyArt.Cloud.Size.X)
            .Pinned(Anchor.Centre, x, y);
        return cloud.With(ClipPlayer.Playing(Clip.Loop("Drift", seconds).MoveX(cloud, 0, x / 8, 0)));
    }
}
