namespace Orvex.Engine;

/// <summary>Something that happened on a link. Only a data event carries bytes, and the receiver may keep them.</summary>
public readonly record struct LinkEvent(LinkEventKind Kind, byte[] Data)
{
    public static LinkEvent Connected => new(LinkEventKind.Connected, []);

    public static LinkEvent Disconnected => new(LinkEventKind.Disconnected, []);

    public static LinkEvent Received(ReadOnlySpan<byte> message) => new(LinkEventKind.Data, message.ToArray());
}

/// <summary>What a <see cref="LinkEvent"/> reports.</summary>
public enum LinkEventKind
{
    Connected,
    Data,
    Disconnected,
}
