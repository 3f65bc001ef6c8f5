namespace Orvex.Content;

public static partial class Kit
{
    /// <summary>A button that shows a price, under a caption if it has one; 340 by 120 unless it is sized.</summary>
    public static ButtonWithPriceViewBehaviour PriceButton(
        CurrencyType currency, Action? onClick = null, string? caption = null, Tone tone = Tone.Positive, float textSize = 46)
    {
        var icon = Icon(currency == CurrencyType.Hard ? Icons.Gem : Icons.Coin, textSize * 1.15f).Named("Currency");
        var price = Text("", textSize).Named("Price");
        var face = ButtonFace(tone, Captioned(caption, Amount(icon, price), textSize));
        var button = Button(face, onClick).Sized(340, caption is null ? 120 : 140);
        return button.Object.Add(new ButtonWithPriceViewBehaviour
        {
            OrvexButton = button,
            PriceText = price,
            Icon = icon,
            back = face,
            type = currency,
            NotEnaughColor = Color.Hex(0xff7a6e),
        });
    }

    /// <summary>A caption along the top of a button's surface, and an amount beneath it.</summary>
    public static ISceneNode[] Captioned(string? caption, ISceneNode amount, float textSize) => caption is null
        ? [amount]
        :
        [
            Text(caption, textSize * 0.7f).Named("Caption").OnOneLine().Spanning(new Vector2(0, 0.56f), Vector2.One),
            Layer("Below", amount).Spanning(Vector2.Zero, new Vector2(1, 0.58f)),
        ];
}
