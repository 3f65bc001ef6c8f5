/*
 * Fills in the picture, effect and amount of a pack's card; the amount label is optional, and
 * without one SetAmount does nothing.
 */
namespace Orvex.Client;

/// <summary>The card of a pack of coins or gems.</summary>
public sealed class BankOfferBehaviour : BasicOfferBehaviour
{
    public Label? amount;
    public required Image mainImage;

    public void SetAmount(string text) => amount?.Text = OrvexHelpers.Amount(text);

    public void SetMainImage(string name) => mainImage.Sprite = VisualContent.Instance.BankCurrenciesAtlas.Find(name);

    public void SetMainImageVFX(Template effect) => effect.Instantiate(mainImage);
}
