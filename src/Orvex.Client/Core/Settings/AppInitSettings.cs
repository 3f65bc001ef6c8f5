using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvex.Client;

/// <summary>The start-up settings: where the servers are, how far snapshots lag, and a few switches.</summary>
public sealed class AppInitSettings
{
    public const string Address = "Settings/AppInitSettings";

    private const string Loopback = "127.0.0.1";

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
    /// <exception cref="InvalidDataException">The text is not such settings, or names no usable observer.</exception>
    public static AppInitSettings Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<AppInitSettings>(json, FileFormat);
            return settings is { observerIPs.Count: > 0 } && settings.observerIPs.TrueForAll(settings.IsUsable)
                ? settings
                : throw new InvalidDataException("observerIPs needs at least one entry, each with a dotted IPv4 address.");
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

    private bool IsUsable(ServerData? entry) => Network.TryParse(entry?.IPv4, ObserverPort, out _);

    /// <summary>One environment: the observer's address and the first label of the content server's host name.</summary>
    public sealed record ServerData(ConnectionID connectionID, string IPv4, string BinaryDomain)
    {
        public override string ToString() => $"ConnectionID: {connectionID}, ip: {IPv4}, domain: {BinaryDomain}.";
    }
}
