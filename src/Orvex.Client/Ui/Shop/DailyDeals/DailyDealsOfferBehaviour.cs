/*
 * Holds one deal and the content that pictures it. CreateCard has to run before the other methods
 * are of use, as SetBoughtState reads the deal and GetCard returns the content it made.
 */
namespace Orvex.Client;

/// <summary>The card of one daily deal, free or priced.</summary>
public sealed class DailyDealsOfferBehaviour : BasicOfferBehaviour
{
    public required SceneObject cardParent;
    public required SceneObject boughtItems;
    /// <summary>
    /// Null on a card that has no free label.
    /// </summary>
    public SceneObject? freeLabelItems;
    public required SceneObject coinsIcon;
    public required SceneObject gemsIcon;
    public required SceneObject buttonImage;

    private DailyDealsBasicCardBehaviour currentCard = null!;

    public PlayerDailyDealsItem offer { get; private set; } = null!;

    public void CreateCard(Template content, PlayerDailyDealsItem item)
    {
        offer = item;
        // The template has to carry a DailyDealsBasicCardBehaviour, whichever kind of deal it
        // pictures.
        currentCard = content.Instantiate(cardParent).Require<DailyDealsBasicCardBehaviour>();
        currentCard.InitData(item, this);
    }

    public DailyDealsBasicCardBehaviour GetCard() => currentCard;

    public void SetBoughtState(bool isBought)
    {
        buyButton.Interactable = !isBought;
        // A paid deal loses its button picture once bought, while a free one keeps it.
        buttonImage.SetActive(!isBought || offer.IsFree);
        boughtItems.SetActive(isBought);
        freeLabelItems?.SetActive(!isBought);
    }

    public void SetHardCurrencyPrice(bool isHard)
    {
        gemsIcon.SetActive(isHard);
        coinsIcon.SetActive(!isHard);
    }
}
