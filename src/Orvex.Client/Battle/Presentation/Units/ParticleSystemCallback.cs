namespace Orvex.Client;

/// <summary>Returns a dead unit's view to the pool when the death particles on this object have stopped.</summary>
public sealed class ParticleSystemCallback : Behaviour
{
    protected override void OnCreated() => Require<ParticleEmitter>().Finished.Add(FreeView);

    private void FreeView()
    {
        var view = Object.GetInParents<DeathEffect>()!.Object;

        // A pause can keep a dead minion beyond its effect, and it would go on driving the view for its next user.
        ClientWorld.Instance.Destroy(view.Require<EntityProxyBehaviour>().Entity);
        ObjectPooler.instance.MinionBack(view);
        view.SetActive(false);
        Object.Parent!.SetActive(false);
    }
}
