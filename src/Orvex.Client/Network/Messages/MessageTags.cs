namespace Orvex.Client;

/// <summary>Sends the <see cref="NetworkMessageRaw"/> of its entity to the observer.</summary>
public struct ObserverMessageTag;

/// <summary>Sends the <see cref="NetworkMessageRaw"/> of its entity to the game server.</summary>
public struct ServerMessageTag;
