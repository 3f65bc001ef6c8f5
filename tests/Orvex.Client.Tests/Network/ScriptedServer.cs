namespace Orvex.Client.Tests;

/// <summary>A server that says only what a test tells it to, and remembers what it heard.</summary>
public sealed class ScriptedServer(IListener listener)
{
    private ILink? _link;

    public ushort Port => (ushort)listener.Port;

    public int Connections { get; private set; }

    public bool IsConnected => _link is { IsOpen: true };

    /// <summary>The messages of the latest connection, keep-alives left out.</summary>
    public List<byte[]> Heard { get; } = [];

    public int KeepAlives { get; private set; }

    public byte[] HeardIds => [.. Heard.Select(message => message[0])];

    public void Send(params byte[][] messages) => Array.ForEach(messages, message => _link!.Send(message));

    public void Listen()
    {
        while (_link is not null && _link.Poll(out var next))
        {
            if (next.Data is [1] or [51])
            {
                KeepAlives++;
            }
            else if (next.Kind == LinkEventKind.Data)
            {
                Heard.Add(next.Data);
            }
        }

        if (listener.TryAccept(out var link))
        {
            _link = link;
            Connections++;
            Heard.Clear();
        }
    }
}
