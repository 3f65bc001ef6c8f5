namespace Orvex.Client;

/// <summary>A card of the hand as the scripted intro looks it up.</summary>
public sealed class BattleCardBehaviour : Behaviour
{
    public CardViewBehaviour? view;
    public ushort hand_index;
    public bool isNext;
    public BinaryCard DBCardData;

    public bool isActive { get; private set; } = true;

    public void Active(bool NonActive)
    {
        if (!isNext && isActive == NonActive)
        {
            isActive = !NonActive;
            view?.MakeGray(NonActive);
        }
    }
}
