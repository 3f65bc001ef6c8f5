using LiteNetLib;

namespace Orvex.Engine;

/// <summary>
/// Takes the socket library's own lines into the game's log, which would otherwise print them to the console with their stack
/// traces. Only the first line is kept: a taken port, for one, is expected and answered by the caller.
/// </summary>
internal sealed class TransportLog : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args) =>
        Log.Info($"Transport: {string.Format(null, str, args).Split('\n')[0].TrimEnd()}");
}
