namespace Orvex.Client;

/// <summary>When the document was made; it is not on the wire.</summary>
public sealed class PlayerProfileSession : SimpleUpdate
{
    public DateTime time { get; set => Store(ref field, value); } = Time.UtcNow;
}
