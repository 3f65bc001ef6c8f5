/*
 * Finds the profile that belongs to a device id, keeps one shared instance of it in memory and
 * writes it out when its JSON has changed. Open looks in memory, then on disk, and only then asks
 * for a new profile, which reaches the disk with its first Save. The indexer knows only profiles
 * that Open has brought in. Without a data folder, nothing is read or written.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orvex.LocalServer;

/// <summary>Keeps one JSON file for each device. A file is only ever replaced whole, and a damaged one is set aside.</summary>
internal sealed class ProfileStore(string? dataFolder, Action<string> warn, Action? savesFail)
{
    private const uint LowestId = 100_000_000;
    /// <summary>
    /// The remainder is at most 899,999,999, so ids run from 100,000,000 to 999,999,999 and have
    /// nine digits.
    /// </summary>
    private const uint IdRange = 900_000_000;

    /// <summary>
    /// Respecting the annotations turns a null in a non-nullable property into a JsonException, so
    /// that Parse rejects the file. Nulls inside lists still get through, which is why IsSound
    /// looks for them.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly Dictionary<uint, Profile> _open = [];
    private readonly Dictionary<uint, byte[]> _saved = [];

    public Profile this[uint id] => _open[id];

    /// <summary>The device's profile, which <paramref name="make"/> supplies, given its id, when there is none.</summary>
    public Profile Open(string deviceId, Func<uint, Profile> make)
    {
        // The device id comes from outside, so only its hash ever reaches a path.
        var id = LowestId + BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId))) % IdRange;
        return _open.TryGetValue(id, out var profile) ? profile : _open[id] = Load(id) ?? make(id);
    }

    public void Save(Profile profile)
    {
        if (PathOf(profile.Id) is not { } path)
        {
            return;
        }

        var bytes = JsonSerializer.SerializeToUtf8Bytes(profile, Format);
        // _saved is set only after a write has succeeded, so a failed save is tried again at the
        // next call even if the profile has not changed since.
        if (_saved.TryGetValue(profile.Id, out var saved) && saved.SequenceEqual(bytes))
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, bytes);
            _saved[profile.Id] = bytes;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            warn($"Your progress could not be saved to {path} and will be lost if this lasts: {failure.Message}");
            savesFail?.Invoke();
        }
    }

    private static Profile? Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Profile>(bytes, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Profile? Load(uint id)
    {
        if (PathOf(id) is not { } path || !File.Exists(path))
        {
            return null;
        }

        // The id inside must match the file name, because Save builds its path from it: a file
        // copied from another profile would otherwise be saved over that one.
        if (Parse(File.ReadAllBytes(path)) is { IsSound: true } profile && profile.Id == id)
        {
            return profile;
        }

        // The first free number is taken, so earlier damaged files survive: if damaged-1 exists,
        // this one becomes damaged-2. It has to move away before the new profile is saved to the
        // same path.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        warn($"The profile {path} is damaged. It has been kept as {aside}, and a new profile takes its place.");
        return null;
    }

    private string? PathOf(uint id) => dataFolder is null ? null : Path.Combine(dataFolder, "profiles", $"{id}.json");
}
