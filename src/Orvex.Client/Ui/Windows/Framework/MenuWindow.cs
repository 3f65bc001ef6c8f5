/*
 * Serves as a list index: WindowManager casts a member to its number, so Main is 0 and Hero 5, and
 * a member inserted midway shifts the later ones, which the list must match.
 */
namespace Orvex.Client;

/// <summary>Each window's place in <see cref="WindowManager.Windows"/>.</summary>
public enum MenuWindow
{
    Main,
    Arenas,
    BattleStart,
    Heroes,
    Decks,
    Hero,
    Skill,
    LootBox,
    LootBoxPopUp,
    Shop,
    Name,
    BattlePass,
    Settings,
    Card,
    CardUpgrade,
    LevelUp,
    AppExit,
    Daylics,
    NeedDownload,
    NotEnoughCoins,
    CardMini,
    ConfirmPurchase,
    LootBoxShopPopUp,
}
