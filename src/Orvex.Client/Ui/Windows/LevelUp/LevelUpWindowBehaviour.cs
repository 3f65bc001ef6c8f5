/*
 * Runs the level-up pop-up from opening to tap. SelfOpen resets the animators, fills in the texts
 * and hides them before the animations start, and Click is ignored until AllowClick has run,
 * called by the animations or by the timer of LongestWait.
 */
namespace Orvex.Client;

/// <summary>Celebrates a new account level. A tap closes it once the celebration has played.</summary>
public sealed class LevelUpWindowBehaviour : PopUpWindowBehaviour
{
    /// <summary>
    /// Unlocks the tap even when no animation does, as with an empty list of animators.
    /// </summary>
    private const float LongestWait = 4;

    public required LevelUpWindowAnimationsController animationsController;
    public required LevelUpWindowContentBehaviour contentBehaviour;

    private bool canClick;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    public override void Init(Action callback)
    {
        animationsController.Init();
        callback();
    }

    public void AllowClick() => canClick = true;

    public void Click()
    {
        if (!canClick)
        {
            return;
        }

        // After the second battle, with the card upgraded, the tap leads home rather than to the
        // window beneath.
        if (MenuGates.Now.IsCardLessonOver)
        {
            WindowManager.Instance.Home();
        }
        else
        {
            WindowManager.Instance.ClosePopUp();
        }
    }

    protected override void SelfOpen()
    {
        AnalyticsManager.Instance.LevelUp();
        animationsController.Init();
        contentBehaviour.Init(profile);
        contentBehaviour.SetItemsBeforeAnimation();
        base.SelfOpen();
        canClick = false;
        After(LongestWait, AllowClick);
        animationsController.StartAnimations();
        if (profile.IsBattleTutorial)
        {
            WindowManager.Instance.MainWindow.menuTutorialPointer.OnTutorVisible(false);
        }
    }

    protected override void SelfClose()
    {
        if (profile.IsBattleTutorial)
        {
            WindowManager.Instance.MainWindow.menuTutorialPointer.OnTutorVisible(true);
        }

        base.SelfClose();
    }

    protected override void OnDisabled()
    {
        // A timer still pending would otherwise unlock the next opening too early.
        CancelCalls(AllowClick);
        animationsController.Init();
        // The window can be disabled when the client world no longer exists.
        if (ClientWorld.IsCreated)
        {
            WindowManager.Instance.SetUpPanelNextLevel();
        }
    }
}
