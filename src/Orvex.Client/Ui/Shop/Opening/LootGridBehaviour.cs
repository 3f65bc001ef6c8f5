/*
 * Builds hidden reward cards under one parent, numbering them from 0, and later moves each to the
 * row that its number gives. ClearGrid restarts the numbering for the next chest.
 */
namespace Orvex.Client;

/// <summary>Makes a chest's reward cards, and lays those that have been seen in two rows.</summary>
public sealed class LootGridBehaviour : Behaviour
{
    public required Template<LootCardBehaviour> LootCardPrefab;
    public required SceneObject LootCardParent;
    public required SceneObject UpRowRect;
    public required SceneObject DownRowRect;

    private byte LootCount;

    public LootCardBehaviour AddLoot(uint count, ushort id, LootCardType type)
    {
        var card = LootCardPrefab.Build().Hidden();
        LootCardParent.Holding(card);
        card.Init(id, count, type, LootCount++);
        return card;
    }

    public void BackToGrid(LootCardBehaviour card) =>
        card.Object.SetParent(card.IsInUpperRow ? UpRowRect : DownRowRect, keepWorldPlace: false);

    public void ClearGrid()
    {
        LootCount = 0;
        // Only cards already moved to a row are found here; the list is copied because destroying
        // a card can change the children being walked.
        foreach (var card in UpRowRect.Children.Concat(DownRowRect.Children).ToList())
        {
            card.DestroyNow();
        }
    }
}
