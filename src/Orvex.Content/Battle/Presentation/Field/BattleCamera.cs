namespace Orvex.Content;

/// <summary>The camera that looks down on a battlefield, in the container that pans it.</summary>
internal static class BattleCamera
{
    // A touch that is left over from the loading screen must not pan the view.
    private const float SecondsUntilPanning = 2;

    public static Camera Build(ArenaScenery scenery)
    {
        var camera = new SceneObject("MainCamera").At(BattleFraming.Aspect16By9.Far).Turned(x: BattleFraming.Pitch).Add(new Camera
        {
            IsMain = true,
            FieldOfView = BattleFraming.FieldOfView,
            Near = 5,
            Lighting = scenery.Lighting,
            Background = scenery.Background,
        });
        var presets = new CameraPosition
        {
            aspect24_11 = Preset(BattleFraming.Aspect24By11),
            aspect16_9 = Preset(BattleFraming.Aspect16By9),
            aspect3_2 = Preset(BattleFraming.Aspect3By2),
            aspect4_3 = Preset(BattleFraming.Aspect4By3),
        };
        var container = new SceneObject("CameraContainer").Holding(camera);
        var mover = new MainCameraMoveBehaviour { moveContainer = container, camera = presets };
        container.With(ClipPlayer.Playing(Clip.Once("Unlock", SecondsUntilPanning).AtEnd(mover.SetAccesToCamera)));
        return camera.With(
            presets,
            mover,
            new MainCameraZoomBehaviour { camera = presets, moveBehaviour = mover, cameraZoomSpeed = 0.05f },
            new CameraShaker());
    }

    /// <summary>Draws what is on the overlay layer over the HUD, in the battle camera's perspective.</summary>
    public static Camera Follower(Camera main) => new SceneObject("OverlayView")
        .With(new FollowMainCamera { mainCam = main })
        .Add(new Camera { Layers = Layers.Foreground, Order = 2, Lighting = main.Lighting with { Vignette = 0 } });

    private static Positions Preset(BattleFraming framing) => new(
        max: new PositionData(framing.Far, BattleFraming.Pan / 4, BattleFraming.Pan / 4),
        min: new PositionData(framing.Near, BattleFraming.Pan, BattleFraming.Pan));
}
