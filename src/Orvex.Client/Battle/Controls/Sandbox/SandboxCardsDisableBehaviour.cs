namespace Orvex.Client;

/// <summary>Lets a sandbox card be touched only on one half of the screen: the left, unless inverted.</summary>
public sealed class SandboxCardsDisableBehaviour : Behaviour
{
    public required BoxCollider boxCollider;
    public bool invert;

    private SceneObject center = null!;

    protected override void OnFirstShown() => center = BattleInstanceInterface.instance.canvas;

    protected override void Step() =>
        boxCollider.Enabled = invert ? Object.Position.X > center.Position.X : Object.Position.X < center.Position.X;
}
