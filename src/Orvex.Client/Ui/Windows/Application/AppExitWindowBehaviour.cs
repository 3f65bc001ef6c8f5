namespace Orvex.Client;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed class AppExitWindowBehaviour : PopUpWindowBehaviour
{
    public void YesButtonClick() => Platform.Quit();

    public void CancelButtonClick() => WindowManager.Instance.Back();

    public void MissClick() => WindowManager.Instance.ClosePopUp();
}
