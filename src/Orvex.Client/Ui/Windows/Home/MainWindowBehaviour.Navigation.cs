using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

// The home screen's ways into the other windows.
public sealed partial class MainWindowBehaviour
{
    private LootBoxBehaviour? BoxToOpen;

    public void OpenLootPopUp(LootBoxBehaviour lootBoxBehaviour)
    {
        BoxToOpen = lootBoxBehaviour;
        Open(HomeChild.LootBoxPopUp);
    }

    public void GetLootBox(LootBoxBehaviour boxToOpen)
    {
        BoxToOpen = boxToOpen;
        Open(HomeChild.LootBox);
    }

    public bool GetClickedBox([NotNullWhen(true)] out LootBoxBehaviour? clickedBox) => (clickedBox = BoxToOpen) is not null;

    public void DropClickedBox() => BoxToOpen = null;
    public void Arena() => Open(HomeChild.Arenas);

    public void Shop() => Open(HomeChild.Shop);

    public void ChangeName() => Open(HomeChild.Name);

    public void Settings() => OpenOrRefuse(HomeChild.Settings, MenuGates.Now.IsPastBattles);

    public void Hero() => OpenOrRefuse(HomeChild.Hero, MenuGates.Now.IsPastBattles);

    public void Decks() => OpenOrRefuse(HomeChild.Decks, MenuGates.Now.AllowsDecks);

    public void Heroes() =>
        OpenOrRefuse(MenuGates.Now.IsHeroLesson ? HomeChild.Hero : HomeChild.Heroes, MenuGates.Now.AllowsHeroes);

    public void BattlePass()
    {
        if (Database.Shop.Instance.BattlePass.GetCurrent() is null)
        {
            RefreshBattlePassButton();
        }
        else
        {
            Open(HomeChild.BattlePass);
        }
    }

    public void OpenShopWithSection(RedirectMenuSection section)
    {
        Shop();
        ((ShopWindowBehaviour)Child(HomeChild.Shop)).RedirectToSection(section);
    }

    /// <summary>The device's back key, anywhere in the menus.</summary>
    public void OnBackButtonDown()
    {
        switch (WindowManager.Instance.CurrentWindow)
        {
            case LootBoxWindowBehaviour chest:
                chest.Tap();
                break;
            case MainWindowBehaviour:
                Open(HomeChild.AppExit);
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

    private WindowBehaviour Child(HomeChild child) => childs_windows[(int)child];

    private void Open(HomeChild child) => WindowManager.Instance.OpenWindow(Child(child));

    private void OpenOrRefuse(HomeChild child, bool isAllowed)
    {
        if (isAllowed)
        {
            Open(child);
        }
        else
        {
            PopupAlertBehaviour.Refuse(Texts.NotAvailableYet);
        }
    }
}
