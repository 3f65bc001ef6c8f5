/*
 * Switches the look of a currency picture: the active and completed states both clear the grey and
 * show the extra parts, while the locked state hides those parts and leaves the colouring as it
 * was.
 */
namespace Orvex.Client;

/// <summary>The picture of coins, gems or shards.</summary>
public sealed class ArenaRewardMaterialBehaviour : ArenaBasicRewardBehaviour
{
    public List<Image> imagesForGrayOut = [];

    /// <summary>Hidden while the reward is locked.</summary>
    public List<SceneObject> objectsForTurnOff = [];

    public void MakeGray(bool gray) =>
        imagesForGrayOut.ForEach(image => image.Material = gray ? VisualContent.Instance.GrayScaleMaterial : null);

    public void TurnOn(bool on) => objectsForTurnOff.ForEach(part => part.SetActive(on));

    public override void SetActiveState()
    {
        MakeGray(false);
        TurnOn(true);
    }

    public override void SetCompleteState() => SetActiveState();

    public override void SetLockedState() => TurnOn(false);
}
