namespace Orvex.Client;

/// <summary>Loads one scene at a time, and gives each a moment to settle before anything relies on it.</summary>
public sealed class GameScene
{
    public const string Loading = "Gameplay/Loading";
    public const string Home = "Gameplay/Home";

    private LoadHandle? _operation;

    /// <summary>The address that was asked for last.</summary>
    public string? Scene { get; private set; }

    public bool isLoaded { get; private set; }

    public bool IsOnBattlefield => isLoaded && Scene is not (Home or Loading);

    /// <summary>Asking for the scene that was asked for last does nothing, and its callback never runs.</summary>
    public void Load(string scene, Action? callback)
    {
        if (scene == Scene)
        {
            return;
        }

        Forget();
        Scene = scene;
        Log.Info($"Start Loading Scene: {scene}");
        _operation = Catalogue.LoadScene(scene).Then(operation => OnLoaded(operation, scene, callback));
        LoadingGroup.Instance.SceneLoading = _operation;
    }

    /// <summary>Lets the last scene be asked for again, and drops its callback if that is still to come.</summary>
    public void Forget()
    {
        _operation?.Release();
        Scene = null;
        isLoaded = false;
    }

    private void OnLoaded(LoadHandle operation, string scene, Action? callback)
    {
        if (!operation.Succeeded)
        {
            Log.Info($"Load Scene Failed: {operation.Message}");
            return;
        }

        Log.Info($"Load Scene Succeeded: {scene}");
        LoadingGroup.Instance.WaitForSeconds(OnSettled);

        void OnSettled()
        {
            Log.Info($"Wait Scene Succeeded: {scene}");
            if (operation.IsValid)
            {
                isLoaded = true;
                callback?.Invoke();
            }
        }
    }
}
