/*
 * Answers messages by opening parts of the main window or by aiming the hand at a battle pass
 * reward. Returning true ends the step there; false lets the pointer try its own actions and then
 * point at the target.
 */
namespace Orvex.Client;

/// <summary>The messages of the scenarios after the last tutorial battle: arenas, battle pass and name.</summary>
public sealed class FourthMenuBehaviourExtention : BaseMenuTutorialExtention
{
    public required UiRect BattlePassRewards;

    private UiRect? ActiveRewardRect;

    private static MainWindowBehaviour Home => WindowManager.Instance.MainWindow;

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer)
    {
        switch (message)
        {
            case "ChangeName":
                buttonForPointer = null;
                Home.ChangeName();
                return true;
            case "OpenArena":
                Home.Arena();
                return true;
            case "OpenBattlePass":
                Home.BattlePass();
                return true;
            case "ActiveReward":
                // A reward once found is kept while it exists, so a repeated message aims at the
                // same button. The search runs again only if there is none.
                buttonForPointer = ActiveRewardRect = ActiveRewardRect.IfExists() ?? FindActiveReward();
                return false;
            case "HideHand":
                buttonForPointer = null;
                return false;
            default:
                return false;
        }
    }

    private UiRect? FindActiveReward() => BattlePassRewards.Object.GetAllInChildren<BattlePassBasicRewardBehaviour>()
        .Find(reward => reward is { rewardState: BattlePassRewardState.Active, button.isLocked: false })?.button.Rect;
}
