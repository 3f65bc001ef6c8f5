/*
 * Hosts the battle pass content and remembers which chest another window is to show. OpenLootBox
 * and ShowLootBox both set openingLootBox before they open that window, and the next SelfOpen
 * consumes the flag: it resets the chest's cell instead of reopening the content. A profile update
 * while the window is active runs SelfClose and then SelfOpen, so what SelfOpen sets up has to
 * bear being repeated.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>The battle pass. It reopens in place with every profile, and lends its chests to other windows.</summary>
public sealed class BattlePassWindowBehaviour : WindowBehaviour
{
    public required BattlePassContentBehaviour contentBehaviour;
    public required ScrollView scrollRect;

    /// <summary>
    /// Not cleared by SelfOpen, unlike lootBoxReward and the flag, so it may outlast the chest;
    /// GetClickedBox therefore filters it through IfExists.
    /// </summary>
    private LootBoxViewBehaviour? BoxToOpen;
    private BattlePassLootBoxItemBehaviour? lootBoxReward;
    private bool openingLootBox;
    private Canvas? _canvasUpPanel;

    public override IReadOnlyList<MenuWindow> Opens { get; } = [MenuWindow.LootBox, MenuWindow.Shop];

    /// <summary>Raised when a level's day has come.</summary>
    public Signal RewardTimerUp { get; } = new();

    /// <summary>While the tutorial shows the pass, nothing in it opens another window.</summary>
    public bool isTutor { get; private set; }

    public override void Init(Action callback)
    {
        var profile = ClientWorld.Instance.Profile;
        profile.PlayerProfileUpdated.Add(OnPlayerProfileUpdated);
        contentBehaviour.Init(profile, this);
        callback();
    }

    public void OpenLootBox(BattlePassLootBoxItemBehaviour item)
    {
        (lootBoxReward, BoxToOpen, openingLootBox) = (item, item.GetLootBox(), true);
        BoxToOpen?.ResetToStartScale();
        OpenChild(MenuWindow.LootBox);
    }

    /// <summary>
    /// Does nothing until the chest has loaded. It sets no lootBoxReward, as looking at a chest
    /// does not use it up and leaves no cell to reset.
    /// </summary>
    public void ShowLootBox(BattlePassLootBoxItemBehaviour item)
    {
        if (item.GetLootBox() is { } chest)
        {
            (BoxToOpen, openingLootBox) = (chest, true);
            WindowManager.Instance.OpenWindow(
                WindowManager.Instance[MenuWindow.LootBoxPopUp], new() { ["battlePass"] = "close" });
        }
    }

    public bool GetClickedBox([NotNullWhen(true)] out LootBoxViewBehaviour? box) => (box = BoxToOpen.IfExists()) is not null;

    public bool GetClickedShowBox([NotNullWhen(true)] out LootBoxViewBehaviour? box) => GetClickedBox(out box);

    public void OpenShop() => OpenChild(MenuWindow.Shop);

    public void OnRewardTimerUp() => RewardTimerUp.Raise();

    /// <summary>Lowers the panels that the tutorial has raised over its shade.</summary>
    public void resetCanvasUpPanel()
    {
        if (_canvasUpPanel is not null)
        {
            LiftPanels(SortingLayer.TopLayer);
        }
    }

    protected override void SelfOpen()
    {
        if (openingLootBox)
        {
            lootBoxReward?.ResetAfterOpening();
            (lootBoxReward, openingLootBox) = (null, false);
        }
        else
        {
            contentBehaviour.OpenWindow();
        }

        // With no tutorial helper the left side is null, which does not equal true, so the pass
        // opens scrollable.
        isTutor = HomeTutorialHelper.Instance.IfExists()?.TryStartTutorial(SoftTutorialState.AfterBattle4) == true;
        scrollRect.Enabled = !isTutor;
        if (isTutor)
        {
            _canvasUpPanel = WindowManager.Instance.GetUpPanel().Require<Canvas>();
            LiftPanels(SortingLayer.Fader);
        }

        Object.SetActive(true);
        MenuEventInstance.Raise(MenuTutorialEventTrigger.OnOpenBattlePassWindow);
    }

    protected override void SelfClose()
    {
        resetCanvasUpPanel();
        Object.SetActive(false);
    }

    /// <summary>
    /// Dereferences _canvasUpPanel, so SelfOpen has to fetch it first and resetCanvasUpPanel has to
    /// check it.
    /// </summary>
    private void LiftPanels(SortingLayer layer) =>
        _canvasUpPanel!.SortingLayer = contentBehaviour.GetLeft().Require<Canvas>().SortingLayer = layer;

    private void OnPlayerProfileUpdated()
    {
        // A hidden window is skipped, because SelfOpen would bring it on screen unasked.
        if (Object.IsActive)
        {
            SelfClose();
            SelfOpen();
        }
    }
}
