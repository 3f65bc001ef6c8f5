/*
 * Turns a price and the player's stock into the look and behaviour of a button. SetPrice stores
 * the price, and UpdateView sets the colour, lock, click handler and alert from it together. A
 * locked click leads to the gem bank or the coin exchange. The exchange is handed
 * OnPlayerProfileWait, which subscribes the button to the next profile update, for a single
 * redraw.
 */
namespace Orvex.Client;

/// <summary>A price on a button. It locks the button when the player cannot pay, and turns the locked click into help.</summary>
public sealed class ButtonWithPriceViewBehaviour : Behaviour
{
    public required Label PriceText;
    public required OrvexButton OrvexButton;
    public required Image Icon;
    public required Image back;
    public Color NotEnaughColor = Color.Red;
    public CurrencyType type = CurrencyType.Soft;

    /// <summary>Offers the exchange of gems when coins are missing.</summary>
    public bool isNotEnoughtCoins = true;

    /// <summary>Leaves the button usable whatever the player owns.</summary>
    public bool isNotLockedClick;

    private uint value;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    /// <summary>
    /// Computed as long, so a stock above the price gives a negative number instead of wrapping: a
    /// price of 50 with 80 owned gives -30.
    /// </summary>
    private long Missing => (long)value - profile.Stock.GetCount(type);

    public void SetPrice(uint price)
    {
        value = price;
        UpdateView();
    }

    /// <summary>
    /// Soft wins if both flags are set. With neither, the value becomes 0 and UpdateView returns
    /// before it changes anything.
    /// </summary>
    public void SetPrice(HeroPrice price)
    {
        (type, value) = price switch
        {
            { isSoft: true } => (CurrencyType.Soft, price.soft),
            { isHard: true } => (CurrencyType.Hard, price.hard),
            _ => (type, 0u),
        };
        UpdateView();
    }

    /// <summary>A price of 0 leaves the button as it was.</summary>
    public void UpdateView()
    {
        if (value == 0)
        {
            return;
        }

        var canPay = profile.Stock.CanTake(type, value);
        // isNotLockedClick lifts only the lock; a price that cannot be paid still gets the warning
        // colour.
        var isLocked = !canPay && !isNotLockedClick;
        PriceText.Color = canPay ? Color.White : NotEnaughColor;
        (OrvexButton.isLocked, OrvexButton.Interactable) = (isLocked, !isLocked);
        OrvexButton.LoockedOnClick = isLocked ? HelpWithPrice() : null;
        // Missing coins need no alert where the exchange can help. In the battle tutorial
        // HelpWithPrice gives no handler, so coins get the alert as well.
        if (!canPay && (profile.IsBattleTutorial || type != CurrencyType.Soft))
        {
            OrvexButton.localeAlert = Locales.Get(Texts.AmountMissing, Missing.ToString());
        }

        Icon.Object.SetActive(true);
        Icon.Sprite = VisualContent.Instance.GetCurrencyIcon(type);
        PriceText.Text = OrvexHelpers.FormatByDigits(value.ToString());
    }

    public void SetGrayMaterial(bool setGray) => back.Material = setGray ? VisualContent.Instance.GrayScaleMaterial : null;

    public void IsNotEnoughtCoins(bool offersExchange) => isNotEnoughtCoins = offersExchange;

    public void IsNotLockedClick(bool staysUsable) => isNotLockedClick = staysUsable;

    private static void OpenBankWindow()
    {
        if (WindowManager.Instance.CurrentWindow is LootBoxPopUpWindowBehaviour)
        {
            WindowManager.Instance.ClosePopUp();
        }

        WindowManager.Instance.MainWindow.OpenShopWithSection(RedirectMenuSection.BankGems);
    }

    private Action? HelpWithPrice() => profile.IsBattleTutorial ? null : type switch
    {
        CurrencyType.Hard => OpenBankWindow,
        CurrencyType.Soft => NotEnoughCoins,
        _ => null,
    };

    private void NotEnoughCoins()
    {
        // Where the exchange is switched off, the locked click still arrives here but opens
        // nothing.
        if (isNotEnoughtCoins)
        {
            WindowManager.Instance.OpenNotEnoughCoinsWindow(Missing, OnPlayerProfileWait);
        }
    }

    private void OnPlayerProfileWait() => profile.PlayerProfileUpdated.Add(OnPlayerProfileUpdated);

    private void OnPlayerProfileUpdated()
    {
        UpdateView();
        profile.PlayerProfileUpdated.Remove(OnPlayerProfileUpdated);
    }
}
