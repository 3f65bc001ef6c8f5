namespace Orvex.Client;

/// <summary>Where every chest is opened: it takes the chest from its parent, waits for the loot and deals it out.</summary>
public sealed partial class LootBoxWindowBehaviour : WindowBehaviour
{
    internal const string UnknownParent = "Try to open LotBox Window with unhandled behaviour script";

    /// <summary>A loot result comes at once or not at all: a lobby that refused without one must not strand the player.</summary>
    public const float LootResultPatience = 10;

    public required LootGridBehaviour grid;
    public required ChangeValueBehaviour HardCounter;
    public required ChangeValueBehaviour SoftCounter;
    public required SceneObject LootObject;
    public required SceneObject FinalObject;

    /// <summary>Its first child is the window's own; the others are chests.</summary>
    public required SceneObject BoxParent;

    public required SceneObject LootCardContainer;
    public float ScaleMultiPlier = 1;

    private readonly List<LootCardBehaviour> LootsList = [];

    /// <summary>The counters that hold an amount back, which no swarm of particles is yet bringing.</summary>
    private readonly HashSet<ChangeValueBehaviour> _heldCounters = [];

    private LootBoxBehaviour? BoxToOpen;
    private LootBoxViewBehaviour? BoxViewToOpen;
    private LootSourceType _kostilLootSourceType;
    private int _openings;

    /// <summary>What the player paid for the chest being opened, which the profile shows only with the next document.</summary>
    private (CurrencyType Currency, uint Amount) _payment;

    /// <summary>How far an opening has come.</summary>
    public enum LootBoxWindowState : byte
    {
        Start,
        WaitingResult,
        GettingLoot,
        Finished,
    }

    public static LootBoxWindowBehaviour Instance { get; private set; } = null!;

    public Signal OpenedLootWindow { get; } = new();

    public LootBoxWindowState state { get; private set; }

    public override void Init(Action callback)
    {
        (Instance, state) = (this, LootBoxWindowState.Start);
        callback();
    }

    /// <summary>Takes the observer's loot result; one that is not waited for is only reported.</summary>
    public void Bang(PlayerUpdateLootEvent result)
    {
        AnalyticsManager.Instance.ChestOpen(result.lootSourceID, _kostilLootSourceType);
        if (state != LootBoxWindowState.WaitingResult)
        {
            return;
        }

        CreateCurrencyCard(result.currency.soft, LootCardType.Soft, SoftCounter);
        CreateCurrencyCard(result.currency.hard, LootCardType.Hard, HardCounter);
        foreach (var (id, count) in result.cards)
        {
            CreateCard(count, id, LootCardType.Cards);
        }

        state = LootBoxWindowState.GettingLoot;
        Run(StartLoot());
        UpdateLootCountText();
    }

    protected override void SelfOpen()
    {
        ReParentClickedBox();
        if (BoxViewToOpen is null)
        {
            WindowManager.Instance.NotWait();
            WindowManager.Instance.Back();
            return;
        }

        Hold(SoftCounter, 1);
        Hold(HardCounter, 1);

        // Every other chest has been asked for by the window that it came from.
        BoxToOpen?.Send(LootCommandType.Reward);
        state = LootBoxWindowState.WaitingResult;
        var opening = ++_openings;
        After(LootResultPatience, () => GiveUpWaiting(opening));
        Object.SetActive(true);
        OpenedLootWindow.Raise();
    }

    protected override void SelfClose()
    {
        Object.SetActive(false);
        ResetWindow();
        ReleaseCounters();
        MenuEventInstance.Raise(MenuTutorialEventTrigger.OnAllLootTurned);
        if (ClientWorld.Instance.Profile.Inventory.AllCards.Any(card => card.CanUpgrade))
        {
            MenuEventInstance.Raise(MenuTutorialEventTrigger.OnOpenLootboxWithCardsForUpgrade);
        }
    }

    private void GiveUpWaiting(int opening)
    {
        if (opening != _openings || state != LootBoxWindowState.WaitingResult || !IsOpen)
        {
            return;
        }

        Log.Warning($"No loot result within {LootResultPatience} s: the chest was not opened.");
        WindowManager.Instance.NotWait();
        WindowManager.Instance.Back();
        PopupAlertBehaviour.ShowHomePopupAlert(Locales.Get(Texts.ChestNotOpened));
    }

    private void ReParentClickedBox()
    {
        switch (parent)
        {
            case MainWindowBehaviour home when home.GetClickedBox(out var slot):
                BoxToOpen = slot;
                Take(slot.BoxView, LootSourceType.Battle);
                break;
            case ShopWindowBehaviour shop when shop.GetClickedBox(out var bought):
                Take(bought, LootSourceType.Shop);
                shop.SendAnalytic();
                break;
            case BattlePassWindowBehaviour pass when pass.GetClickedBox(out var claimed):
                claimed.ResetToStartScale();
                Take(claimed, LootSourceType.BattlePass);
                break;
            case ArenaWindowBehaviour arenas when arenas.GetClickedBox(out var won):
                Take(won, LootSourceType.ArenaReward);
                break;
            case not (MainWindowBehaviour or ShopWindowBehaviour or BattlePassWindowBehaviour or ArenaWindowBehaviour):
                Log.Error(UnknownParent);
                break;
        }
    }

    private void Take(LootBoxViewBehaviour? chest, LootSourceType source)
    {
        (BoxViewToOpen, _kostilLootSourceType) = (chest.IfExists(), source);
        BoxViewToOpen?.MoveTo(BoxParent, ScaleMultiPlier);
    }

    /// <summary>
    /// Called before the window opens on a chest that was paid for: the loot result comes before the document that takes
    /// the price, and the reveal counts from the balance that is left.
    /// </summary>
    public void CountAfterPaying(CurrencyType currency, uint amount) => _payment = (currency, amount);

    private void CreateCard(uint count, ushort id, LootCardType type) => LootsList.Add(grid.AddLoot(count, id, type));

    private void CreateCurrencyCard(uint amount, LootCardType type, ChangeValueBehaviour counter)
    {
        if (amount != 0)
        {
            CreateCard(amount, id: 0, type);
            LootsList[^1].CountFrom(BalanceLeft(type == LootCardType.Soft ? CurrencyType.Soft : CurrencyType.Hard));
            Hold(counter, (int)amount);
        }
    }

    private uint BalanceLeft(CurrencyType currency)
    {
        var held = ClientWorld.Instance.Profile.Stock.GetCount(currency);
        return _payment.Currency == currency ? held - Math.Min(held, _payment.Amount) : held;
    }

    private void Hold(ChangeValueBehaviour counter, int amount)
    {
        counter.DelayedRewardTarget?.SetDelayed(amount);
        _heldCounters.Add(counter);
    }

    private void ReleaseCounters()
    {
        foreach (var counter in _heldCounters)
        {
            counter.DelayedRewardTarget?.DropHoldValue();
            counter.ResetParticles();
        }

        _heldCounters.Clear();
    }

    private void StartLootParticles()
    {
        LootsList.ForEach(card => card.DropParticles());
        _heldCounters.RemoveWhere(counter =>
            LootsList.Exists(card => card.type == (counter == SoftCounter ? LootCardType.Soft : LootCardType.Hard)));
    }

    private void ResetWindow()
    {
        PostEffectsBehaviour.Instance.LootBoxWindowFinish(false);
        LootObject.SetActive(true);
        FinalObject.SetActive(false);
        LootCardContainer.SetActive(false);
        LootCountObject.SetActive(false);
        TapToContinue.SetActive(false);
        BoxParent.Children.Skip(1).ToList().ForEach(chest => chest.DestroyNow());
        LootsList.ForEach(card => card.Object.DestroyNow());
        LootsList.Clear();
        grid.ClearGrid();
        (state, LootCardCursor, exploded) = (LootBoxWindowState.Start, 0, false);
        (BoxToOpen, BoxViewToOpen, _payment) = (null, null, default);
    }
}
