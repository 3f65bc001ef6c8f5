/*
 * Sends a battle request on a click and lets the search events, not the click, disable and enable
 * the button. OnSearch and OnCancelSearch hand over to each other: each removes itself and adds
 * the other, so a search start is heard only while none runs and a cancel only during one.
 * OnFirstShown sets the cycle going with OnSearch.
 */
namespace Orvex.Client;

/// <summary>A development panel that asks for a rating battle, and whose button rests while the search runs.</summary>
public sealed class LoginPanel : Behaviour
{
    private const float RetrySeconds = 3;

    public required TextInput Email;
    public required Button LoginButton;

    public static LoginPanel? Instance { get; private set; }

    private static StateMachineSystem homeSystems => ClientWorld.Instance.stateMachineSystem;

    public void OnLoginClick() => NetworkMessageHelper.Battle1x1();

    public void OnBattleClick() => NetworkMessageHelper.Battle1x1();

    public void OnSearch()
    {
        homeSystems.OpponentSearchStartEvent.Remove(OnSearch);
        homeSystems.BattleCancelEvent.Add(OnCancelSearch);
        LoginButton.Interactable = false;
    }

    public void OnCancelSearch()
    {
        homeSystems.BattleCancelEvent.Remove(OnCancelSearch);
        homeSystems.OpponentSearchStartEvent.Add(OnSearch);
        LoginButton.Interactable = true;
    }

    /// <summary>
    /// Undone by Disconnect, three seconds after its call, or by a cancelled search.
    /// </summary>
    public void Connecting() => LoginButton.Interactable = false;

    /// <summary>The warning is not shown.</summary>
    public void Disconnect(string warning) => After(RetrySeconds, () => LoginButton.Interactable = true);

    protected override void OnFirstShown()
    {
        Instance = this;
        homeSystems.OpponentSearchStartEvent.Add(OnSearch);
        LoginButton.Object.SetActive(true);
        LoginButton.Clicked.Add(OnLoginClick);
        Email.Text += "STANDALONE";
    }
}
