namespace Orvex.Client;

/// <summary>The desktop has no game service: this one starts up, and then refuses every sign-in.</summary>
public sealed class JournalledGameService() : ServiceJournal("GameService"), IGameService
{
    public bool IsSignedIn => false;

    public string PlayerId => "";

    public void Prepare() => Record();

    public void SignIn(Action<bool, string> onDone)
    {
        Record();
        onDone(false, "There is no game service on this platform.");
    }
}
