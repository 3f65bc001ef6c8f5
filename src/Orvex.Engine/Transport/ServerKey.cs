using System.Security.Cryptography;

namespace Orvex.Engine;

/// <summary>
/// What a client presents to be served. A key is never logged or saved: whoever has it can use the servers that expect it.
/// </summary>
public static class ServerKey
{
    /// <summary>What every client and server of the game presents unless they share a key of their own.</summary>
    public const string Usual = "Orvex";

    /// <summary>A key made afresh, for servers that are to serve no one but the process that started them.</summary>
    public static string New() => $"{Usual}-{RandomNumberGenerator.GetHexString(64)}";
}
