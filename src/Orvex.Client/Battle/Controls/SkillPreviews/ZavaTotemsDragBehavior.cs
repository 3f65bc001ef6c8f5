namespace Orvex.Client;

/// <summary>Shows the totem that would rise where the skill is held.</summary>
public sealed class ZavaTotemsDragBehavior : DragRadiusScale
{
    private const int OnBridge = 0;
    private const int OnOwnHalf = 1;
    private const int OnEnemyHalf = 2;

    /// <summary>For a bridge, the own half and the enemy's half.</summary>
    public required List<SceneObject> totems;

    private int previousIndex = int.MaxValue;

    protected override void Step()
    {
        var place = Object.Position;
        var isOnBridge = BinaryGrid.Instance.GetTileAt(place.X, place.Z, out var tile)
            && tile.status is TileStatus.BridgeUp or TileStatus.BridgeDown;
        var index = isOnBridge ? OnBridge : place.X > 0 ? OnEnemyHalf : OnOwnHalf;
        if (index != previousIndex)
        {
            totems.ForEach(static totem => totem.SetActive(false));
            totems[index].SetActive(true);
            previousIndex = index;
        }
    }
}
