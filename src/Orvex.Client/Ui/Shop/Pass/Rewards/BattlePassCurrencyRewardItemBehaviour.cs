/*
 * Writes a currency amount on the cell and marks the current level by swapping two prepared
 * objects rather than by scaling one.
 */
namespace Orvex.Client;

/// <summary>Coins, gems or shards on the battle pass.</summary>
public sealed class BattlePassCurrencyRewardItemBehaviour : BattlePassRewardItemBasicBehaviour
{
    public required Label count;
    public required SceneObject regularItem;
    public required SceneObject scaledItem;

    public void Init(ushort amount) => count.Text = OrvexHelpers.FormatByDigits(amount.ToString());

    public override void ScaleToCurrentState() => Show(isCurrent: true);

    public override void ScaleToRegularState() => Show(isCurrent: false);

    /// <summary>
    /// Keeps exactly one of the two objects active after either call.
    /// </summary>
    private void Show(bool isCurrent)
    {
        regularItem.SetActive(!isCurrent);
        scaledItem.SetActive(isCurrent);
    }
}
