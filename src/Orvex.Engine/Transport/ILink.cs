namespace Orvex.Engine;

/// <summary>One end of a connection that carries whole messages.</summary>
public interface ILink
{
    /// <summary>True from the connect event until the disconnect event or <see cref="Close"/>.</summary>
    bool IsOpen { get; }

    /// <summary>Sends one message, or drops it when the link is not open.</summary>
    void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable);

    /// <summary>Takes the next event. A failed connect, a time-out and the peer's leaving each give one disconnect.</summary>
    bool Poll(out LinkEvent next);

    /// <summary>Tells the peer, discards pending events and raises none. Messages still under way may be lost.</summary>
    void Close();
}

/// <summary>The two channels of a link.</summary>
public enum Delivery
{
    /// <summary>Arrives once and in order.</summary>
    Reliable,

    /// <summary>May be lost or overtaken.</summary>
    Unreliable,
}
