namespace Orvex.Client;

/// <summary>Tells the player that new content has to be fetched.</summary>
public sealed class AppNeedDownloadBehaviour : PopUpWindowBehaviour
{
    public void DownloadButtonClick()
    {
        WindowManager.Instance.Back();
        ClientWorld.Instance.stateMachineSystem.ReloadGame(addressableReload: true);
    }
}
