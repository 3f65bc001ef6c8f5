/*
 * Passes most questions straight to the current host, but keeps its own copy of focus and pause so
 * that a change can be noticed. Runtime.Start calls Restart, which copies the host's state and
 * makes fresh signals. Poll then runs in the Input phase of each step and raises a signal when
 * copy and host differ.
 */
namespace Orvex.Engine;

/// <summary>The device and the application, as the host reports them.</summary>
public static class Platform
{
    public const string ApplicationId = "com.orvex.game";

    public static string ApplicationVersion { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static DeviceFacts Device => Runtime.Host.Device;

    public static string? DataFolder => Runtime.Host.DataFolder;

    public static Reachability Reachability => Runtime.Host.Reachability;

    public static bool IsReachable => Reachability != Reachability.None;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static Signal<bool> FocusChanged { get; private set; } = new();

    public static Signal<bool> PauseChanged { get; private set; } = new();

    public static void KeepAwake(bool awake) => Runtime.Host.KeepAwake(awake);

    public static void OpenLink(string link) => Runtime.Host.OpenLink(link);

    public static void Quit() => Runtime.Host.Quit();

    internal static void Restart()
    {
        IsFocused = Runtime.Host.IsFocused;
        IsPaused = Runtime.Host.IsPaused;
        FocusChanged = new();
        PauseChanged = new();
    }

    internal static void Poll()
    {
        if (IsFocused != Runtime.Host.IsFocused)
        {
            // Flipped before the raise, so listeners read the new value and a failing one is not
            // called again next step.
            IsFocused = !IsFocused;
            Log.Guard(() => FocusChanged.Raise(IsFocused));
        }

        if (IsPaused != Runtime.Host.IsPaused)
        {
            IsPaused = !IsPaused;
            Log.Guard(() => PauseChanged.Raise(IsPaused));
        }
    }
}
