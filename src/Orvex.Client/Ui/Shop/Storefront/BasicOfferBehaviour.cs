/*
 * Holds an offer's index for its card and passes buy clicks on with the card itself, so a listener
 * reads the index at the time of the click. The button is listened to only while the card is
 * enabled.
 */
namespace Orvex.Client;

/// <summary>An offer card of the shop.</summary>
public class BasicOfferBehaviour : Behaviour
{
    public required Label title;
    public required OrvexButton buyButton;
    public required Label buyButtonText;

    private ushort index;
    private int orderIndex;

    /// <summary>Carries the card, which knows its offer's index.</summary>
    public Signal<BasicOfferBehaviour> BuyButtonClick { get; } = new();

    public void SetTitle(string key) => title.Text = Locales.Get(key);

    public void SetBuyButtonText(string text) => buyButtonText.Text = OrvexHelpers.FormatByDigits(text);

    public void SetOfferIndex(ushort offerIndex) => index = offerIndex;

    public ushort GetOfferIndex() => index;

    /// <summary>
    /// Only remembers the place; the card moves when SetSiblingIndex is called.
    /// </summary>
    public void SaveSiblingIndex(int place) => orderIndex = place;

    public void SetSiblingIndex() => Object.SiblingIndex = orderIndex;

    protected override void OnEnabled() => buyButton.Clicked.Add(OnBuyClicked);

    protected override void OnDisabled() => buyButton.Clicked.Remove(OnBuyClicked);

    private void OnBuyClicked() => BuyButtonClick.Raise(this);
}
