using System.Runtime.InteropServices;
using System.Text;

namespace Orvex.Desktop;

/// <summary>
/// Sizes the thread pool of software OpenGL, which otherwise takes every core: the game's logic and its servers then wait
/// for a core of their own in every step, and the frame waits for them.
/// </summary>
internal static unsafe class PaintingThreads
{
    // The renderer reads it once, when it starts; a value that the player set is left as it is.
    private const string Setting = "LP_NUM_THREADS";

    // One for the game's thread, one for its servers and one for the runtime's own work.
    private const int CoresForTheGame = 3;
    private const int Fewest = 2;

    private static readonly Lock Once = new();
    private static bool _isSet;

    /// <summary>Called before anything reads the environment on another thread, since changing it is not safe otherwise.</summary>
    public static void LeaveCoresForTheGame()
    {
        lock (Once)
        {
            if (_isSet || Environment.GetEnvironmentVariable(Setting) is not null
                || !NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "setenv", out var export))
            {
                return;
            }

            var setVariable = (delegate* unmanaged<byte*, byte*, int, int>)export;
            var count = Math.Max(Fewest, Environment.ProcessorCount - CoresForTheGame);
            fixed (byte* name = Encoding.ASCII.GetBytes(Setting + '\0'), value = Encoding.ASCII.GetBytes($"{count}\0"))
            {
                setVariable(name, value, 0);
            }

            _isSet = true;
        }
    }
}
