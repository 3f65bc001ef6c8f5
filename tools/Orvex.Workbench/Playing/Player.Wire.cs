namespace Orvex.Workbench;

public sealed partial class Player
{
    private readonly List<SentMessage> _traffic = [];

    /// <summary>Every message on either link since <see cref="ForgetTraffic"/>.</summary>
    public IReadOnlyList<SentMessage> Traffic => _traffic;

    public void ForgetTraffic()
    {
        _traffic.Clear();
        _traffic.TrimExcess();
    }

    /// <summary>The client's messages that begin with these bytes, written in hexadecimal, as <see cref="Wire"/> names them.</summary>
    public List<byte[]> Sent(string start) => Messages(fromClient: true, start);

    /// <summary>The servers' messages that begin with these bytes.</summary>
    public List<byte[]> Received(string start) => Messages(fromClient: false, start);

    public void HasSent(string start, int times = 1) => CheckEqual(times, Sent(start).Count, $"the count of messages \"{start}\"");

    private List<byte[]> Messages(bool fromClient, string start)
    {
        var bytes = Wire.Bytes(start);
        return [.. _traffic.Where(message => message.FromClient == fromClient && message.Bytes.StartsWith(bytes)).Select(message => message.Bytes)];
    }
}
