namespace Orvex.Client;

// What the battle button starts.
public sealed partial class MainWindowBehaviour
{
    private const int BotBattles = 10;
    private const float SecondsBetweenBotBattles = 3;

    public bool IsPlayerReadyToRatingBattle() => profile.DecksCollection.ActiveSet.Cards.Length >= CardSet.Size;

    public void Battle()
    {
        // Every press takes the hand off this button, whatever comes of it; a refused press leaves a hand that leads
        // elsewhere in its place, as the player would otherwise have nothing left to follow.
        menuTutorialPointer.HideStrongPointerOver(menuTutorialPointer.StartBattlePoint);
        if (!MenuGates.Now.AllowsBattle)
        {
            PopupAlertBehaviour.Refuse(Texts.NotAvailableYet);
        }
        else if (Input.IsHeld(Key.S))
        {
            Search(NetworkMessageHelper.Sandbox);
        }
        else if (Input.IsHeld(Key.B))
        {
            Run(RequestBotBattles());
        }
        else if (profile.IsBattleTutorial)
        {
            StartTutorialBattle();
        }
        else if (IsPlayerReadyToRatingBattle() && profile.DecksCollection.IsFullDesc())
        {
            Search(NetworkMessageHelper.Battle1x1);
        }
        else
        {
            PopupAlertBehaviour.Refuse(Texts.DeckIncomplete);
        }
    }

    private static IEnumerable<Wait> RequestBotBattles()
    {
        for (var requested = 0; requested < BotBattles; requested++)
        {
            NetworkMessageHelper.BattleBotxBot();
            yield return Wait.Seconds(SecondsBetweenBotBattles);
        }
    }

    private static void RequestTutorialBattle()
    {
        TutorialMessageBehaviour.InitBattleTriggerSystem();
        NetworkMessageHelper.Tutorial((ushort)(profile.HardTutorialState + 1));
        if (MenuGates.Now.BattleClickStep is { } step)
        {
            AnalyticsManager.Instance.SendTutorialStep(step);
        }
    }

    private void StartTutorialBattle()
    {
        if (profile.HardTutorialState >= MenuGates.AfterThirdBattle && !IsPlayerReadyToRatingBattle())
        {
            PopupAlertBehaviour.Refuse(Texts.DeckIncomplete);
            ThirdMenuBehaviourExtention.CreateStartBattleWith6CardsEvent();
            return;
        }

        Search(RequestTutorialBattle);
    }

    // A battle that is found while the search window is not on top is dropped, so none is asked for without it.
    private void Search(Action request)
    {
        OpenChild(MenuWindow.BattleStart);
        if (WindowManager.Instance.CurrentWindow == Child(MenuWindow.BattleStart))
        {
            menuTutorialPointer.HideStrongPointer();
            request();
        }
    }
}
