namespace Orvex.Client;

/// <summary>A pop-up of the shop whose button shows a price in gems or coins.</summary>
public abstract class PricedPopUpBehaviour : PopUpWindowBehaviour
{
    public required Label ButtonPrice;
    public required SceneObject coinsIcon;
    public required SceneObject gemsIcon;

    /// <summary>Gems outrank coins; with no price at all the button stays as it was.</summary>
    protected void SetBuyButtonPrice(uint hard, uint soft)
    {
        if (hard != 0 || soft != 0)
        {
            gemsIcon.SetActive(hard != 0);
            coinsIcon.SetActive(hard == 0);
            ButtonPrice.Text = OrvexHelpers.FormatByDigits((hard != 0 ? hard : soft).ToString());
        }
    }
}
