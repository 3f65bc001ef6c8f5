namespace Orvex.Client;

/// <summary>The label of a card that the player has never held.</summary>
public sealed class NewSubstracteBehaviour : Behaviour
{
    public bool isNew { get; private set; }

    public void UpdateLableNew(ushort id, bool show)
    {
        isNew = ClientWorld.Instance.Profile.Inventory.GetCardData(id) is { level: 0, count: 0 };
        Object.SetActive(show && isNew);
    }
}
