namespace Orvex.Client;

/// <summary>A message that breaks its layout or a limit. Whoever handles the message drops it whole.</summary>
public sealed class MalformedMessageException(string reason) : Exception(reason)
{
    /// <summary>Writes the one log line that a dropped message gets.</summary>
    public void Report(byte id) => Log.Error($"Dropped malformed message {id}: {Message}.");
}
