namespace Orvex.Client;

/// <summary>
/// The badge of the home screen's deck button: the new cards, or else the upgrades that the player can pay for.
/// </summary>
public sealed class DeckAlertBoxBehaviour : Behaviour
{
    public required AlertBoxBehaviour alertBox;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    public void UpdateAlertBox()
    {
        var counted = Profile.Inventory.AllCards
            .Where(card => !card.CanUpgrade || Profile.Stock.CanTake(CurrencyType.Soft, card.SoftToUpgrade))
            .ToList();
        var upgrades = counted.FindAll(card => card.CanUpgrade);
        alertBox.HideAll();
        if (counted.Count(card => card.isNew) is > 0 and var fresh)
        {
            alertBox.ShowRedAlert($"{fresh}");
        }
        else if (upgrades.Count > 0)
        {
            alertBox.ShowArrowAlert(
                $"{upgrades.Count}", upgrades.Exists(card => Profile.DecksCollection.IsCardInDeck(card.index)));
        }
    }

    protected override void OnFirstShown()
    {
        Profile.PlayerProfileUpdated.Add(UpdateAlertBox);
        Profile.Inventory.AllertUpdated.Add(UpdateAlertBox);
        UpdateAlertBox();
    }
}
