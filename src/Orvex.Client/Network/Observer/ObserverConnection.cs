namespace Orvex.Client;

/// <summary>Asks for a connection to the observer. All the components of this file sit on that one entity.</summary>
public struct ObserverConnectionRequest;

/// <summary>Present from the connect call until the connect event.</summary>
public struct ObserverConnectionDisconnected;

/// <summary>The identity that the client presents to the observer.</summary>
public struct ObserverConnectionAuthorization
{
    /// <summary>Known only after the answer, and never sent.</summary>
    public uint player_id;
    public string name;
    public string device_id;
    public string device_model;
    public string operating_system;
    public int memory_size;

    public readonly NetworkMessageRaw ToMessage(Language language)
    {
        var message = NetworkMessageRaw.Begin(ObserverPlayerMessage.Authorization);
        message.Write(name);
        message.Write(device_id);
        message.Write(device_model);
        message.Write(operating_system);
        message.Write(memory_size);
        message.Write((byte)language);
        return message;
    }
}

/// <summary>The live connection to the observer.</summary>
public struct ObserverConnectionClient
{
    public ILink Connection;
    public ObserverPlayerStatus Status;

    /// <summary>When the next keep-alive is due, in milliseconds.</summary>
    public long timer;
}

/// <summary>How far a player has come with the observer; the client tells only the first two apart.</summary>
public enum ObserverPlayerStatus
{
    Disconnect,
    Connected,
    Authorized,
    Matchmaking,
    BattleReady,
}
