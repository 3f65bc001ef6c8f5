namespace Orvex.Client;

/// <summary>The magma ball's preview, which knows who would cast it.</summary>
public sealed class MagmaBallDragBehavior : Behaviour
{
    public SceneObject? hero { get; private set; }

    protected override void OnEnabled() => hero = OwnHero.Find<DevaruvuBehaviour>()?.Object;
}
