namespace Orvex.Client;

/// <summary>Returns a dead unit's view to the pool when the particles of its death effect, on this object, have stopped.</summary>
public sealed class ParticleSystemCallback : Behaviour
{
    protected override void OnCreated() => Require<ParticleEmitter>().Finished.Add(FreeView);

    private void FreeView()
    {
        var view = Object.GetInParents<DeathEffect>()!.Object;
        ObjectPooler.instance.MinionBack(view);
        view.SetActive(false);
        Object.Parent!.SetActive(false);
    }
}
