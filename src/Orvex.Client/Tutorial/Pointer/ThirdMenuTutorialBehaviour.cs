namespace Orvex.Client;

/// <summary>An extension that knows no messages, and reports an incomplete deck without starting a scenario.</summary>
public sealed class ThirdMenuTutorialBehaviour : BaseMenuTutorialExtention
{
    public static void CreateStartBattleWith6CardsEvent() =>
        MenuEventInstance.Raise(MenuTutorialEventTrigger.OnStartBattleWith6Cards);

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer) => false;
}
