/*
 * Keeps one chest slot in step with its entry in the profile. Init derives the state from that
 * entry and starts loading the chest's view, which arrives later through OnChestLoaded, so the
 * state may have changed by then. From there ChangeState moves the slot and its chest together,
 * driven by the arrival of the chest and the end of the countdown. Clicks are answered according
 * to the state, and commands carry the slot's number. Init must run before anything that reads the
 * profile entry.
 */
namespace Orvex.Client;

/// <summary>One chest slot of the home screen. The profile decides its state; the slot shows it and counts down.</summary>
public sealed partial class LootBoxBehaviour : Behaviour
{
    private const float ChestScale = 0.5f;

    public required OrvexButton Button;
    public required SceneObject BoxContainer;
    public required UITimerBehaviour Timer;

    private MainWindowBehaviour MainWindow = null!;
    private PlayerProfileLoots loots = null!;
    private PlayerProfileArenaBoosterTime arenaBoosterTime = null!;
    private LoadHandle? _chestLoad;

    /// <summary>What a slot, or any chest, is doing.</summary>
    public enum BoxState
    {
        Empty,
        JumpToSlot,
        Closed,
        Opening,
        InQueue,
        Explosion,
        Opened,

        /// <summary>Frozen, until the chest is next <see cref="Opening"/>.</summary>
        SlotsFull,
        GetOneLoot,
    }

    public BoxState state { get; private set; }

    public LootBoxViewBehaviour? BoxView { get; private set; }

    public BinaryLoot BinaryBox { get; private set; }

    public LootSettings settings { get; private set; }

    /// <summary>Counts from 1, as the observer does.</summary>
    public byte number { get; private set; }

    public int indexInLoots => number - 1;

    public bool isJump { get; private set; }

    /// <summary>
    /// Usable only after Init: number starts at 0, which would give index -1. Slot 1 reads
    /// boxes[0].
    /// </summary>
    public PlayerProfileLootBox PlayerBox => loots.boxes[indexInLoots];

    public DateTime FinishTime => Timer.FinishTime;

    public void Init(PlayerProfileLoots profileLoots, MainWindowBehaviour mainWindow, byte slotNumber)
    {
        (loots, MainWindow, number) = (profileLoots, mainWindow, slotNumber);
        arenaBoosterTime = ClientWorld.Instance.Profile.arenaBoosterTime;
        settings = Settings.Instance.Get<LootSettings>();
        Button.localeAlert = Locales.Get(Texts.EmptyChestSlot);
        // Index 0 marks an entry without a chest, so there is nothing to look up or load.
        if (PlayerBox.index == 0)
        {
            Show(BoxState.Empty);
        }
        else if (Loots.Instance.Get(PlayerBox.index, out var loot))
        {
            BinaryBox = loot;
            Show(StateInProfile());
            InitBoxView();
        }

        CheckBoosterUnlessArenaChanges();
    }

    public void ChangeState(BoxState newState)
    {
        // Repeating the current state does nothing, so the chest is not told twice.
        if (newState != state)
        {
            Show(newState);
            OwnChest?.ChangeState(state);
            CheckBoosterUnlessArenaChanges();
        }
    }

    public void Arrived()
    {
        // A chest with no opening time skips Closed and can be collected at once.
        ChangeState(BinaryBox.time == 0 ? BoxState.Opened : BoxState.Closed);
        Send(LootCommandType.Arrive);
    }

    public void Send(LootCommandType command) => UserCommand.Loot(command).SendByte(number);

    public void Click()
    {
        switch (state)
        {
            // The guard covers all three states: until the chest's view has loaded, a click does
            // nothing.
            case BoxState.Closed or BoxState.Opening or BoxState.InQueue when BoxView.Exists():
                MainWindow.OpenLootPopUp(this);
                break;
            case BoxState.Opened when BoxView.Exists():
                ClickOpenedBox();
                break;
            case BoxState.Empty when !ClientWorld.Instance.Profile.IsBattleTutorial:
                PointAtBattleButton();
                break;
        }
    }

    public void ClickOpenedBox() => MainWindow.GetLootBox(this);

    // The opening window destroys the chest that it took, also when the observer has refused to open it.
    protected override void OnEnabled() => InitBoxView();

    protected override void OnDestroyed() => CloseMessage();

    /// <summary>
    /// The first match wins, so the order matters. A chest in slot 2 that has not arrived is
    /// JumpToSlot even when loots.index is 2; once it has arrived the same slot is Opening.
    /// </summary>
    private BoxState StateInProfile() => PlayerBox switch
    {
        { isOpenedForUI: true } => BoxState.Opened,
        { arrived: false } => BoxState.JumpToSlot,
        _ when number == loots.index => BoxState.Opening,
        _ when number == loots.nextIndex => BoxState.InQueue,
        _ => BoxState.Closed,
    };

    private void InitBoxView()
    {
        // Empty is also the state before Init, so being enabled early loads nothing.
        if (state == BoxState.Empty)
        {
            return;
        }

        // A load starts only when there is no view and no earlier load is still running. Init and
        // OnEnabled can therefore both come here without producing two chests.
        if (!BoxView.Exists() && _chestLoad is not { IsDone: false })
        {
            _chestLoad = LootBoxViewBehaviour.Load(BinaryBox.prefab, BoxContainer, OnChestLoaded);
        }

        OwnChest?.ChangeState(state);
        OwnChest?.SetScaleMultiplier(ChestScale);
    }

    private void OnChestLoaded(LootBoxViewBehaviour chest)
    {
        (BoxView, chest.LootBehaviour) = (chest, this);
        // The chest gets the state of this moment, not the one in which its load began.
        chest.Init(state, BinaryBox);
        // The slot was emptied while the chest was loading, so the late arrival is removed again.
        if (state == BoxState.Empty)
        {
            ForgetChest();
        }
    }

    private void ForgetChest()
    {
        OwnChest?.Object.Destroy();
        BoxView = null;
    }

    private void SetTimer(uint secondsToOpen)
    {
        // Detaching first keeps each handler attached once when the countdown is set again before
        // it has ended.
        StopCountdown();
        Timer.TimerFinished.Add(OnTimerEnds);
        Timer.OnTimerUpdate.Add(UpdatePrice);
        Timer.SetFinishedTime(secondsToOpen);
    }

    private void StopCountdown()
    {
        Timer.TimerFinished.Remove(OnTimerEnds);
        Timer.OnTimerUpdate.Remove(UpdatePrice);
    }

    private void UpdatePrice(uint secondsToOpen)
    {
        // Each tick writes the remaining time back to the profile entry, so its readers see the
        // same value as the price.
        PlayerBox.secondsToOpen = secondsToOpen;
        HardPriceText.Text = OrvexHelpers.FormatByDigits(Loots.PriceToSkip(secondsToOpen, settings).ToString());
        // The booster can run out in the middle of a countdown, so each tick checks it.
        if (isBoost && !arenaBoosterTime.IsActive)
        {
            DiscardBooster();
        }
    }

    private void OnTimerEnds()
    {
        // The slot shows the chest as opened at once, without waiting for the requested profile.
        ChangeState(BoxState.Opened);
        NetworkMessageHelper.RequestForUpdatedProfile();
    }

    private void PointAtBattleButton()
    {
        // Drops the tap handler of an earlier click, so that repeated clicks leave only one
        // attached.
        CloseMessage();
        // Above and to the left of the button, so that the chest slots' captions stay in view.
        MainWindow.menuTutorialPointer.popupMessage.ShowTextAtLeftTopFrom(
            Locales.Get(Texts.WinBattlesForChests), MainWindow.BattleButton);
        WindowManager.Instance.playerActivity.OnTapUpdate.Add(CloseMessage);
    }

    private void CloseMessage()
    {
        // Also runs when the slot is destroyed, when either window object may already be gone.
        MainWindow.IfExists()?.menuTutorialPointer.popupMessage.Hide();
        WindowManager.Instance.IfExists()?.playerActivity.OnTapUpdate.Remove(CloseMessage);
    }
}
