/*
 * Draws a chest slot for its state and lays the arena booster's look over it. Show stores the
 * state, stops the old countdown and sets the backgrounds, texts and button to their plain look.
 * The booster comes separately, through CheckBooster, ApplyBooster or DiscardBooster, which go
 * through ShowBooster. A boosted slot therefore needs one of these calls after Show, or it keeps
 * the plain times and colours.
 */
namespace Orvex.Client;

// How a slot looks in each state, with and without the booster.
public sealed partial class LootBoxBehaviour
{
    public required Image MainBack;
    public required float ChestHeight;
    public required float TotalHeight;
    public required Image DownButton;
    public required SceneObject ChestText;
    public required Label ClosedText;
    public required SceneObject OpenText;
    public required SceneObject OpenedText;
    public required SceneObject HardText;
    public required Label HardPriceText;
    public required Image TimerBackground;
    public required Sprite button_open_now;
    public required Sprite opened_bg;
    public required Sprite regular_bg;
    public required Sprite opening_bg;
    public required Sprite opening_boost_bg;
    public required Color OpeningTimerBackground;
    public required Color OpeningTimerBoosterBackground;

    private bool isBoost;

    /// <summary>The chest, unless the opening window has taken it.</summary>
    private LootBoxViewBehaviour? OwnChest => BoxView.Exists() && BoxView.Object.IsWithin(BoxContainer) ? BoxView : null;

    public void CheckBooster()
    {
        if (!arenaBoosterTime.IsActive)
        {
            return;
        }

        // Only a chest that is already opening has to ask for the boost, and isBoostered keeps the
        // command from being sent again once the box carries it.
        if (state == BoxState.Opening && !PlayerBox.isBoostered)
        {
            Send(LootCommandType.Boost);
        }

        ApplyBooster();
    }

    public void ApplyBooster() => ShowBooster(true, arenaBoosterTime.GetSecondsToOpen(BinaryBox.time));

    public void DiscardBooster() => ShowBooster(false, BinaryBox.time);

    // The arena change turns the booster on at its own moment.
    private void CheckBoosterUnlessArenaChanges()
    {
        if (!BattleDataContainer.Instance.isNewArenaForChanged)
        {
            CheckBooster();
        }
    }

    /// <summary>
    /// Waiting slots get a new fixed time and background. An opening slot changes only its timer
    /// colour and ignores secondsToOpen, since its countdown runs from PlayerBox. In other states
    /// only isBoost is recorded.
    /// </summary>
    private void ShowBooster(bool isOn, uint secondsToOpen)
    {
        isBoost = isOn;
        if (state is BoxState.Closed or BoxState.InQueue)
        {
            Timer.SetStaticTime(secondsToOpen, narrowed: true);
            MainBack.Sprite = isOn ? opening_boost_bg : regular_bg;
        }
        else if (state == BoxState.Opening)
        {
            TimerBackground.Color = isOn ? OpeningTimerBoosterBackground : OpeningTimerBackground;
        }
    }

    private void Show(BoxState newState)
    {
        (state, isJump) = (newState, newState == BoxState.JumpToSlot);
        var (isEmpty, isOpening, isOpened) = (state == BoxState.Empty, state == BoxState.Opening, state == BoxState.Opened);
        // Defined by exclusion, so besides Closed and InQueue it takes in states such as
        // JumpToSlot, which share the closed look but not OpenText.
        var isWaiting = !isEmpty && !isOpening && !isOpened;
        // Comes before the switch, where Opening starts a fresh countdown; in other states the old
        // one must not run on.
        StopCountdown();
        MainBack.Rect.SetSize(Axis.Vertical, isEmpty ? ChestHeight : TotalHeight);
        MainBack.Sprite = isOpened ? opened_bg : isOpening ? opening_bg : regular_bg;
        ChestText.SetActive(isEmpty);
        ClosedText.Object.SetActive(isWaiting);
        OpenText.SetActive(state == BoxState.Closed);
        OpenedText.SetActive(isOpened);
        DownButton.Object.SetActive(isOpening);
        HardText.SetActive(isOpening);
        TimerBackground.Object.SetActive(isWaiting || isOpening);
        // Clears a colour left by the booster; ShowBooster puts it back if the boost still holds.
        TimerBackground.Color = OpeningTimerBackground;
        // During the battle tutorial an opening chest cannot be clicked; in any other case the
        // button is usable.
        Button.isLocked = isOpening && ClientWorld.Instance.Profile.IsBattleTutorial;
        Button.Interactable = !Button.isLocked;
        switch (state)
        {
            case BoxState.Empty:
                Timer.Object.SetActive(false);
                ForgetChest();
                break;
            case BoxState.Opening:
                DownButton.Sprite = button_open_now;
                SetTimer(PlayerBox.secondsToOpen);
                break;
            case BoxState.Opened:
                Timer.Object.SetActive(false);
                // Raised on each Show of an opened slot, not just when the chest becomes ready, so
                // listeners may hear it repeatedly.
                MenuEventInstance.Raise(MenuTutorialEventTrigger.OnLootBoxReady);
                break;
            default:
                ClosedText.Text = Locales.Get(state == BoxState.InQueue ? Texts.ChestQueued : Texts.ChestClosed);
                // The full, unboosted time; ShowBooster replaces it for Closed and InQueue while
                // the booster is on.
                Timer.SetStaticTime(BinaryBox.time, narrowed: true);
                break;
        }
    }
}
