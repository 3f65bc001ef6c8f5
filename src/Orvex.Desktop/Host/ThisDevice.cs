/*
 * Gathers the machine's name, system, memory and preferred language into one DeviceFacts, with the
 * caller's install id passed through as given.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orvex.Desktop;

/// <summary>Finds out what the game may know about the machine.</summary>
internal static unsafe class ThisDevice
{
    public static DeviceFacts Describe(string installId) => new(
        installId,
        Environment.MachineName,
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        SDL_GetSystemRAM(),
        Language());

    private static string Language()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string here, so the list may be freed on the next
        // line.
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        // Only a two-letter code is kept: "DE" becomes "de", while "fil" or an empty list gives
        // "en".
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }
}
