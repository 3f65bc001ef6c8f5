/*
 * Compares each bridge's owner in the battle data with the last one seen, and on a difference
 * passes the new side to that bridge's BridgeBehaviour. What was seen is static, so BridgeBoost
 * can be read without the system, and it is cleared when the system stops.
 */
namespace Orvex.Client;

/// <summary>Notices when a bridge changes hands, and has the bridge show it.</summary>
public sealed class BridgeHighlightSystem(World world) : BattleSystem(world)
{
    private static BattlePlayerSide currentSide1;
    private static BattlePlayerSide currentSide2;
    private static bool bridge1;
    private static bool bridge2;

    /// <summary>How many bridges the local player holds.</summary>
    public static byte BridgeBoost => (byte)((bridge1 ? 1 : 0) + (bridge2 ? 1 : 0));

    protected override bool HasWork => base.HasWork && Status == BattleInstanceStatus.Playing;

    public static void Reset()
    {
        currentSide1 = currentSide2 = BattlePlayerSide.None;
        bridge1 = bridge2 = false;
    }

    protected override void OnUpdate()
    {
        var bridges = World.Singleton<BattleInstance>().bridges;
        Follow(BridgeSide.Top, bridges.top, ref currentSide1, ref bridge1);
        Follow(BridgeSide.Bottom, bridges.down, ref currentSide2, ref bridge2);
    }

    protected override void OnStopped() => Reset();

    private static void SetBridge(SceneObject bridge, BattlePlayerSide side, BridgeSide bridgeSide) =>
        bridge.Require<BridgeBehaviour>().SetSide(side, bridgeSide);

    private void Follow(BridgeSide which, BattlePlayerSide owner, ref BattlePlayerSide knownOwner, ref bool isOwn)
    {
        // Without this return the capture effects would start again at every update.
        if (owner == knownOwner)
        {
            return;
        }

        (knownOwner, isOwn) = (owner, owner == World.OwnSide);
        // If the local player is on Right and Right takes the bridge, it is shown as Left; None
        // stays None, so a neutral bridge is not shown as the enemy's.
        var seenAs = owner == BattlePlayerSide.None ? owner : isOwn ? BattlePlayerSide.Left : BattlePlayerSide.Right;
        // BridgeBoost already counts the new owner when the bridge reacts.
        SetBridge(which == BridgeSide.Top ? StaticColliders.instance.Bridge1 : StaticColliders.instance.Bridge2, seenAs, which);
    }
}

/// <summary>One of the two bridges.</summary>
public enum BridgeSide
{
    Top,
    Bottom,
}
