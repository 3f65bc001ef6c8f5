namespace Orvex.Client;

/// <summary>Sends a player whose application is out of date to the store.</summary>
public sealed class VersionWindowBehawior : Behaviour
{
    public void RedirectToDownloadNewVersion()
    {
        Platform.OpenLink($"market://details?id={Platform.ApplicationId}");
        Platform.Quit();
    }
}
