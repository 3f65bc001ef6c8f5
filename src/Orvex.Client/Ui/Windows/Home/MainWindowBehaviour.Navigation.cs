/*
 * Decides which window each way out of the home screen leads to. The public methods go through
 * OpenChild, some of them by way of OpenOrRefuse, which asks a MenuGates flag and shows an alert
 * instead when the tutorial does not allow the window yet. A chest is handed over through
 * BoxToOpen, which is set before its window opens so that the window can ask for it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

// The home screen's ways into the other windows.
public sealed partial class MainWindowBehaviour
{
    private LootBoxBehaviour? BoxToOpen;

    public void OpenLootPopUp(LootBoxBehaviour lootBoxBehaviour)
    {
        BoxToOpen = lootBoxBehaviour;
        OpenChild(MenuWindow.LootBoxPopUp);
    }

    public void GetLootBox(LootBoxBehaviour boxToOpen)
    {
        BoxToOpen = boxToOpen;
        OpenChild(MenuWindow.LootBox);
    }

    /// <summary>
    /// False when no chest is held; the out value is then null.
    /// </summary>
    public bool GetClickedBox([NotNullWhen(true)] out LootBoxBehaviour? clickedBox) => (clickedBox = BoxToOpen) is not null;

    public void DropClickedBox() => BoxToOpen = null;
    public void Arena() => OpenChild(MenuWindow.Arenas);

    public void Shop() => OpenChild(MenuWindow.Shop);

    public void ChangeName() => OpenChild(MenuWindow.Name);

    public void Settings() => OpenOrRefuse(MenuWindow.Settings, MenuGates.Now.IsPastBattles);

    public void Hero() => OpenOrRefuse(MenuWindow.Hero, MenuGates.Now.IsPastBattles);

    public void Decks() => OpenOrRefuse(MenuWindow.Decks, MenuGates.Now.AllowsDecks);

    /// <summary>
    /// In the hero lesson this leads straight to the single hero: at 3 battles and step Hero it
    /// opens that window, while Hero() still refuses, as 3 &gt; 3 is false.
    /// </summary>
    public void Heroes() =>
        OpenOrRefuse(MenuGates.Now.IsHeroLesson ? MenuWindow.Hero : MenuWindow.Heroes, MenuGates.Now.AllowsHeroes);

    public void BattlePass()
    {
        if (Database.Shop.Instance.BattlePass.GetCurrent() is null)
        {
            // Without a current pass there is nothing to open, so the button is brought up to date
            // instead.
            RefreshBattlePassButton();
        }
        else
        {
            OpenChild(MenuWindow.BattlePass);
        }
    }

    public void OpenShopWithSection(RedirectMenuSection section)
    {
        Shop();
        ((ShopWindowBehaviour)Child(MenuWindow.Shop)).RedirectToSection(section);
    }

    /// <summary>The device's back key, anywhere in the menus.</summary>
    public void OnBackButtonDown()
    {
        // Windows with their own way of closing are handled by type; the rest fall to the
        // manager's Back.
        switch (WindowManager.Instance.CurrentWindow)
        {
            case LootBoxWindowBehaviour chest:
                chest.Tap();
                break;
            case MainWindowBehaviour:
                OpenChild(MenuWindow.AppExit);
                break;

            case CardUpgradeWindowBehavior upgrade:
                upgrade.TapToClose();
                upgrade.Require<LevelUpCardBehaviour>().SkipStep();
                break;

            case HeroWindowBehaviour hero:
                hero.TapToClose();
                break;

            default:
                WindowManager.Instance.Back();
                break;
        }
    }

    /// <summary>
    /// Runs in the same order as HomeChild, so a window added here needs its place there too.
    /// </summary>
    public override IReadOnlyList<MenuWindow> Opens { get; } =
    [
        MenuWindow.Arenas,
        MenuWindow.BattleStart,
        MenuWindow.Heroes,
        MenuWindow.Decks,
        MenuWindow.Hero,
        MenuWindow.LootBox,
        MenuWindow.LootBoxPopUp,
        MenuWindow.Shop,
        MenuWindow.Name,
        MenuWindow.BattlePass,
        MenuWindow.Settings,
        MenuWindow.AppExit,
    ];

    private void OpenOrRefuse(MenuWindow child, bool isAllowed)
    {
        if (isAllowed)
        {
            OpenChild(child);
        }
        else
        {
            PopupAlertBehaviour.Refuse(Texts.NotAvailableYet);
        }
    }
}
