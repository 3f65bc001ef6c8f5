using Orvex.LocalServer;

namespace Orvex.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="DataFolder">Holds the profile, the preferences and the log.</param>
/// <param name="Size">The window's first size.</param>
/// <param name="SettingsFile">Names someone else's servers; with it none of ours start.</param>
/// <param name="Seed">Seeds the client's randomness and the local servers'.</param>
public sealed record GameOptions(
    string DataFolder, (int Width, int Height) Size, string? SettingsFile, int Seed, LocalServerOptions LocalServers);
