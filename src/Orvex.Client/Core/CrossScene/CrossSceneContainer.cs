namespace Orvex.Client;

/// <summary>The canvas that carries the loading screen and the fader from scene to scene.</summary>
public sealed class CrossSceneContainer : Behaviour
{
    internal const string HomeSceneName = "Home";

    /// <summary>Survives scene loads too, and draws the canvas wherever the home screen's camera does not.</summary>
    public required Camera OwnCamera;

    public static CrossSceneContainer instance { get; private set; } = null!;

    /// <summary>False on a duplicate.</summary>
    public bool show { get; private set; } = true;

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            show = false;
            Remove();
            return;
        }

        instance = this;
        Stage.KeepAcrossScenes(Object);
        Stage.SceneLoaded.Add(OnSceneLoaded);
        Platform.FocusChanged.Add(OnFocusChanged);
    }

    private void OnSceneLoaded(Scene scene)
    {
        scene.DestroyRootsWith<CrossSceneContainer>();
        Require<Canvas>().Camera = scene.Name == HomeSceneName ? Camera.Main ?? OwnCamera : OwnCamera;
    }

    // Tutorial snapshots are dropped without focus, so what is on screen may be stale; the next snapshot rebuilds it.
    private void OnFocusChanged(bool focused)
    {
        if (focused && BattleInstanceInterface.instance.Exists())
        {
            var messages = BattleInstanceInterface.instance.Object.GetAllInChildren<TutorialMessageBehaviour>();
            messages.ForEach(message => message.Object.Destroy());
            ClientWorld.Instance.DestroyAll<TutorialInstance>();
            ClientWorld.Instance.DestroyAll<TutorialSnapshot>();
        }
    }
}
