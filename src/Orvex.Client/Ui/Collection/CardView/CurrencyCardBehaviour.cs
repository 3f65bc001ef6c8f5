namespace Orvex.Client;

/// <summary>Turns a card view into the picture of a currency.</summary>
public sealed class CurrencyCardBehaviour : Behaviour
{
    public required CardViewBehaviour view;

    /// <summary>The count is left to whoever shows the card.</summary>
    public void Init(CurrencyType type, uint count) =>
        view.SetIconSprite(VisualContent.Instance.CardIconsAtlas.Find(type == CurrencyType.Hard ? "Hard" : "Soft"));
}
