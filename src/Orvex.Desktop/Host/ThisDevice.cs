using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Orvex.Desktop;

/// <summary>Finds out what the game may know about the machine.</summary>
internal static unsafe class ThisDevice
{
    public static DeviceFacts Describe(string dataFolder) => new(
        InstallId(Path.Combine(dataFolder, "install-id")),
        Environment.MachineName,
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        SDL_GetSystemRAM(),
        Language());

    private static string InstallId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
        {
            PlayerFiles.Restrict(path);
            return known;
        }

        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }

    private static string Language()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }
}
