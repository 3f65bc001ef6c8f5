namespace Orvex.Engine;

/// <summary>What the engine runs on: a desktop window, or nothing but a simulated clock.</summary>
public interface IHost
{
    IClock Clock { get; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    int Seed { get; }

    DeviceFacts Device { get; }

    /// <summary>Where preferences and other files of this install live; null keeps everything in memory.</summary>
    string? DataFolder { get; }

    /// <summary>The drawable area in physical pixels.</summary>
    Vector2 PixelSize { get; }

    bool IsFocused { get; }

    bool IsPaused { get; }

    Reachability Reachability { get; }

    bool SupportsTouch { get; }

    void KeepAwake(bool awake);

    void OpenLink(string link);

    void Quit();
}
