using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Orvex.Workbench;

/// <summary>The child process that keeps the profiles.</summary>
internal sealed class LobbyProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _errors = [];

    public LobbyProcess(string folder)
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [typeof(LobbyHost).Assembly.Location, LobbyHost.Command, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.StandardInput.WriteLine(Key);
        _process.StandardInput.Close();
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                _errors.Enqueue(text);
            }
        };
        _process.BeginErrorReadLine();
        // The socket library says on the output when the usual port is taken, and the servers take another.
        var line = "";
        while (!line.StartsWith(LobbyHost.PortLine, StringComparison.Ordinal))
        {
            line = _process.StandardOutput.ReadLine() ?? throw new JourneyException("Expected the lobby's port.");
        }

        Port = int.Parse(line[LobbyHost.PortLine.Length..], CultureInfo.InvariantCulture);
    }

    public int Port { get; }

    /// <summary>What a client must present to the servers, which serve no one else.</summary>
    public string Key { get; } = ServerKey.New();

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Does a step of the client, and names what the servers said when it fails.</summary>
    public T Watch<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (JourneyException failure)
        {
            throw new JourneyException($"{failure.Message} The servers said: \"{string.Join('\n', _errors)}\"; they have{(_process.HasExited ? "" : " not")} ended.");
        }
    }

    public void CheckQuiet(Player player) =>
        player.Check(_errors.IsEmpty, $"no complaint from the servers, but read \"{string.Join('\n', _errors)}\"");

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.Dispose();
    }
}
