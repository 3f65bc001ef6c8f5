/*
 * Carries one game link from request to close. An update either opens the link or serves it: a
 * keep-alive goes out when due, then the waiting events are polled. Packets pass through Receive
 * and Consume, which do the link's share and decide whether the state machine gets the message as
 * a new entity. The status climbs from Connected through Authorized to Playing, and authorization,
 * battle and snapshot messages are dropped at any stage but their own.
 */
namespace Orvex.Client;

/// <summary>
/// The link to the game server: it connects, learns the server's clock, unpacks snapshots and forwards the rest.
/// </summary>
public sealed class ServerConnectionSystem(World world, BattleSystems battle) : EntitySystem(world)
{
    /// <summary>
    /// In milliseconds of the battle clock.
    /// </summary>
    private const int KeepAliveInterval = 200;
    /// <summary>
    /// The greatest age in milliseconds at which a snapshot is still unpacked.
    /// </summary>
    private const int OldestUsableSnapshot = 299;

    private readonly Query _requests = world.Query<ServerConnectionRequest, ServerConnectionAuthorization>();
    private readonly Query _connections = world.Query<ServerConnectionClient>();
    private readonly SnapshotUnpacker _snapshots = new(world);

    /// <summary>Hands a message to the state machine, which sees it in the next frame.</summary>
    public void StateMachineMessage(in NetworkMessageHelper message) => World.Create(message);

    /// <summary>Forgets the connection, any request for one and the messages that wait for it, telling no state.</summary>
    public void Abandon()
    {
        // The links are closed first, since destroying the entities below takes away the
        // components that hold them.
        foreach (var entity in _connections)
        {
            World.Get<ServerConnectionClient>(entity).connection?.Close();
        }

        World.DestroyAll<ServerConnectionRequest>();
        World.DestroyAll<ServerMessageTag>();
    }

    protected override void OnUpdate()
    {
        // The entity keeps its request after connecting, so testing for a connection first
        // prevents a second connect in later updates.
        if (!_connections.IsEmpty)
        {
            Serve(_connections.First);
        }
        else if (!_requests.IsEmpty)
        {
            Connect(_requests.First);
        }
    }

    protected override void OnStopped() => Abandon();

    private void Connect(Entity entity)
    {
        var request = World.Get<ServerConnectionRequest>(entity);
        Log.Info($"Server ip: {request.ip}");
        Log.Info($"Server Port: {request.port}");
        Log.Info($"Time: {battle.CurrentTime}");
        // An address that does not parse leaves the link null. The component is added all the
        // same, and the next update that serves it reports a disconnect, so the state machine
        // learns of the failure.
        var link = Network.TryParse(request.ip, request.port, out var server) ? Network.Transport.Connect(server) : null;
        AfterUpdate.Add(entity, new ServerConnectionClient { connection = link });
        AfterUpdate.Add<ServerConnectionDisconnected>(entity);
    }

    private void Serve(Entity entity)
    {
        ref var client = ref World.Get<ServerConnectionClient>(entity);
        // A missing link and an unreachable network end alike, before anything is sent or polled.
        if (client.connection is not { } link || !Platform.IsReachable)
        {
            Lose(entity);
            return;
        }

        // Nothing is sent before the connect event. The due time starts at zero, so the first
        // keep-alive normally follows in the update after it.
        if (client.status >= PlayerGameStatus.Connected && client.alive < battle.CurrentTime)
        {
            client.alive = battle.CurrentTime + KeepAliveInterval;
            link.Send([(byte)PlayerGameMessage.Alive], Delivery.Unreliable);
        }

        while (link.Poll(out var next))
        {
            switch (next.Kind)
            {
                case LinkEventKind.Connected:
                    client.status = PlayerGameStatus.Connected;
                    Authorise(entity, link);
                    break;
                case LinkEventKind.Disconnected:
                    Log.Info($"NetworkEvent.Type.Disconnect >> {battle.CurrentTime}");
                    Lose(entity);
                    break;
                default:
                    Receive(entity, next.Data);
                    break;
            }
        }
    }

    private void Authorise(Entity entity, ILink link)
    {
        Log.Info("[Player < Game] >> NetworkEvent.Type.Connect");
        // Removing the marker lets SendMessageSystem start on the queued messages; the
        // authorization is sent directly, without passing through that queue.
        AfterUpdate.Remove<ServerConnectionDisconnected>(entity);
        var message = NetworkMessageRaw.Begin(PlayerGameMessage.Authorization);
        message.Write(World.Get<ServerConnectionAuthorization>(entity).player);
        message.Send(link);
    }

    private void Receive(Entity entity, byte[] packet)
    {
        try
        {
            var message = NetworkMessageHelper.From(packet);
            if (Consume(entity, ref message))
            {
                StateMachineMessage(message);
            }
        }
        catch (MalformedMessageException malformed)
        {
            // A malformed packet is reported by its first byte, or 0 when it is empty, and
            // dropped; polling goes on with the next one.
            malformed.Report(packet.FirstOrDefault());
        }
    }

    /// <summary>Does the link's own part with a message and tells whether the state machine gets it too.</summary>
    private bool Consume(Entity entity, ref NetworkMessageHelper message)
    {
        ref var client = ref World.Get<ServerConnectionClient>(entity);
        switch ((PlayerGameMessage)message.protocol)
        {
            case PlayerGameMessage.Authorization:
                return TryLearnClock(ref client, ref message.data);
            case PlayerGameMessage.BattleInstance:
                // The data goes by value, so the trial read leaves the state machine's message at
                // its start.
                return TryBeginPlaying(ref client, message.data);
            case PlayerGameMessage.Snapshot:
                ReceiveSnapshot(client, ref message.data);
                return false;
            case PlayerGameMessage.TutorialSnapshot:
                ReceiveTutorialSnapshot(client, ref message.data);
                return false;
            case PlayerGameMessage.BattleFinish:
                // Close is used instead of Lose, so the state machine gets the finish message and
                // no disconnect with it.
                Close(entity);
                Log.Info("[Player < Game] >> PlayerGameMessage.BattleFinish >> Disconnect");
                return true;
            default:
                return true;
        }
    }

    private bool TryLearnClock(ref ServerConnectionClient client, ref NetworkMessageRaw data)
    {
        // A repeated authorization ends here, so the clock offset is learned once per connection.
        if (client.status != PlayerGameStatus.Connected)
        {
            return false;
        }

        // If the server says 50000 while the battle clock is at 20000, the offset is 30000. The
        // read advances the caller's message, so the state machine finds the battlefield next.
        var offset = data.ReadLong() - battle.CurrentTime;
        // The battlefield is read here too, from a copy, so that a cut message leaves the status alone.
        var rest = data;
        rest.ReadUShort();
        client.offset = offset;
        client.status = PlayerGameStatus.Authorized;
        return true;
    }

    private static bool TryBeginPlaying(ref ServerConnectionClient client, NetworkMessageRaw copy)
    {
        Log.Info("[Player < Game] >> PlayerGameMessage.BattleInstance");
        if (client.status != PlayerGameStatus.Authorized)
        {
            return false;
        }

        // The result is discarded: the read is there to throw on a malformed message before the
        // status changes.
        BattleInstance.ReadWithPlayers(ref copy);
        client.status = PlayerGameStatus.Playing;
        return true;
    }

    private void ReceiveSnapshot(in ServerConnectionClient client, ref NetworkMessageRaw data)
    {
        if (client.status != PlayerGameStatus.Playing)
        {
            return;
        }

        // Turns the server's stamp into battle time: with an offset of 30000, a stamp of 50100
        // becomes 20100.
        var time = data.ReadLong() - client.offset;
        // At battle time 20000, a snapshot from 19701 is still used and one from 19700 is dropped.
        if (time >= battle.CurrentTime - OldestUsableSnapshot)
        {
            _snapshots.Unpack(ref data, time);
        }
    }

    private void ReceiveTutorialSnapshot(in ServerConnectionClient client, ref NetworkMessageRaw data)
    {
        // Progress that arrives while the application lacks focus is dropped, not kept for later.
        if (client.status == PlayerGameStatus.Playing && Platform.IsFocused)
        {
            var snapshot = new TutorialSnapshot();
            snapshot.instance.Deserialize(ref data);
            World.Create(snapshot);
        }
    }

    private void Lose(Entity entity)
    {
        Close(entity);
        // The server sends no such message when the link breaks, so one is made up with just its
        // protocol byte, and the state machine handles the loss like other messages.
        StateMachineMessage(new NetworkMessageHelper { protocol = (byte)PlayerGameMessage.Disconnect });
    }

    private void Close(Entity entity)
    {
        World.Get<ServerConnectionClient>(entity).connection?.Close();
        // The entity goes after the update, because callers may still be using its components.
        AfterUpdate.Destroy(entity);
    }
}
