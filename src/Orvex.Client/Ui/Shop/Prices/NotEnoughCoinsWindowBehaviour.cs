/*
 * Prices a shortfall of coins in gems and carries out the exchange. SelfOpen reads the shortfall
 * from the settings and derives the gems, and OnBuy uses both numbers, so it relies on an opening
 * before it.
 */
namespace Orvex.Client;

/// <summary>Offers the coins that are missing for a price, in exchange for gems.</summary>
public sealed class NotEnoughCoinsWindowBehaviour : PopUpWindowBehaviour
{
    private const decimal CoinsPerGem = 16;

    public required Label titleText;
    public required Label subtitleText;
    public required Label countBttnBuy;

    private int needCountSoft;
    private int needCountHard;

    /// <summary>
    /// Rounds up and asks for at least 1 gem: 33 / 16 = 2.0625 gives 3, and 0 coins give 1. The
    /// decimal divisor keeps the fraction that Ceiling needs.
    /// </summary>
    public static int GemsFor(int coins) => Math.Max(1, (int)Math.Ceiling(coins / CoinsPerGem));

    public override void Init(Action callback)
    {
        titleText.Text = Locales.Get(Texts.NotEnoughCoinsTitle);
        callback();
    }

    public void OnBuy()
    {
        var (profile, windows) = (ClientWorld.Instance.Profile, WindowManager.Instance);
        // Too few gems lead to the gem bank, with nothing exchanged or reported.
        if (!profile.Stock.CanTake(CurrencyType.Hard, (uint)needCountHard))
        {
            windows.ClosePopUp();
            windows.MainWindow.OpenShopWithSection(RedirectMenuSection.BankGems);
            return;
        }

        AnalyticsManager.Instance.SoftExchange(needCountSoft, needCountHard);
        profile.BuyNotEnoughCoins(needCountSoft);
        windows.CloseNotEnoughCoinsWindow();
        windows.ClosePopUp();
    }

    public void MissClick() => WindowManager.Instance.ClosePopUp();

    protected override void SelfOpen()
    {
        // The opener has to pass count as a whole number that fits an int; other text throws here.
        needCountSoft = int.Parse(settings!["count"]);
        needCountHard = GemsFor(needCountSoft);
        subtitleText.Text = Locales.Get(Texts.NotEnoughCoinsOffer, $"<color=#f6c01a><size=130%>{needCountSoft}</size></color>");
        countBttnBuy.Text = needCountHard.ToString();
        base.SelfOpen();
    }
}
