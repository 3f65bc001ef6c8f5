using System.Diagnostics.CodeAnalysis;

namespace Orvex.Engine;

/// <summary>A server's open port. It and its links belong to one thread; disposing it closes them all.</summary>
public interface IListener : IDisposable
{
    int Port { get; }

    /// <summary>Hands over the next new client. Its link is already open and raises no connect event.</summary>
    bool TryAccept([NotNullWhen(true)] out ILink? link);
}
