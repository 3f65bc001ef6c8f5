/*
 * Opens the shop on the sections that have offers, and passes chests and purchases on to its child
 * windows. SelfOpen picks the sections, fills them, lists them in ScrollPanel and selects the
 * first; SelfClose empties them again. A redirect comes after opening, since SelfOpen clears any
 * earlier one. The chest to open waits in BoxToOpen, where GetClickedBox finds it, and purchase
 * data waits until SendAnalytic.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>The shop: a strip of sections under a row of tabs. It opens the pop-ups and the opening window for them.</summary>
public sealed class ShopWindowBehaviour : WindowBehaviour
{
    private const float FirstRedirectDelay = 0.1f;

    public required List<ShopPanelBehaviour> ShopPanels;

    /// <summary>In the order of <see cref="ShopPanels"/>.</summary>
    public required List<ShopMenuButtonBehaviour> ShopButtons;

    public required ShopScrollBehaviour ScrollPanel;

    // The sections of this opening, in the order of the tabs.
    private readonly List<(ShopPanelBehaviour Panel, ShopMenuButtonBehaviour Tab)> _shown = [];

    /// <summary>
    /// Set before each chest window opens, so that it is there when the window asks for it.
    /// </summary>
    private LootBoxViewBehaviour? BoxToOpen;
    private RedirectMenuSection? redirectSection;
    /// <summary>
    /// True until the first redirect of this window object; closing the shop does not set it again.
    /// </summary>
    private bool firstOpenFix = true;
    private ushort BoughtChest;
    private int PurchasePrice;

    public override IReadOnlyList<MenuWindow> Opens { get; } =
        [MenuWindow.LootBox, MenuWindow.BattlePass, MenuWindow.LootBoxShopPopUp, MenuWindow.ConfirmPurchase];

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    private LootBoxShopPopUpWindowBehaviour? ChestPopUp =>
        Child(MenuWindow.LootBoxShopPopUp) as LootBoxShopPopUpWindowBehaviour;

    private ConfirmPurchasePopUpBehaviour? Confirmation =>
        Child(MenuWindow.ConfirmPurchase) as ConfirmPurchasePopUpBehaviour;

    public override void Init(Action callback)
    {
        ScrollPanel.Init();
        callback();
    }

    public void RedirectToSection(RedirectMenuSection section)
    {
        redirectSection = section;
        if (firstOpenFix)
        {
            firstOpenFix = false;
            // The first redirect runs after a delay, so CallRedirect has to check that the shop is
            // still open.
            After(FirstRedirectDelay, CallRedirect);
        }
        else
        {
            CallRedirect();
        }
    }

    /// <summary>The chest is paid for by now: the guard of the pop-up before it must not swallow its opening.</summary>
    public void OpenLootBoxWindow(LootBoxViewBehaviour box)
    {
        BoxToOpen = box;
        WindowManager.Instance.NotWait();
        OpenChild(MenuWindow.LootBox);
    }

    public void OpenLootBoxPopUpWindow(LootBoxViewBehaviour box, BinaryMarketLoot offer)
    {
        BoxToOpen = box;
        // The pop-up gets its offer before it is opened.
        ChestPopUp?.SetOffer(box, offer, this);
        OpenChild(MenuWindow.LootBoxShopPopUp);
    }

    public void OpenLootBoxPopUpWindow(LootBoxViewBehaviour box, PlayerDailyDealsItem item, Action onBuy)
    {
        BoxToOpen = box;
        ChestPopUp?.SetOffer(box, item, this, onBuy);
        OpenChild(MenuWindow.LootBoxShopPopUp);
    }

    public void OpenConfirmDailyPurchasePopup(PlayerDailyDealsItem item, Action onBuy)
    {
        Confirmation?.SetData(item, onBuy);
        OpenChild(MenuWindow.ConfirmPurchase);
    }

    public void OpenConfirmBankPurchasePopup(BinaryBank offer, Action onBuy)
    {
        Confirmation?.SetData(offer, onBuy);
        OpenChild(MenuWindow.ConfirmPurchase);
    }

    /// <summary>
    /// A chest that has been destroyed in the meantime counts as none, so the result is false and
    /// box is null.
    /// </summary>
    public bool GetClickedBox([NotNullWhen(true)] out LootBoxViewBehaviour? box) => (box = BoxToOpen.IfExists()) is not null;

    /// <summary>Keeps a purchase to be reported when the opening window takes its chest.</summary>
    public void SaveClickedData(ushort boughtChest, int purchasePrice) =>
        (BoughtChest, PurchasePrice) = (boughtChest, purchasePrice);

    public void SendAnalytic()
    {
        // Both values are needed: a chest with a price of 0 is not reported.
        if (BoughtChest != 0 && PurchasePrice > 0)
        {
            AnalyticsManager.Instance.InAppPurchase(BoughtChest, InAppPurchaseType.BuyChest, PurchasePrice, CurrencyType.Hard);
        }

        // Cleared whether or not it was reported, so one purchase cannot be counted again with the
        // next chest.
        SaveClickedData(0, 0);
    }

    protected override void SelfOpen()
    {
        ShowSectionsWithOffers();
        // Drops the target of an earlier visit, so that a delayed redirect still pending does not
        // follow it.
        redirectSection = null;
        Object.SetActive(true);
        // Sections are filled before the scroll items are set up, because their widths are
        // measured there.
        _shown.ForEach(section => section.Panel.Init(profile));
        SetupScrollItems();
        ScrollPanel.SelectFirst();
    }

    protected override void SelfClose()
    {
        // Empties the sections of this opening; _shown itself stays until the next opening
        // rebuilds it.
        _shown.ForEach(section => section.Panel.ClearData());
        ScrollPanel.ClearData();
        Object.SetActive(false);
    }


    /// <summary>Each opening follows the latest document, so a section that had nothing to offer comes back with its offers.</summary>
    private void ShowSectionsWithOffers()
    {
        _shown.Clear();
        // Panels and tabs are paired by their place in the lists, so both lists must keep the same
        // order and length.
        foreach (var (panel, tab) in ShopPanels.Zip(ShopButtons))
        {
            var isShown = panel.HasOffers(profile);
            panel.Object.SetActive(isShown);
            tab.Object.SetActive(isShown);
            if (isShown)
            {
                _shown.Add((panel, tab));
            }
        }
    }

    private void SetupScrollItems()
    {
        // Numbers count only the shown sections: if the second of three has no offers, the third
        // gets number 1.
        foreach (var (number, (panel, tab)) in _shown.Index())
        {
            ScrollPanel.AddPanelToScrollList(panel, tab, tab.MenuType, number);
            tab.Init(panel);
            panel.SetOffersOrder();
        }

        // The positions are summed from the panels' widths, so the layout has to be brought up to
        // date first.
        LayoutPass.Rebuild(ScrollPanel.contentTransform);
        ScrollPanel.SetupPanelsPositions();
    }

    private void CallRedirect()
    {
        if (!IsOpen)
        {
            return;
        }

        // Measures the sections again before scrolling. Listed sections keep their entries, so
        // nothing is added twice.
        SetupScrollItems();
        // Only the two bank targets scroll, and only when the bank is shown; any other redirect
        // leaves the selection alone.
        if (_shown.Select(section => section.Panel).OfType<BankPanelBehaviour>().FirstOrDefault() is { } bank
            && redirectSection is RedirectMenuSection.BankGems or RedirectMenuSection.BankCoins)
        {
            var wantsGems = redirectSection == RedirectMenuSection.BankGems;
            // Gems and coins are both places inside the one bank section, which is listed under
            // Coins, so the position tells them apart.
            ScrollPanel.SelectSection(
                ShopMenuType.Coins, wantsGems ? bank.GetGemsSectionPosition() : bank.GetCoinsSectionPosition());
        }
    }
}
