/*
 * Builds the nodes of the scene that GameContent loads at startup. Build makes the curtain and
 * overlay cameras first, passes them to the canvases they draw, and lists both as nodes of the
 * scene. The loading screen and the fader share a camera and a sorting layer, so their order
 * numbers, -100 and 100, decide that the fader covers the loading screen.
 */
namespace Orvex.Content;

/// <summary>The scene that the game starts in: the services that outlive every later scene.</summary>
public static class FirstScene
{
    public const string Name = "Start";

    // Above the cameras of every scene.
    private const int CurtainCameraOrder = 50;
    /// <summary>
    /// Higher than the curtain's 50, so the lost-connection icon and the console still show while
    /// the curtain covers a scene.
    /// </summary>
    private const int OverlayCameraOrder = 60;

    // The opponent search lies between these two.
    private const int LoadingScreenOrder = -100;
    private const int FaderOrder = 100;

    public static IEnumerable<ISceneNode> Build()
    {
        // Kept in a local because the camera in the list and the one given to the canvas must be
        // the same instance; a second call would make another camera.
        var curtainCamera = LastingCamera("CurtainCamera", CurtainCameraOrder);
        var overlayCamera = LastingCamera("OverlayCamera", OverlayCameraOrder);
        return
        [
            curtainCamera,
            overlayCamera,
            new SceneObject(nameof(Bootstrap)).With(new Bootstrap()),
            AnalyticsHub.Build(),
            new SceneObject(nameof(BattleDataContainer)).With(new BattleDataContainer()),
            Music(),
            Curtain(curtainCamera),
            Overlays.ConnectionLost(overlayCamera),
            Overlays.DebugConsole(overlayCamera),
        ];
    }

    private static Camera LastingCamera(string name, int order) => Kit.InterfaceCamera(name, order).With(new KeptAcrossScenes());

    private static Canvas Curtain(Camera camera)
    {
        var canvas = Kit.Canvas(nameof(CrossSceneContainer), camera, SortingLayer.CrossScene);
        canvas.SortingOrder = LoadingScreenOrder;
        return canvas.With(new CrossSceneContainer { OwnCamera = camera }).Holding([
            LoadingScreen.Build(),
            Fader(),
        ]);
    }

    private static Image Fader()
    {
        var veil = Kit.Veil(Color.Black.WithAlpha(0)).Named(nameof(FaderCanvas)).Lifted(SortingLayer.CrossScene, FaderOrder);
        // Off as well as clear at the start: raising the alpha alone shows nothing until the image
        // is enabled too.
        veil.Enabled = false;
        return veil.With(new FaderCanvas { ChangeSpeed = 3, faderImage = veil });
    }

    private static SceneObject Music()
    {
        // The same source goes on the object and into musicSource, so the manager drives the one
        // that is in the scene.
        var source = new SoundSource { Loops = true };
        return new SceneObject(nameof(SoundManager)).With(source, new SoundManager
        {
            mixer = Channels.Mixer,
            attenuation = new AttenuationSettings(min: -80, max: 0),
            musicSource = source,
            menugroup = Channels.MenuMusic,
            battlegroup = Channels.BattleMusic,
            MainMenuTheme = Themes.MainMenuTheme,
            MainBattleTheme = Themes.MainBattleTheme,
            menuMusicVol = 0.92f,
            menuEffectsVol = 1,
            battleMusicVol = 0.9f,
            battleAmbientVol = 0.9f,
            battleEffectsVol = 0.98f,
            fadeOutVolume = 0.7f,
        });
    }
}
