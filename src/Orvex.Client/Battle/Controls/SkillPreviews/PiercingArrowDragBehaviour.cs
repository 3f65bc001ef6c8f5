namespace Orvex.Client;

/// <summary>Aims the archer's ray at the point where the skill is held.</summary>
public sealed class PiercingArrowDragBehaviour : Behaviour
{
    public required SceneObject Point;

    private VirazudBehaviour? hero;

    protected override void OnEnabled() => hero = OwnHero.Find<VirazudBehaviour>();

    protected override void OnDisabled() => hero?.RayStop();

    protected override void Step()
    {
        if (hero.Exists())
        {
            Point.Rotation = hero.RayContainer.Rotation;
            hero.RayTo(Point);
        }
    }
}
