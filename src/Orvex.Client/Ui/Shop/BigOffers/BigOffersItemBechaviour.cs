/*
 * Shows one reward with its amount, either as a currency picture or as a chest; SetImage and
 * SetChest switch the picture on and off.
 */
namespace Orvex.Client;

/// <summary>One of the things in a time-limited offer.</summary>
public sealed class BigOffersItemBechaviour : Behaviour
{
    public required Label amount;
    public required Image mainImage;
    public required SceneObject content;

    public void SetAmount(string text) => amount.Text = OrvexHelpers.Amount(text);

    public void SetImage(string name)
    {
        mainImage.Object.SetActive(true);
        mainImage.Sprite = VisualContent.Instance.BankCurrenciesAtlas.Find(name);
    }

    public void SetChest(BinaryLoot loot, float scale)
    {
        mainImage.Object.SetActive(false);
        // The chest arrives in a later frame, so its state and scale are set in the callback. A
        // model that does not exist leaves the content empty.
        LootBoxViewBehaviour.Load(loot.prefab, content, chest => chest.Init(LootBoxBehaviour.BoxState.Opening, loot, scale));
    }
}
