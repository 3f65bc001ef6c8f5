namespace Orvex.Client;

/// <summary>Shows a daily deal or a coin pack with its price. It buys nothing itself: that is its caller's to do.</summary>
public sealed class ConfirmPurchasePopUpBehaviour : PricedPopUpBehaviour
{
    public required Template<ConfirmPurchaseCardBehaviour> LootCard;
    public required Template<ConfirmPurchaseCurrencyBehaviour> CurrencyCard;
    public required SceneObject CardContainer;
    public required Label title;

    private Action? onButtonClicked;
    private Behaviour? cardView;

    public override void Init(Action callback)
    {
        title.Text = Locales.Get(Texts.ConfirmPurchase);
        callback();
    }

    public void SetData(PlayerDailyDealsItem item, Action onBuy)
    {
        Show(LootCard, onBuy).InitData(item);
        SetBuyButtonPrice(item.hard, item.soft);
    }

    public void SetData(BinaryBank bankItem, Action onBuy)
    {
        Show(CurrencyCard, onBuy).InitData(bankItem);
        SetBuyButtonPrice(bankItem.hardPrice, soft: 0);
    }

    public void BuyClick()
    {
        WindowManager.Instance.ClosePopUp();
        onButtonClicked?.Invoke();
    }

    public void MissClick() => WindowManager.Instance.ClosePopUp();

    protected override void SelfClose()
    {
        cardView.IfExists()?.Object.Destroy();
        base.SelfClose();
    }

    // An opening that the window manager ignored has left its card behind.
    private T Show<T>(Template<T> template, Action onBuy) where T : Behaviour
    {
        cardView.IfExists()?.Object.DestroyNow();
        var card = template.Instantiate(CardContainer);
        (cardView, onButtonClicked) = (card, onBuy);
        return card;
    }
}
