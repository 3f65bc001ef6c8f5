using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvex.Desktop;

/// <summary>A window that shows what the engine's cameras see, whichever host runs the engine. For one thread only.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float NarrowestAspect = 1.25f;
    private const float WidestAspect = 2.5f;

    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private readonly OutlineThread? _outlineThread;
    private SDL_GLContextState* _outlineContext;
    private readonly bool _showsLate;
    private readonly Action _showLast;
    private bool _holdsFrame;
    private bool _hasShown;

    /// <exception cref="CannotStartException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, GraphicsQuality? quality = null)
    {
        NativeHeap.KeepFreedMemory();
        PaintingThreads.LeaveCoresForTheGame();
        OpenDisplay();
        Handle = CreateWindow(width, height);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw Failure($"Orvex needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, 480, 270);
        SDL_SetWindowAspectRatio(Handle, NarrowestAspect, WidestAspect);
        SDL_GL_SetSwapInterval(1);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        RendererName = _gl.GetStringS(StringName.Renderer);
        quality ??= GraphicsQuality.For(RendererName);
        _outlineThread = quality.DrawsOutlinesApart ? StartOutlineThread() : null;
        try
        {
            _renderer = new FrameRenderer(_gl, quality, _outlineThread);
        }
        catch
        {
            StopOutlineThread();
            throw;
        }

        _showsLate = quality.ShowsLate;
        _showLast = ShowLast;
    }

    public string RendererName { get; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int AssetsOnCard => _renderer.AssetsOnCard;

    /// <summary>The textures and buffers on the card, whatever holds them.</summary>
    public static (int Textures, int Buffers) CardObjects => (GpuTexture.Live, Geometry.LiveBuffers);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>How many times outlines were drawn on a thread of their own.</summary>
    internal int OutlineDrawingsApart => _outlineThread?.Drawings ?? 0;

    internal bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Draws a frame at the engine's screen size and shows it, at once or with the next, as the quality says.</summary>
    public void Draw()
    {
        _renderer.DrawToWindow((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y, _showLast);
        _holdsFrame = true;
        if (_showsLate && _hasShown)
        {
            // Hands the frame to the painting threads, and goes back to the logic without waiting for them.
            _gl.Flush();
        }
        else
        {
            ShowLast();
        }
    }

    /// <summary>
    /// Draws one frame at the engine's screen size, however large the window is, and returns it. Pictures that may arrive
    /// late are waited for, so that a capture shows the screen as it looks once painted.
    /// </summary>
    public Pixels Capture()
    {
        _renderer.WaitsForEveryTexture = true;
        try
        {
            return _renderer.DrawOffScreen((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y).Read();
        }
        finally
        {
            _renderer.WaitsForEveryTexture = false;
        }
    }

    /// <summary>Saves a <see cref="Capture"/> as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var (width, height, rgba) = Capture();
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    public void Dispose()
    {
        _renderer.Dispose();
        StopOutlineThread();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Gives the outlines a context that shares this one's buffers and textures; none if the display cannot.</summary>
    private OutlineThread? StartOutlineThread()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        _outlineContext = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);

        // Made, the new context is current here: this thread's is made so again.
        SDL_GL_MakeCurrent(Handle, _context);
        if (_outlineContext is null)
        {
            Log.Info($"Outlines are drawn on the game's own thread: {SDL_GetError()}");
            return null;
        }

        var (window, context) = ((nint)Handle, (nint)_outlineContext);
        return new OutlineThread(
            attach: () => SDL_GL_MakeCurrent((SDL_Window*)window, (SDL_GLContextState*)context)
                ? GL.GetApi(name => SDL_GL_GetProcAddress(name))
                : throw new InvalidOperationException($"Its context could not be made current: {SDL_GetError()}"),
            detach: () => SDL_GL_MakeCurrent((SDL_Window*)window, null));
    }

    private void StopOutlineThread()
    {
        _outlineThread?.Dispose();
        if (_outlineContext is not null)
        {
            SDL_GL_DestroyContext(_outlineContext);
            _outlineContext = null;
        }
    }

    private void ShowLast()
    {
        if (_holdsFrame)
        {
            SDL_GL_SwapWindow(Handle);
            (_holdsFrame, _hasShown) = (false, true);
        }
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata("Orvex", Platform.ApplicationVersion, Platform.ApplicationId);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display to be found SDL falls back on a driver that shows nothing; that will do only when it was asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw Failure("Orvex needs a display to open its window on, and found none.");
        }
    }

    private static SDL_Window* CreateWindow(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        return SDL_CreateWindow("Orvex", width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    private static CannotStartException Failure(string message)
    {
        SDL_Quit();
        return new CannotStartException(message);
    }
}
