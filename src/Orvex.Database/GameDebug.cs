using System.Diagnostics.CodeAnalysis;

namespace Orvex.Database;

/// <summary>The game's diagnostics: errors reach the engine's log, and trace messages are discarded.</summary>
public static class GameDebug
{
    public static void Log(string message) => _ = message;

    public static void LogError(string message) => Engine.Log.Error(message);

    public static void Assert([DoesNotReturnIf(false)] bool condition, string msg)
    {
        if (!condition)
        {
            throw new InvalidOperationException("GAME ASSERT FAILED : " + msg);
        }
    }
}
