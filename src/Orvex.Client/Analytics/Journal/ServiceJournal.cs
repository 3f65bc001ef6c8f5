using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvex.Client;

/// <summary>Writes the calls to one service as lines of JSON in the data folder. Nothing leaves the machine.</summary>
public abstract class ServiceJournal(string service)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file replaces the one before it, so the two together never hold more than twice this.</summary>
    public const int MaxFileBytes = 512 * 1024;

    private const string PreviousFileName = "analytics.previous.jsonl";

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>Gets every line, also in a run without a data folder.</summary>
    public static event Action<string>? Recorded;

    public override string ToString() => $"{service} (written to {FileName})";

    protected void Record(object? arguments = null, [CallerMemberName] string call = "")
    {
        var line = JsonSerializer.Serialize(new { time = Time.UtcNow, service, call, arguments }, Format);
        Recorded?.Invoke(line);
        if (Platform.DataFolder is { } folder)
        {
            Append(folder, line + "\n");
        }
    }

    private static void Append(string folder, string line)
    {
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
            {
                File.Move(file.FullName, Path.Combine(folder, PreviousFileName), overwrite: true);
            }

            using var stream = PlayerFiles.Open(file.FullName, FileMode.Append, FileAccess.Write);
            stream.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {FileName}: {failure.Message}");
        }
    }
}
