/*
 * Turns the player's actions into messages to the observer. Simple requests pass their ids to a
 * send helper; the others begin a message, write its fields and hand it over, so the order of the
 * writes is the layout on the wire. SelectHero and UpdateName also act on the model at once,
 * without waiting for a document.
 */
namespace Orvex.Client;

// No request has an answer of its own: what the observer accepts shows in the next document.
public sealed partial class ProfileInstance
{
    public void SelectHero(BinaryHero hero) => SelectHero(hero.index);

    public void SelectHero(ushort ID)
    {
        // The deck changes before the event, so a listener that asks the model meets the state
        // after AssignHero.
        DecksCollection.ActiveSet.AssignHero(ID);
        HeroSelectEvent.Raise(ID);
        Log.Info("SelectHeroCommand");
        UserCommand.SelectHero.Send(ID);
    }

    public void UpgradeCard(ushort sid) => UserCommand.UpgradeCard.Send(sid);

    public void ViewCard(ushort sid) => UserCommand.ViewCard.Send(sid);

    public void UpgradeHero(ushort sid) => UserCommand.UpgradeHero.Send(sid);

    public void UpgradeHeroSkill(ushort hero_index, ushort skill_index) =>
        UserCommand.UpgradeHeroSkill.Send(hero_index, skill_index);

    public void CreateHero(ushort hero_index) => UserCommand.BuyHero.Send(hero_index);

    public void ViewHero(ushort sid) => UserCommand.ViewHero.Send(sid);

    public void TakeArenaReward(ushort arean_index, byte reward_index)
    {
        var message = UserCommand.TakeArenaReward.Begin();
        message.Write(arean_index);
        message.Write(reward_index);
        NetworkMessageHelper.SendToObserver(message);
    }

    public string ValidateName(string? newName) => string.IsNullOrEmpty(newName) ? Platform.Device.Name : newName;

    public void UpdateName(string? newName)
    {
        var chosen = ValidateName(newName);
        // Compared after the fallback, so an empty entry sends nothing when the device's name is
        // already in use.
        if (chosen == name)
        {
            return;
        }

        var message = UserCommand.Rename.Begin();
        message.Write(chosen);
        NetworkMessageHelper.SendToObserver(message);
        // Set here so that a document with the same name raises no second NameUpdateEvent, while
        // one with a different name does.
        name = chosen;
        NameUpdateEvent.Raise();
    }

    /// <summary>
    /// Leaves playerSettings.language alone: BuildFromObserverInstance drops the link only when the
    /// document's language differs from it, and setting it here would hide that difference.
    /// </summary>
    public void UpdateLanguage(Language newlanguage) => UserCommand.ChangeLanguage.SendByte((byte)newlanguage);

    public void BuyDailyDeal(ushort sid) => UserCommand.BuyDailyDeal.Send(sid);

    public void BuyLootBox(ushort sid) => UserCommand.BuyLootBox.Send(sid);

    public void BuyNotEnoughCoins(int count)
    {
        var message = UserCommand.BuyMissingCoins.Begin();
        message.Write(count);
        NetworkMessageHelper.SendToObserver(message);
    }

    public void BuyFromBank(ushort sid) => UserCommand.BuyFromBank.Send(sid);

    public void BuyAction(ushort sid) => UserCommand.BuyAction.Send(sid);

    public void BuyActionLootBox(ushort sid) => UserCommand.BuyActionLootBox.Send(sid);

    /// <summary>
    /// Marks nothing as taken; HasFreeReward and HasPremiumReward follow the battle pass of the
    /// next document.
    /// </summary>
    public void ClaimBattlePassReward(bool free, ushort level)
    {
        var message = UserCommand.ClaimBattlePassReward.Begin();
        message.Write(free);
        message.Write(level);
        NetworkMessageHelper.SendToObserver(message);
    }

    public void UpdatePlayerAppVersion()
    {
        var message = NetworkMessageRaw.Begin(ObserverPlayerMessage.UserCommand);
        message.Write((byte)UserCommandType.UpdateAppVersion);
        NetworkMessageHelper.SendToObserver(message);
    }
}
