namespace Orvex.Client;

/// <summary>The picture of what a daily deal sells.</summary>
public abstract class DailyDealsBasicCardBehaviour : Behaviour
{
    public Label? amount;

    /// <summary>Shows the deal, and gives its offer a title.</summary>
    public abstract void InitData(PlayerDailyDealsItem item, DailyDealsOfferBehaviour offer);

    public void SetAmount(string text) => amount?.Text = OrvexHelpers.Amount(text);
}
