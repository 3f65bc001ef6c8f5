namespace Orvex.Client;

/// <summary>Every card of the game in one long row, each playable at any time.</summary>
public sealed class SandboxCardsListBehaviour : Behaviour
{
    public const float Pitch = 200;

    /// <summary>Empty room after the last card, so that it too can be scrolled to the half that takes touches.</summary>
    public const float RunOut = 1000;

    public required Template<BattleCardDragBehaviour> SandboxCardPrefab;
    public required SandboxUnitEditorBehaviour unitEditor;

    public static SandboxCardsListBehaviour Instance { get; private set; } = null!;

    public BattleCardDragBehaviour[] cardsList { get; private set; } = [];

    protected override void OnCreated()
    {
        Instance = this;
        var cards = Cards.Instance.List;
        cardsList = [.. cards.Select(AddCard)];
        Object.Rect.SetSize(Axis.Horizontal, SandboxCardPrefab.Prototype.Rect.Width * cards.Length + RunOut);
    }

    private BattleCardDragBehaviour AddCard(BinaryCard record, int position)
    {
        var card = SandboxCardPrefab.Instantiate(Object).Named($"Card {record.index}");
        card.Object.LocalPosition = new Vector3(card.Rect.Width / 2 + position * Pitch, -card.Rect.Height / 5, 0);
        (card.nextCard, card.indexInHand) = (Object.Rect, position);
        card.Init();
        card.UpdateCardData(record.index);
        card.Unhide();
        card.Require<BattleCardViewBehaviour>().SetGray(false);
        card.onRightClick.Add(unitEditor.OpenUnitStats);
        return card;
    }
}
