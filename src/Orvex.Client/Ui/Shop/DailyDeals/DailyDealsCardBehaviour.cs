/*
 * Looks up the deal's card, titles the offer with it and draws it, then redraws it at each profile
 * update so that level and copies stay current.
 */
namespace Orvex.Client;

/// <summary>A deal's card, with the level and copies that the player has of it.</summary>
public sealed class DailyDealsCardBehaviour : DailyDealsBasicCardBehaviour
{
    public required CardViewBehaviour viewBehaviour;

    private BinaryCard currentCard;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    public override void InitData(PlayerDailyDealsItem item, DailyDealsOfferBehaviour offer)
    {
        // If the card isn't found, the title, view and subscription are left out, and only the
        // amount is written.
        if (Cards.Instance.Get(item.treasure.tid, out currentCard))
        {
            offer.SetTitle(currentCard.title);
            UpdateCardData();
            Profile.PlayerProfileUpdated.Add(UpdateCardData);
        }

        SetAmount(item.treasure.count.ToString());
    }

    public void UpdateCardData()
    {
        viewBehaviour.Init(currentCard);
        viewBehaviour.SetLabelNew(true);
        // Index 0 marks a card the player doesn't own, for which no progress is set.
        if (Profile.Inventory.GetCardData(currentCard.index) is { index: not 0 } owned)
        {
            viewBehaviour.textData.SetProgressBar(owned.level, owned.count);
        }
    }
}
