using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Engine;

/// <summary>
/// What the host has to tell the player about the machine, such as a disk that takes no more saves, as locale keys. Each is told
/// once a run, however often it is raised.
/// </summary>
public static class HostNotices
{
    private static readonly ConcurrentQueue<string> Due = [];
    private static readonly ConcurrentDictionary<string, bool> Raised = [];

    public static bool IsDue => !Due.IsEmpty;

    /// <summary>May be called on any thread.</summary>
    public static void Raise(string localeKey)
    {
        if (Raised.TryAdd(localeKey, true))
        {
            Due.Enqueue(localeKey);
        }
    }

    public static bool TryTake([NotNullWhen(true)] out string? localeKey) => Due.TryDequeue(out localeKey);
}
