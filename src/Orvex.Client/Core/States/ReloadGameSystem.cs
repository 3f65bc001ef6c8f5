namespace Orvex.Client;

/// <summary>Reloads the game when the device changes networks under a live connection.</summary>
public sealed class ReloadGameSystem(World world, ObserverConnectionSystem observer) : EntitySystem(world)
{
    private Reachability _lastSeen = Platform.Reachability;

    protected override bool HasWork => World.Any<ObserverConnectionClient>();

    protected override void OnUpdate()
    {
        if (Platform.Reachability != _lastSeen)
        {
            _lastSeen = Platform.Reachability;
            observer.Disconnect();
        }
    }
}
