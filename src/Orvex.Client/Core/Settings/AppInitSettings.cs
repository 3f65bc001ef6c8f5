using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvex.Client;

/// <summary>The start-up settings: where the servers are, how far snapshots lag, and a few switches.</summary>
public sealed class AppInitSettings
{
    public const string Address = "Settings/AppInitSettings";

    private const string Loopback = "127.0.0.1";

    /// <summary>A lag beyond this leaves a battle unseen for its first seconds, and a wrapped one never shows it at all.</summary>
    private const uint MostLagMilliseconds = 10_000;

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<ConnectionID>() },
    };

    private static AppInitSettings? _loaded;

    public List<ServerData> observerIPs = [new(ConnectionID.Prod, Loopback, BinaryDomain: "127")];
    public ConnectionID ObserverConnection;
    public ushort ObserverPort = 6668;

    /// <summary>The content server's host name after an entry's label and a dot, with a port if it needs one.</summary>
    public string ContentDomain = "0.0.1";

    /// <summary>The scheme of the locale files; when unset, HTTPS unless the host is loopback.</summary>
    public string? LocaleScheme;

    /// <summary>The server of tutorial, campaign and sandbox battles. The observer names that of a rating battle.</summary>
    public string BattleServerIP = Loopback;

    /// <inheritdoc cref="BattleServerIP"/>
    public ushort BattleServerPort = 6669;

    /// <summary>How many milliseconds the battle and its minions are shown behind the battle clock.</summary>
    public uint snapshotExpireTime = 300;

    /// <summary>How many milliseconds effects are shown behind it. A snapshot is kept for both times together.</summary>
    public uint snapshotDiffTime = 150;
    public bool EnableLogs = true;
    public bool EnableAnalytics = true;
    public bool EnableColliders;
    public EventTokens EventTokens = new();

    static AppInitSettings() => Runtime.Stopped += () => _loaded = null;

    /// <summary>The environments that an entry can belong to.</summary>
    public enum ConnectionID
    {
        Prod,
        Test,
        Dev,
        Local,
        Custom,
    }

    public static AppInitSettings Instance => _loaded ??= Load();

    [JsonIgnore]
    public string LocalesDomain => GetServerData().BinaryDomain;

    /// <summary>Reads settings from JSON named after these fields; what it leaves out keeps its default.</summary>
    /// <exception cref="InvalidDataException">The text is not such settings, or one of them is out of its range.</exception>
    public static AppInitSettings Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<AppInitSettings>(json, FileFormat)
                ?? throw new InvalidDataException("The settings are null.");
            return settings.Fault() is { } fault ? throw new InvalidDataException(fault) : settings;
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    /// <summary>The last production entry, or else the first of any kind: the client never uses another environment.</summary>
    public ServerData GetServerData()
    {
        EnableLogs = false;
        EnableAnalytics = true;
        ObserverConnection = ConnectionID.Prod;
        var server = observerIPs.FindLast(entry => entry.connectionID == ObserverConnection) ?? observerIPs[0];
        GameDebug.Log($"ObserverData: {server}");
        return server;
    }

    public string GetObserverIP() => GetServerData().IPv4;

    public string GetBinaryDatabaseHost() => GetServerData().BinaryDomain;

    private static AppInitSettings Load()
    {
        var settings = Catalogue.Get<AppInitSettings>(Address) ?? throw new ContentException($"The catalogue has no {Address}.");
        ContentHost.Domain = settings.ContentDomain;
        ContentHost.LocaleScheme = settings.LocaleScheme;
        if (!settings.EnableLogs)
        {
            Log.Filter = LogLevel.Warning;
        }

        return settings;
    }

    private bool IsUsable(ServerData? entry) =>
        Network.TryParse(entry?.IPv4, ObserverPort, out _) && IsHost($"{entry!.BinaryDomain}.{ContentDomain}");

    private static bool IsHost(string host) => Uri.TryCreate($"http://{host}/", UriKind.Absolute, out var address)
        && address.Authority.Equals(host, StringComparison.OrdinalIgnoreCase) && address.AbsolutePath == "/";

    /// <summary>What is wrong, in one line, or null.</summary>
    private string? Fault() =>
        observerIPs is not { Count: > 0 } || !observerIPs.TrueForAll(IsUsable)
            ? "observerIPs needs at least one entry, each with a dotted IPv4 address and a BinaryDomain that, with ContentDomain, makes a host name."
        : !Network.TryParse(BattleServerIP, BattleServerPort, out _)
            ? $"BattleServerIP needs a dotted IPv4 address and BattleServerPort a port other than 0, not {BattleServerIP}:{BattleServerPort}."
        : LocaleScheme is not (null or "http" or "https") ? $"LocaleScheme can be \"http\" or \"https\", not \"{LocaleScheme}\"."
        : snapshotExpireTime > MostLagMilliseconds || snapshotDiffTime > MostLagMilliseconds
            ? $"snapshotExpireTime and snapshotDiffTime are milliseconds from 0 to {MostLagMilliseconds}, not {snapshotExpireTime} and {snapshotDiffTime}."
        : null;

    /// <summary>One environment: the observer's address and the first label of the content server's host name.</summary>
    public sealed record ServerData(ConnectionID connectionID, string IPv4, string BinaryDomain)
    {
        public override string ToString() => $"ConnectionID: {connectionID}, ip: {IPv4}, domain: {BinaryDomain}.";
    }
}
