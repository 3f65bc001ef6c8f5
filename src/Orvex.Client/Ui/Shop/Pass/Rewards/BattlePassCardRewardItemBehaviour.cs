/*
 * Shows a card reward in colour with its number of copies, and sizes the card by whether its level
 * is the current one.
 */
namespace Orvex.Client;

/// <summary>Copies of a card on the battle pass.</summary>
public sealed class BattlePassCardRewardItemBehaviour : BattlePassRewardItemBasicBehaviour
{
    public required CardViewBehaviour viewBehaviour;
    public required Label count;
    public required float regularScale;
    public float currentScale = 0.42f;

    public void Init(BinaryCardsReward cardData)
    {
        // An unknown card id leaves the view and the count as they were, without an error.
        if (Cards.Instance.Get(cardData.card, out var card))
        {
            viewBehaviour.Init(card);
            viewBehaviour.MakeGray(false);
            count.Text = cardData.count.ToString();
        }
    }

    public override void ScaleToCurrentState() => viewBehaviour.Scaled(currentScale);

    public override void ScaleToRegularState() => viewBehaviour.Scaled(regularScale);
}
