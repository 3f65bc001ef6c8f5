/*
 * Names the requests that change the profile and sends them. A static property or Loot fixes the
 * category and number, Begin opens a message with both, and Send or SendByte adds the payload and
 * passes the message to the observer. For a payload of another shape, a caller can take the
 * message from Begin and write to it directly.
 */
namespace Orvex.Client;

/// <summary>A request that changes the profile: its category and its number within the category.</summary>
public readonly record struct UserCommand(UserCommandType Category, byte Number)
{
    /// <summary>
    /// A number has meaning only within its category: 2 is UpgradeCard under DeckUpdate but
    /// UpgradeHeroSkill under HeroUpdate.
    /// </summary>
    public static UserCommand UpgradeCard => new(UserCommandType.DeckUpdate, 2);
    public static UserCommand SelectHero => new(UserCommandType.DeckUpdate, 3);
    public static UserCommand ViewCard => new(UserCommandType.DeckUpdate, 5);
    public static UserCommand UpgradeHero => new(UserCommandType.HeroUpdate, 0);
    public static UserCommand UpgradeHeroSkill => new(UserCommandType.HeroUpdate, 2);
    public static UserCommand BuyHero => new(UserCommandType.HeroUpdate, 3);
    public static UserCommand ViewHero => new(UserCommandType.HeroUpdate, 4);
    public static UserCommand TakeArenaReward => new(UserCommandType.ArenaUpdate, 0);
    public static UserCommand Rename => new(UserCommandType.AccountUpdate, 0);
    public static UserCommand ChangeLanguage => new(UserCommandType.AccountUpdate, 1);
    public static UserCommand BuyDailyDeal => new(UserCommandType.ShopUpdate, 2);
    public static UserCommand BuyLootBox => new(UserCommandType.ShopUpdate, 3);
    public static UserCommand BuyMissingCoins => new(UserCommandType.ShopUpdate, 4);
    public static UserCommand BuyFromBank => new(UserCommandType.ShopUpdate, 5);
    public static UserCommand BuyAction => new(UserCommandType.ShopUpdate, 6);
    public static UserCommand BuyActionLootBox => new(UserCommandType.ShopUpdate, 7);
    public static UserCommand ClaimBattlePassReward => new(UserCommandType.BattlePass, 0);
    public static UserCommand TutorialStepReached => new(UserCommandType.Analytics, 0);
    public static UserCommand OnceEventSent => new(UserCommandType.Analytics, 1);

    /// <summary>A loot box command, whose payload is one byte: the slot's number, from 1.</summary>
    public static UserCommand Loot(LootCommandType command) => new(UserCommandType.LootUpdate, (byte)command);

    /// <summary>The message so far, ready for its payload.</summary>
    public NetworkMessageRaw Begin() => NetworkMessageHelper.UserCommand(Category, Number);

    /// <summary>
    /// Send(7, 2) writes 7 and then 2 as 16-bit values, with no count before them, so the order and
    /// number of ids must suit the command. Without ids the message goes out as Begin made it.
    /// </summary>
    public void Send(params ReadOnlySpan<ushort> ids)
    {
        var message = Begin();
        foreach (var id in ids)
        {
            message.Write(id);
        }

        NetworkMessageHelper.SendToObserver(message);
    }

    /// <summary>
    /// Needed beside Send, which would silently widen a byte argument to a 16-bit id and so write a
    /// payload of another size.
    /// </summary>
    public void SendByte(byte value)
    {
        var message = Begin();
        message.Write(value);
        NetworkMessageHelper.SendToObserver(message);
    }
}
