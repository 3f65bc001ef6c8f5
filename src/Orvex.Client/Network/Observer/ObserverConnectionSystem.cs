/*
 * Drives the observer link from the update loop. An entity with a request and an identity but no
 * client component gets a new link, and later updates serve it: send the keep-alive, drain the
 * events, then judge silence and focus. A disconnect event, a HardDisconect request or a return
 * from a long absence leads to Disconnect, which destroys the entity and reloads the game. Times
 * are milliseconds on one watch, started in the constructor.
 */
using System.Net;

namespace Orvex.Client;

/// <summary>The link to the observer: it connects, presents the device, keeps the link alive and reloads when it ends.</summary>
public sealed class ObserverConnectionSystem : EntitySystem
{
    private const int KeepAliveInterval = 200;
    private const int SilenceWorthShowing = 3000;
    private const int SilenceOfADeadLink = 10000;
    private const int LongestFocusLoss = 5000;

    /// <summary>Asks for the connection to be ended, and so for a reload, at the next update.</summary>
    public static bool HardDisconect;

    private readonly Query _connections;
    private readonly IPEndPoint? _network_point;
    private readonly Watch _timer = new();
    /// <summary>
    /// Set by every link event, keep-alive packets included; Silence counts from it.
    /// </summary>
    private long _lastCommandTime;
    private long _lastFocusTime;
    /// <summary>
    /// Latches a long absence, because _lastFocusTime is already refreshed by the time the return
    /// of focus is checked.
    /// </summary>
    private bool _unfocused;
    /// <summary>
    /// Cleared on connect and set by the first data, so RepeatedLogouts counts only closes that
    /// follow an answer.
    /// </summary>
    private bool _hasBeenAnswered;

    public ObserverConnectionSystem(World world) : base(world)
    {
        _connections = world.Query<ObserverConnectionRequest, ObserverConnectionAuthorization>();
        var settings = AppInitSettings.Instance;
        // A failed parse is only logged; OnUpdate opens no link while the endpoint is null.
        if (!Network.TryParse(settings.GetObserverIP(), settings.ObserverPort, out _network_point))
        {
            Log.Error($"The observer's address is unusable: {settings.GetObserverIP()}:{settings.ObserverPort}");
        }

        _timer.Start();
    }

    /// <summary>The links begun since the observer last sent anything: the tries of a reconnection.</summary>
    public int Attempts { get; private set; }

    private static bool IsTypingName => NameWindowBehaviour.IsInputFocused;

    private long Silence => _timer.Milliseconds - _lastCommandTime;

    /// <summary>Ends the connection and reloads the game, which connects anew.</summary>
    public void Disconnect()
    {
        Drop();
        ClientWorld.Instance.stateMachineSystem.ReloadGame();
    }

    /// <summary>Ends the connection and nothing more.</summary>
    public void Drop()
    {
        var entity = _connections.First;
        if (World.TryGet<ObserverConnectionClient>(entity, out var client))
        {
            // The component holds the link, so it is closed before the entity is destroyed.
            client.Connection.Close();
        }

        World.Destroy(entity);
    }

    protected override void OnUpdate()
    {
        var entity = _connections.First;
        if (World.Has<ObserverConnectionClient>(entity))
        {
            Serve(entity);
        }
        else if (World.Exists(entity) && _network_point is not null)
        {
            Log.Info("<color=red>Disconnect</color>");
            // Counted per connect call and zeroed only by Receive, so a link that connects but
            // brings no data still counts.
            Attempts++;
            AfterUpdate.Add(entity, new ObserverConnectionClient { Connection = Network.Transport.Connect(_network_point) });
            AfterUpdate.Add<ObserverConnectionDisconnected>(entity);
        }
    }

    protected override void OnStopped()
    {
        Drop();
        HardDisconect = false;
    }

    private void Serve(Entity entity)
    {
        // Taken by reference so that the status and timer changes stay in the component.
        ref var client = ref World.Get<ObserverConnectionClient>(entity);
        KeepAlive(ref client);
        // Typing a name counts as having focus, so no absence builds up meanwhile.
        if (Platform.IsFocused || IsTypingName)
        {
            _lastFocusTime = _timer.Milliseconds;
        }

        if (!TryDrain(entity, ref client))
        {
            Log.Error("NetworkEvent.Type.Disconnect: ");
            Disconnect();
        }
        else if (client.Status != ObserverPlayerStatus.Disconnect)
        {
            Supervise();
        }
    }

    private void KeepAlive(ref ObserverConnectionClient client)
    {
        // The comparison is strict: a send at 1000 sets the timer to 1200, and the next goes out
        // at the first update past 1200.
        if (client.Status >= ObserverPlayerStatus.Connected && _timer.Milliseconds > client.timer)
        {
            client.timer = _timer.Milliseconds + KeepAliveInterval;
            client.Connection.Send([(byte)ObserverPlayerMessage.Alive], Delivery.Unreliable);
        }
    }

    /// <summary>Handles the link's events; false when it has ended.</summary>
    private bool TryDrain(Entity entity, ref ObserverConnectionClient client)
    {
        while (client.Connection.Poll(out var next))
        {
            _lastCommandTime = _timer.Milliseconds;
            switch (next.Kind)
            {
                case LinkEventKind.Connected:
                    client.Status = ObserverPlayerStatus.Connected;
                    Log.Info("<color=green>[Client > Observer] >> NetworkEvent.Type.Connect</color>");
                    AfterUpdate.Remove<ObserverConnectionDisconnected>(entity);
                    _hasBeenAnswered = false;
                    // The identity goes out as soon as the link connects, before any data from the
                    // observer is handled.
                    var identity = World.Get<ObserverConnectionAuthorization>(entity);
                    identity.ToMessage(Locales.GetSystemLanguage()).Send(client.Connection);
                    break;
                case LinkEventKind.Disconnected:
                    if (_hasBeenAnswered)
                    {
                        RepeatedLogouts.Note();
                    }

                    return false;
                default:
                    _hasBeenAnswered = true;
                    Receive(next.Data);
                    break;
            }
        }

        return true;
    }

    private void Receive(byte[] packet)
    {
        // Reset before parsing, so even a malformed packet counts as an answer.
        Attempts = 0;
        try
        {
            // Keep-alive packets end here; other packets become message entities.
            if (packet is not [(byte)ObserverPlayerMessage.Alive, ..])
            {
                World.Create(NetworkMessageHelper.From(packet));
            }
        }
        catch (MalformedMessageException malformed)
        {
            malformed.Report(packet.FirstOrDefault());
        }
    }

    private void Supervise()
    {
        // Evaluated at each supervised update, so the icon also goes off again: on at 3001 ms of
        // silence, off once a new event arrives, if the platform is reachable.
        ConnectionLostBehaviour.ShowLostConnection(Silence > SilenceWorthShowing || !Platform.IsReachable);
        if (HardDisconect || HasReturnedFromLongFocusLoss())
        {
            // Both flags are cleared before the reload, so one request or absence causes one
            // disconnect.
            HardDisconect = false;
            _unfocused = false;
            Disconnect();
        }
    }

    private bool HasReturnedFromLongFocusLoss()
    {
        // Leaves the latch as it is, so an absence already noted can still cause the reload once
        // these conditions pass.
        if (Silence > SilenceOfADeadLink || IsTypingName || !Platform.IsReachable)
        {
            return false;
        }

        // With focus last seen at 20000, an update at 25001 sets the latch; the method then
        // returns true at the first check with focus back.
        _unfocused |= _timer.Milliseconds - _lastFocusTime > LongestFocusLoss;
        return _unfocused && Platform.IsFocused;
    }
}
