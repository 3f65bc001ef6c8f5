namespace Orvex.Content;

/// <summary>A number after the icon of its currency, which is gems until code says otherwise.</summary>
internal sealed class PriceTag(float textSize)
{
    public Label Amount { get; } = Kit.Text("", textSize).Named("Price").Fitted();

    public Image Coin { get; } = Kit.Icon(Icons.Coin, textSize * 1.15f).Hidden();

    public Image Gem { get; } = Kit.Icon(Icons.Gem, textSize * 1.15f);

    public Image Face(Tone tone = Tone.Positive) => Kit.ButtonFace(tone, Layout.Row(textSize * 0.2f, Coin, Gem, Amount));

    public OrvexButton Button(Action onClick) => Kit.Button(Face(), onClick).Named("Buy").Sized(420, 130);
}
