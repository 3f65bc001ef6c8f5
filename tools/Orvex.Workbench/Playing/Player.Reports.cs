using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvex.Workbench;

public sealed partial class Player
{
    /// <summary>
    /// The calls in the analytics journal that contain a text, across restarts. Each reads like
    /// "DevToDev ReportEvent {name:Chest_start,parameters:{chest_id:2,user_arena:1,user_rating:30}}".
    /// </summary>
    public List<string> Reports(string text = "") =>
    [
        .. File.ReadLines(Path.Combine(_dataFolder.FullName, ServiceJournal.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["service"]} {entry["call"]} {entry["arguments"]?.ToJsonString()}")
            .Select(call => Regex.Unescape(call).Replace("\"", ""))
            .Where(call => call.Contains(text)),
    ];

    /// <summary>Checks that the journal holds a call with each text, in this order.</summary>
    public void HasReported(params string[] texts)
    {
        var (calls, position) = (Reports(), -1);
        foreach (var text in texts)
        {
            position = calls.FindIndex(position + 1, call => call.Contains(text));
            Check(position >= 0, $"a report of \"{text}\" among:\n{string.Join('\n', calls.TakeLast(LinesInPostmortem))}");
        }
    }
}
