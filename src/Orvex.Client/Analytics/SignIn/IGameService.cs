namespace Orvex.Client;

/// <summary>The platform's game service. Its text form names it in the log.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    string PlayerId { get; }

    /// <summary>Sets the service up with its default configuration and makes it the active one.</summary>
    void Prepare();

    /// <summary>The callback gets whether it worked, and an error text that may be empty.</summary>
    void SignIn(Action<bool, string> onDone);
}
