namespace Orvex.Client;

/// <summary>Hands campaign, tutorial and sandbox battles to the battle server of the start-up settings.</summary>
public sealed class LocalBattleRunner(World world) : EntitySystem(world)
{
    private readonly Query _requests = world.Query<ObserverBattle>();

    protected override void OnUpdate()
    {
        World.DestroyAll<TutorialBattleReadyRequest>();
        foreach (var request in _requests)
        {
            var client = ClientWorld.Instance;
            var settings = AppInitSettings.Instance;
            client.isSandbox = World.Get<ObserverBattle>(request).isSandbox;
            client.ServerConnect(new ServerConnectionRequest { ip = settings.BattleServerIP, port = settings.BattleServerPort });
            // The battlefield is loaded already, so the server's naming it will not lead to this call.
            client.SceneReady();
            World.Destroy(request);
        }
    }
}

/// <summary>The scripted intro's word that its battle may begin, which the battle server does not wait for.</summary>
public struct TutorialBattleReadyRequest;
