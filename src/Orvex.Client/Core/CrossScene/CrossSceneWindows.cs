namespace Orvex.Client;

/// <summary>Keeps a canvas of home windows over the scenes that follow, until the next home scene brings its own.</summary>
public sealed class CrossSceneWindows : Behaviour
{
    protected override void OnCreated()
    {
        Stage.KeepAcrossScenes(Object);
        Stage.SceneLoaded.Add(OnSceneLoaded);
    }

    private void OnSceneLoaded(Scene scene)
    {
        Require<Canvas>().Camera = CrossSceneContainer.instance.OwnCamera;
        if (scene.Name == CrossSceneContainer.HomeSceneName)
        {
            Object.DestroyNow();
        }
    }
}
