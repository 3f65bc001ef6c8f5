namespace Orvex.Client;

/// <summary>Sends every queued observer message, once, whether or not the link takes it.</summary>
public sealed class ObserverSendSystem(World world) : EntitySystem(world)
{
    private readonly Query _messages = world.Query<NetworkMessageRaw, ObserverMessageTag>();

    protected override bool HasWork => !_messages.IsEmpty && World.Any<ObserverConnectionClient>();

    protected override void OnUpdate()
    {
        var link = World.Singleton<ObserverConnectionClient>().Connection;
        foreach (var entity in _messages)
        {
            World.Get<NetworkMessageRaw>(entity).Send(link);
            AfterUpdate.Destroy(entity);
        }
    }
}
