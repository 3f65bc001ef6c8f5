namespace Orvex.Client;

/// <summary>An entry of a chest's contents, which may show a card bubble while the pointer is over it.</summary>
public abstract class LootHoverBehaviour : Behaviour, IHoverListener
{
    public required Image Icon;

    private LootCardPopUpBehaviour? LootPopUp;

    public void EnablePopUpCard(LootCardPopUpBehaviour bubble)
    {
        LootPopUp = bubble;
        PlaceBubble();
    }

    // The entry has its final place only once the pop-up has been laid out and has sprung in.
    public void OnPointerEntered(PointerState pointer)
    {
        PlaceBubble();
        LootPopUp?.On();
    }

    public void OnPointerLeft(PointerState pointer) => LootPopUp?.Off();

    // Entries are made while their pop-up is hidden, so the bubble is forgotten on hiding rather than on showing.
    protected override void OnDisabled()
    {
        LootPopUp?.BumpAnimationClosed();
        LootPopUp = null;
    }

    private void PlaceBubble() => LootPopUp?.Object.Position = Icon.Object.Position;
}
