/*
 * Opens over the main window or the battle pass window and shows a copy of the chest clicked
 * there. SelfOpen finds that chest through parent, fills the contents and then chooses the
 * buttons. Only a chest from the main window sets BoxToOpen; without it StartOpening only passes
 * through its guard, and SkipLoot and UpdateButtons return as well. Profile updates run
 * UpdateButtons again, so the buttons follow the player's loot. SelfClose destroys the copy.
 */
namespace Orvex.Client;

/// <summary>Shows a chest's contents and, for one in a slot, the action that fits: start, queue, skip or collect.</summary>
public sealed class LootBoxPopUpWindowBehaviour : PopUpWindowBehaviour
{
    private const int LastStateThatMustOpenChest = 3;
    private const int SecondsPerMinute = 60;

    public required LootBoxPopUpDataBehaviour LootDataBehaviour;
    public required SceneObject BoxContainer;
    public required OrvexButton OpenButton;
    public required Image OpenButtonImage;
    public required Sprite OpenButtonActiveSprite;
    public required Label OpenButtonText;
    public required OrvexButton SkipWaitingButton;
    public required ButtonWithPriceViewBehaviour SkipWaitingButtonPriceBehaviour;
    public required SceneObject CommentText;
    public required UITimerBehaviour Timer;
    public required Label RagePassText;
    public required SceneObject BattlePass;
    public required SceneObject BattonCont;
    public float ScaleMultiPlier = 0.6f;

    /// <summary>
    /// The slot that the buttons act on, or null for a chest that is only being looked at, such as
    /// one of the battle pass.
    /// </summary>
    private LootBoxBehaviour? BoxToOpen;
    /// <summary>
    /// Whether MissClick may close the pop-up. Init clears it early in the tutorial, and
    /// StartOpening sets it once an open command is sent.
    /// </summary>
    private bool isMissClick = true;

    public LootBoxViewBehaviour? LootBoxView { get; private set; }

    private static ProfileInstance Player => ClientWorld.Instance.Profile;

    public override void Init(Action callback)
    {
        var passName = $"<color=orange><size=110%>{Locales.Get(Texts.BattlePassName)}</size></color>";
        RagePassText.Text = Locales.Get(Texts.BattlePassHint, passName);
        ShowActions(true);
        // Up to tutorial state 3 the player can't dismiss the pop-up by clicking beside it. The &=
        // can only clear the flag, so a later Init doesn't set it again.
        isMissClick &= Player.HardTutorialState > LastStateThatMustOpenChest;
        callback();
    }

    /// <summary>
    /// A finished chest is opened; one that can start or join the queue sends the open command. In
    /// any other state nothing is sent.
    /// </summary>
    public void StartOpening()
    {
        if (BoxToOpen is not { } slot)
        {
            return;
        }

        if (IsFinished(slot))
        {
            WindowManager.Instance.ClosePopUp();
            slot.ClickOpenedBox();
        }
        else if (Player.loot.CanOpenBox || CanQueue())
        {
            AnalyticsManager.Instance.ChestStart(RecordOf(slot).index);
            slot.Send(LootCommandType.Open);
            // Set before the MissClick below, so that the pop-up closes after this command even in
            // the tutorial.
            isMissClick = true;
        }

        MissClick();
    }

    public void SkipLoot()
    {
        if (BoxToOpen is not { } slot)
        {
            return;
        }

        // The chest being opened counts its remaining seconds, another one its full time. The cast
        // below drops part minutes, so 150 seconds are reported as 2.
        var minutes = (IsOpening(slot) ? RecordOf(slot).secondsToOpen : slot.BinaryBox.time) / SecondsPerMinute;
        AnalyticsManager.Instance.ChestSpeedUp(slot.BinaryBox.index, SkipPrice(slot), (int)minutes);
        slot.Send(LootCommandType.Skip);
        LootBoxWindowBehaviour.Instance.CountAfterPaying(CurrencyType.Hard, SkipPrice(slot));
        WindowManager.Instance.ClosePopUp();
        slot.ClickOpenedBox();
        MissClick();
    }

    public void OnBattlePass()
    {
        WindowManager.Instance.ClosePopUp();
        WindowManager.Instance.MainWindow.BattlePass();
    }

    public void MissClick()
    {
        if (isMissClick)
        {
            WindowManager.Instance.ClosePopUp();
        }
    }

    /// <summary>
    /// Subscribed on the first showing rather than in SelfOpen, which would add the handler again
    /// at each opening.
    /// </summary>
    protected override void OnFirstShown() => Player.PlayerProfileUpdated.Add(UpdateButtons);

    protected override void SelfOpen()
    {
        // Brings back what a battle pass chest hid last time. It has to come before
        // ReParentClickedBox, which may hide the actions again.
        ShowActions(true);
        ReParentClickedBox();
        MenuEventInstance.Raise(MenuTutorialEventTrigger.OnOpenedLootBoxPopUp);
        UpdateButtons();
        base.SelfOpen();
    }

    protected override void SelfClose()
    {
        LootBoxView?.Object.DestroyNow();
        LootBoxView = null;
        base.SelfClose();
    }

    private static PlayerProfileLootBox RecordOf(LootBoxBehaviour slot) => Player.loot.boxes[slot.indexInLoots];

    /// <summary>
    /// Zero seconds alone are not enough: the chest must also have been started.
    /// </summary>
    private static bool IsFinished(LootBoxBehaviour slot) => RecordOf(slot) is { started: true, secondsToOpen: 0 };

    private static bool IsOpening(LootBoxBehaviour slot) => Player.loot.index == slot.number;

    /// <summary>
    /// Queueing a chest behind the one being opened takes the premium battle pass as well as room
    /// for a next box.
    /// </summary>
    private static bool CanQueue() => Player.battlePass.isPremiumBought && Player.loot.CanOpenNextBox;

    /// <summary>
    /// The chest being opened is priced by the seconds it has left, a waiting one by its full time
    /// after the arena booster.
    /// </summary>
    private static ushort SkipPrice(LootBoxBehaviour slot) => Loots.PriceToSkip(
        IsOpening(slot) ? RecordOf(slot).secondsToOpen : Player.arenaBoosterTime.GetSecondsToOpen(slot.BinaryBox.time),
        slot.settings);

    private void ShowActions(bool shown)
    {
        BattlePass.SetActive(shown && !Player.IsBattleTutorial);
        BattonCont.SetActive(shown);
    }

    private void ReParentClickedBox()
    {
        // Cleared first, so that if no chest is found below, the buttons can't act on the slot of
        // an earlier opening.
        BoxToOpen = null;
        switch (parent)
        {
            case MainWindowBehaviour home when home.GetClickedBox(out var slot) && slot.BoxView.Exists():
                BoxToOpen = slot;
                ShowChest(slot.BoxView, slot.PlayerBox.battlefield);
                break;
            case BattlePassWindowBehaviour pass when pass.GetClickedShowBox(out var chest):
                // A battle pass chest has no slot with an arena of its own, so its contents are
                // worked out for the player's current arena.
                ShowChest(chest, Player.CurrentArena.index);
                ShowActions(false);
                break;
            // Reached only for a parent of another type. One of the two known windows without a
            // clicked chest matches no case and logs nothing.
            case not (MainWindowBehaviour or BattlePassWindowBehaviour):
                Log.Error(LootBoxWindowBehaviour.UnknownParent);
                break;
        }
    }

    private void ShowChest(LootBoxViewBehaviour chest, ushort battlefield)
    {
        LootBoxView = chest.CopyForPopUp(BoxContainer, ScaleMultiPlier);
        LootDataBehaviour.ResetData();
        LootDataBehaviour.Init(chest.BinaryData, battlefield, isShop: false);
    }

    private void UpdateButtons()
    {
        if (BoxToOpen is not { } slot)
        {
            return;
        }

        // Skipping is offered when the chest is unfinished, no opening can start, and it is either
        // the one being opened or can't be queued. With another chest opening and a free queue
        // place, a premium player gets the open button instead, which then queues this chest.
        if (!IsFinished(slot) && !Player.loot.CanOpenBox && (IsOpening(slot) || !CanQueue()))
        {
            SetCanSkipButtons(slot);
        }
        else
        {
            SetCanOpenButtons(IsFinished(slot));
        }
    }

    private void SetCanOpenButtons(bool opened)
    {
        OpenButton.Object.SetActive(true);
        OpenButton.Interactable = true;
        OpenButtonImage.Sprite = OpenButtonActiveSprite;
        OpenButtonText.Text = Locales.Get(opened ? Texts.OpenChest : Texts.StartOpening);
        SkipWaitingButton.Object.SetActive(false);
        CommentText.SetActive(false);
        Timer.Object.SetActive(false);
    }

    private void SetCanSkipButtons(LootBoxBehaviour slot)
    {
        SkipWaitingButton.Object.SetActive(true);
        OpenButton.Object.SetActive(false);
        if (IsOpening(slot))
        {
            Timer.SetFinishedTime(slot.FinishTime);
        }
        else
        {
            Timer.Object.SetActive(false);
        }

        SkipWaitingButtonPriceBehaviour.SetPrice(SkipPrice(slot));
        // The comment is for a chest that is neither being opened nor next in the queue.
        CommentText.SetActive(!IsOpening(slot) && Player.loot.nextIndex != slot.number);
    }
}
