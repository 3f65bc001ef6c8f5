/*
 * Keeps the settings as text in one dictionary, which Open fills from a JSON file and Set writes
 * back whole. Runtime.Start calls Open with the host's data folder; without one, values live in
 * memory only. File failures are logged as warnings, so the game goes on.
 */
using System.Text.Json;

namespace Orvex.Engine;

/// <summary>Small settings of this install. Every change is saved at once.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static string? _path;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string? GetText(string key) => _values.GetValueOrDefault(key);

    /// <summary>
    /// A missing key gives null, which fails to parse like "abc" does, so both end in the fallback.
    /// </summary>
    public static int GetNumber(string key, int fallback = 0) => int.TryParse(GetText(key), out var number) ? number : fallback;

    public static void Set(string key, int number) => Set(key, number.ToString());

    public static void Set(string key, string text)
    {
        // Changed before saving, so the new value holds for this run even if the write fails.
        _values[key] = text;
        if (_path is null)
        {
            return;
        }

        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    internal static void Open(string? folder)
    {
        _path = folder is null ? null : Path.Combine(folder, "preferences.json");
        // Emptied first, so nothing carries over from the last run or an unreadable file.
        _values = [];
        try
        {
            if (File.Exists(_path))
            {
                _values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(_path)) ?? [];
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {failure.Message}");
        }
    }
}
