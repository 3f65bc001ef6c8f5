using static SDL.SDL3;

namespace Orvex.Desktop;

/// <summary>Runs the engine in a window, in real time.</summary>
/// <param name="installId">An <see cref="InstallId"/>.</param>
public sealed class DesktopHost(GameWindow window, string dataFolder, string installId, int seed) : IHost
{
    public const string FirstFrameLine = "The first frame is drawn.";

    private bool _hasQuit;
    private bool _hasDrawn;

    public IClock Clock { get; } = new SystemClock();

    public int Seed => seed;

    public DeviceFacts Device { get; } = ThisDevice.Describe(installId);

    public string? DataFolder => dataFolder;

    public Vector2 PixelSize { get; private set; } = window.PixelSize;

    // The game's rules for focus and reachability suit phones: here they would reload it after every switch of windows, and
    // never let it start offline.
    public bool IsFocused => true;

    public bool IsPaused => false;

    public Reachability Reachability => Reachability.LocalNetwork;

    public bool SupportsTouch => false;

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>Links can come from a server, so nothing but a web page or a letter is opened.</summary>
    public void OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || address.Scheme is not ("https" or "http" or "mailto")
            || !SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"The link {link} could not be opened.");
        }
    }

    public void Quit() => _hasQuit = true;

    /// <summary>Starts the engine, lets <paramref name="begin"/> set the stage, and plays until it is told to quit.</summary>
    public void Run(Action begin)
    {
        Runtime.Start(this);
        try
        {
            begin();
            Play();
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private void Play()
    {
        var events = new WindowEvents(window);
        var pacer = new StepPacer(Clock);
        while (!_hasQuit && !events.AskedToClose)
        {
            if (pacer.UntilNextStep is { Ticks: > 0 } wait)
            {
                SDL_DelayNS((ulong)wait.TotalNanoseconds);
                continue;
            }

            events.Pump();
            PixelSize = window.PixelSize;
            for (var steps = pacer.TakeDueSteps(); steps > 0 && !_hasQuit; steps--)
            {
                Runtime.Step();
            }

            if (window.IsVisible)
            {
                Draw();
            }
        }
    }

    private void Draw()
    {
        window.Draw();
        if (!_hasDrawn)
        {
            _hasDrawn = true;
            Log.Info(FirstFrameLine);
        }
    }
}
