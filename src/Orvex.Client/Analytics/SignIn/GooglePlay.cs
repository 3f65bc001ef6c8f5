namespace Orvex.Client;

/// <summary>Signs the player in to the platform's game service. Nothing in the game depends on the outcome.</summary>
public sealed class GooglePlay
{
    private const string Prefix = "[LogIn_GooglePlayGames]";

    static GooglePlay() => Runtime.Stopped += () => (Instance, id) = (new GooglePlay(), null);

    public static GooglePlay Instance { get; private set; } = new();

    public static string? id { get; private set; }

    public IGameService Service { get; set; } = new JournalledGameService();

    public bool GPG_Init { get; private set; }

    /// <summary>The id to show to the player; null unless they are signed in.</summary>
    public string? SignedInId => GPG_Init && Service.IsSignedIn ? Service.PlayerId : null;

    public void Init()
    {
        if (!GPG_Init)
        {
            Service.Prepare();
            Log.Info("PlayGamesPlatform.Activate()");
            Log.Info($"Active Social - {Service}");
            GPG_Init = true;
        }

        if (Service.IsSignedIn)
        {
            Log.Info($"{Prefix} autentificated");
            return;
        }

        Log.Info($"{Prefix} not autentificated");
        Service.SignIn(OnSignInDone);
    }

    private void OnSignInDone(bool success, string error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            Log.Info("Authenticated Error string: " + error);
        }

        if (success)
        {
            id = Service.PlayerId;
        }

        Log.Info(success ? $"{Prefix} social success" : $"{Prefix} failed");
    }
}
