namespace Orvex.Client;

/// <summary>An arena's scenery, which hands its two bridges to the battlefield's anchor.</summary>
public sealed class ArenaBehaviour : Behaviour
{
    public required SceneObject TopBridge;
    public required SceneObject BottomBridge;

    protected override void OnEnabled() => StaticColliders.instance.SetBridges(TopBridge, BottomBridge);
}
