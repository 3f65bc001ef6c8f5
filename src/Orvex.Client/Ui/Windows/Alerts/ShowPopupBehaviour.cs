namespace Orvex.Client;

/// <summary>Floats a fixed, untranslated text over the battle when its object is first shown.</summary>
public sealed class ShowPopupBehaviour : Behaviour
{
    public required string messageText;

    protected override void OnFirstShown() => PopupAlertBehaviour.ShowBattlePopupAlert(messageText);
}
