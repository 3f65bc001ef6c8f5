namespace Orvex.Client;

/// <summary>Creates the client world, a frame after the first scene so that the scene's services exist by then.</summary>
public sealed class Bootstrap : Behaviour
{
    private const string WorldName = "OrvexClient";

    public static void Initialize()
    {
        GameDebug.Log("Bootstrap: Initialize().");
        ConfigVar.Init();
        var world = new ClientWorld(WorldName);
        world.AddSystems();
        world.Start();
    }

    protected override void OnFirstShown() => Run(StartUp());

    private static IEnumerable<Wait> StartUp()
    {
        yield return Wait.Frame;
        if (ClientWorld.IsCreated)
        {
            yield break;
        }

        Log.Info("Bootstrap: Init().");
        Platform.KeepAwake(true);
        Initialize();
        GooglePlay.Instance.Init();
    }
}
