/*
 * Builds the chest slots, the pass button and the windows of the shop, and registers each window
 * with the home layout under its MenuWindow key.
 */
namespace Orvex.Content;

/// <summary>Puts the chests, the shop and the battle pass into the home scene.</summary>
public static class ShopFeatures
{
    public static void AddTo(HomeLayout home)
    {
        // The assignment inside the call gives the scene and home.Main the same instance, so the
        // object that the menu drives is the one on screen. The pass button below does likewise.
        home.ChestSlots.Holding(home.Main.loots = ChestSlots.Build());
        home.BattlePassButton.Holding(home.Main.BattlePassButton = PassButton.Build(home.Main.BattlePass));

        home.Add(MenuWindow.LootBox, OpeningWindow.Build(home.UpPanel.Currencies));
        home.Add(MenuWindow.BattlePass, PassWindow.Build(), MenuWindow.LootBox, MenuWindow.Shop);
        home.Add(
            MenuWindow.Shop,
            ShopWindow.Build(openPass: home.Main.BattlePass),
            MenuWindow.LootBox,
            MenuWindow.BattlePass,
            MenuWindow.LootBoxShopPopUp,
            MenuWindow.ConfirmPurchase);
        home.Add(MenuWindow.LootBoxPopUp, ChestPopUps.ForSlot());
        home.Add(MenuWindow.LootBoxShopPopUp, ChestPopUps.ForSale());
        home.Add(MenuWindow.ConfirmPurchase, PurchasePopUps.Confirmation());
        home.Add(MenuWindow.NotEnoughCoins, PurchasePopUps.Exchange());
    }
}
