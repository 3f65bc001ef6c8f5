namespace Orvex.Client;

/// <summary>The circles that show a unit's collider and aggro radius, when the settings ask for them.</summary>
public sealed class UnderUnitCircle : Behaviour
{
    public required SceneObject DebugCollider;
    public required SceneObject DebugAggro;
    public SceneObject? Circle;

    public void ScaleDebugCollider(float radius) => DebugCollider.Scaled(radius);

    public void ScaleDebugAggro(float radius) => DebugAggro.Scaled(radius).SetActive(true);

    public void DeScaleDebugAggro() => DebugAggro.SetActive(false);

    protected override void OnEnabled()
    {
        DebugCollider.SetActive(AppInitSettings.Instance.EnableColliders);
        DebugAggro.SetActive(AppInitSettings.Instance.EnableColliders);
    }
}
