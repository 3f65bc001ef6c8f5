namespace Orvex.Client;

/// <summary>A guided step whose hand travels to the point of the field that the event names.</summary>
public abstract class GuidedDrag : GuidedStep
{
    private const float PlaceHeight = 0.2f;

    /// <summary>The object that the hand travels to.</summary>
    public SceneObject? PlaceAnchor => Place?.GetInChildren<MeshRenderer>(includeInactive: true)?.Object.Parent;

    protected SceneObject? Place { get; private set; }

    public override void SetupDragBehaviour() => PlaceAnchor?.Position = tutorialMessage.FieldPoint.AtHeight(PlaceHeight);

    protected void AddHiddenPlace(Template prefab) => Place = prefab.Instantiate(tutorialMessage.StaticColliders).Hidden();

    protected override void OnDestroyed() => Place.IfExists()?.Destroy();
}
