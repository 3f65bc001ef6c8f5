namespace Orvex.Client;

/// <summary>Makes sure, from the loading scene, that the observer connection has been asked for.</summary>
public sealed class LoadingBehaviour : Behaviour
{
    protected override void OnFirstShown()
    {
        Log.Info("LoadingBehaviour");
        Log.Error("ObserverConnect add LoadingBehaviour");
        ClientWorld.Instance.ObserverConnect();
    }
}
