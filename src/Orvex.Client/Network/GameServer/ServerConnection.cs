namespace Orvex.Client;

/// <summary>Asks for a connection to a game server. All the components of this file sit on that one entity.</summary>
public struct ServerConnectionRequest : IProfileRecord
{
    public string ip;
    public ushort port;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        ip = data.ReadString64();
        port = data.ReadUShort();
    }
}

/// <summary>The profile id that the client presents to the game server.</summary>
public struct ServerConnectionAuthorization
{
    public uint player;
}

/// <summary>Present from the connect call until the connect event.</summary>
public struct ServerConnectionDisconnected;

/// <summary>The live connection to the game server.</summary>
public struct ServerConnectionClient
{
    /// <summary>Null when the requested address was not a valid one.</summary>
    public ILink? connection;
    public PlayerGameStatus status;

    /// <summary>The server's clock minus the battle clock, in milliseconds.</summary>
    public long offset;

    /// <summary>When the next keep-alive is due on the battle clock.</summary>
    public float alive;
}

/// <summary>How far the game link has come.</summary>
public enum PlayerGameStatus
{
    Disconnected,
    Connected,
    Authorized,
    Playing,
    Finished,
    Last,
}
