/*
 * Sends the tagged message entities over the game link and then destroys them, so that none goes
 * out twice.
 */
namespace Orvex.Client;

/// <summary>Sends the queued game messages; they wait until the game server's link has connected.</summary>
public sealed class SendMessageSystem(World world) : EntitySystem(world)
{
    private readonly Query _messages = world.Query<NetworkMessageRaw, ServerMessageTag>();

    private readonly Query _connected =
        world.Query<ServerConnectionClient, ServerConnectionAuthorization>().Without<ServerConnectionDisconnected>();

    protected override bool HasWork => !_connected.IsEmpty;

    protected override void OnUpdate()
    {
        // The disconnected marker is removed when a link reports its connect event, so the link is
        // not null here.
        var link = World.Get<ServerConnectionClient>(_connected.First).connection!;
        foreach (var entity in _messages)
        {
            World.Get<NetworkMessageRaw>(entity).Send(link);
            // Destruction is put off because the query is still being walked.
            World.AtSimulationEnd.Destroy(entity);
        }
    }
}
