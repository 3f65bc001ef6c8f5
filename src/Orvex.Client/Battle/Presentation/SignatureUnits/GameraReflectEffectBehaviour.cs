/*
 * Shows the mirror exactly while the unit is in Skill1, and meanwhile moves both hit effects to
 * 1.5 above its current target.
 */
namespace Orvex.Client;

/// <summary>Shows the tortoise's mirror while it reflects, and the blow coming back at its target.</summary>
public sealed class GameraReflectEffectBehaviour : Behaviour
{
    private const float HitHeight = 1.5f;

    public required SceneObject reflectParticle;
    public required SceneObject particleForceFieldHit;
    public required SceneObject particleForceFieldBack;

    protected override void Step()
    {
        if (!EntityProxyBehaviour.TryRead(Object, out MinionData minion))
        {
            return;
        }

        reflectParticle.SetActive(minion.state == MinionState.Skill1);
        // Without a view of the target the two effects keep their last position; only their places
        // are set here, not their visibility.
        if (reflectParticle.ActiveSelf && ClientWorld.Instance.MinionView(minion.atarget) is { } target)
        {
            particleForceFieldHit.Position = particleForceFieldBack.Position = target.Position + Vector3.UnitY * HitHeight;
        }
    }
}
