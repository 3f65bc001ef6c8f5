/*
 * Runs the states of one reward cell: state changes are stored in rewardState, and SwitchState
 * turns that into the button, effect, lock look, timer and picture scale. Init has to come first,
 * since it supplies the window and level that locking needs. The two timed states keep the button
 * locked until OnTimerFinished moves them on to Active or Current, or to LockedPremium when the
 * player lacks the premium track.
 */
using static Orvex.Client.BattlePassRewardState;

namespace Orvex.Client;

/// <summary>One reward cell of the battle pass.</summary>
public partial class BattlePassBasicRewardBehaviour : Behaviour
{
    public const string CollectableFlag = "Collectable";

    public SceneObject lockedState = null!;
    public SceneObject currentState = null!;
    public SceneObject CollectEffect = null!;
    public SceneObject checkImage = null!;
    public OrvexButton button = null!;
    public UITimerBehaviour timer = null!;
    public SceneObject rewardForScale = null!;
    public Animator rewardAnim = null!;

    private DateTime levelTime;
    private BattlePassWindowBehaviour? battlePassWindow;

    public Signal TimerUp { get; } = new();

    public BattlePassRewardState rewardState { get; private set; }

    protected BattlePassLevelBehaviour battlePassLevel { get; private set; } = null!;

    /// <summary>Whether the cell lies on the premium track, and the player has not got that.</summary>
    private bool LacksTrack =>
        this is BattlePassPremiumRewardBehaviour && !ClientWorld.Instance.Profile.battlePass.isPremiumBought;

    public void Init(
        ushort index, BattlePassRewardState state, DateTime timeForLevel,
        BattlePassWindowBehaviour bpw, BattlePassLevelBehaviour bpsl)
    {
        (battlePassWindow, battlePassLevel, levelTime) = (bpw, bpsl, timeForLevel);
        // An index without a reward leaves the cell without a picture, yet its state is still
        // applied below.
        if (Rewards.Instance.Get(index, out binaryReward))
        {
            InstantiateItem();
        }

        // Works even while the chest is still loading, because the item keeps the state and
        // applies it once the model arrives.
        if (state is Active or Current)
        {
            lootBoxItemBehaviour?.SetAvailableState();
        }

        SwitchTo(state);
    }

    public void SetCollected() => SwitchTo(Collected);

    /// <summary>
    /// Drops the current-level variant of a state: CurrentCollected becomes Collected, and Current
    /// becomes Active, or LockedPremium if the track is missing.
    /// </summary>
    public void ChangeToPreviousState() =>
        SwitchTo(rewardState is Collected or CurrentCollected ? Collected : LacksTrack ? LockedPremium : Active);

    public void ChangeToPreviousStateWithTimer(DateTime gate) => WaitFor(gate, ActiveTimer);

    public void ChangeToCurrentState() => SwitchTo(Current);

    public void ChangeToCurrentStateWithTimer(DateTime gate) => WaitFor(gate, CurrentTimer);

    public void SetInitialScale() => StandAt(0);

    public void SetInitialNoAnimation() => StandAt(1);

    public void PlayAnimationOnFirstAppearance()
    {
        rewardAnim.Enabled = true;
        rewardAnim.Set(CollectableFlag, CollectEffect.ActiveSelf);
    }

    public void SwitchState()
    {
        // Only Active lights the effect. Current does not, although it too can be claimed.
        SetCollectable(rewardState == Active);
        // Current has no case here, so it leaves the button as it stands and gets its look from
        // the block at the end.
        switch (rewardState)
        {
            // Promotes the cell once the track is no longer lacking. SwitchTo runs this method
            // again for Active, so the return keeps the outer call from repeating the steps below.
            case LockedPremium when !LacksTrack:
                lootBoxItemBehaviour?.SetAvailableState();
                SwitchTo(Active);
                return;
            case Locked or LockedPremium:
                Lock();
                SetLockedState();
                break;
            case Collected:
                EnableBoughtCheck();
                SetCollectedState();
                currentItem?.ScaleToCollectedState();
                break;
            case CurrentCollected:
                EnableBoughtCheck();
                break;
            case Active:
                Unlock();
                break;
            case ActiveTimer or CurrentTimer:
                Lock();
                StartTimer(levelTime);
                break;
        }

        timer.Object.SetActive(rewardState is ActiveTimer or CurrentTimer);
        // Follows the switch so that CurrentTimer gets both treatments: the locked button and
        // countdown above, then the look of the current level.
        if (rewardState is Current or CurrentCollected or CurrentTimer)
        {
            currentItem?.ScaleToCurrentState();
            SetCurrentState();
        }
    }

    protected override void OnEnabled()
    {
        // The cell can be enabled before Init, when Lock would have no window to ask about the
        // tutorial.
        if (battlePassWindow is not null)
        {
            SwitchState();
        }
    }

    /// <summary>
    /// Reached by a click on a locked chest cell; premium cells override it to use the callback of
    /// their own track.
    /// </summary>
    protected virtual void ShowLockedLootBox() => battlePassLevel.onFreeShow();

    protected virtual void SetCollectedState() => currentState.SetActive(false);

    protected void SetLockedState() => ShowLook(isCurrent: false);

    protected void Unlock() => (button.Interactable, button.isLocked) = (true, false);

    private void SetCurrentState() => ShowLook(isCurrent: true);

    private void ShowLook(bool isCurrent)
    {
        lockedState.SetActive(!isCurrent);
        currentState.SetActive(isCurrent);
    }

    private void SwitchTo(BattlePassRewardState state)
    {
        rewardState = state;
        SwitchState();
    }

    private void WaitFor(DateTime gate, BattlePassRewardState state)
    {
        // Has to be stored before SwitchTo, which starts the timer from levelTime at once.
        levelTime = gate;
        SwitchTo(state);
    }

    /// <summary>
    /// Holds the cell at a fixed scale with the animator off, until PlayAnimationOnFirstAppearance
    /// turns it on again.
    /// </summary>
    private void StandAt(float scale)
    {
        rewardAnim.Enabled = false;
        rewardForScale.Scaled(scale);
    }

    private void SetCollectable(bool isCollectable)
    {
        CollectEffect.SetActive(isCollectable);
        rewardAnim.Set(CollectableFlag, isCollectable);
    }

    private void EnableBoughtCheck()
    {
        button.Interactable = false;
        checkImage.SetActive(true);
    }

    private void Lock()
    {
        (button.Interactable, button.isLocked) = (false, true);
        // Only chests answer a locked click with a view of their contents; for other pictures an
        // earlier handler is cleared.
        button.LoockedOnClick = lootBoxItemBehaviour is null ? null : ShowLockedLootBox;
        // The tutorial's text comes first, then the missing track, then the level. A premium cell
        // whose level is also out of reach therefore asks for premium.
        button.localeAlert = Locales.Get(
            battlePassWindow!.isTutor ? Texts.NotAvailableYet : LacksTrack ? Texts.NeedsPremium : Texts.LevelNotReached);
    }

    private void StartTimer(DateTime end)
    {
        timer.SetFinishedTime(end);
        // Removed before it is added, because SwitchState may start the timer many times, for
        // example on each enabling, and the handler should run once.
        timer.TimerFinished.Remove(OnTimerFinished);
        timer.TimerFinished.Add(OnTimerFinished);
    }

    private void OnTimerFinished()
    {
        timer.TimerFinished.Remove(OnTimerFinished);
        TimerUp.Raise();
        if (LacksTrack)
        {
            SwitchTo(LockedPremium);
            return;
        }

        // The current level keeps its variant of the state. Only the button changes at once; the
        // effect and the timer's visibility follow with the next SwitchState.
        rewardState = rewardState == CurrentTimer ? Current : Active;
        Unlock();
    }
}
