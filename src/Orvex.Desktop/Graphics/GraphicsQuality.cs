namespace Orvex.Desktop;

/// <summary>The settings that cost too much when the processor has to draw.</summary>
/// <param name="ScreenSamples">Samples a pixel for smooth edges on the screen; 0 for none.</param>
/// <param name="FilmSamples">
/// Samples a pixel of a camera's picture that is filmed again every frame, such as the hero in a menu; 0 for none. A
/// photograph, which is taken once, always has smooth edges.
/// </param>
/// <param name="BlendsMipmaps">Whether shrunken textures mix two sizes instead of taking the nearest.</param>
/// <param name="ShowsLate">
/// Whether a frame is shown when the next one is drawn, so that the processor's painting threads fill it in while the logic
/// steps and the next frame is gathered.
/// </param>
/// <param name="DrawsPerHandOver">
/// How many items are drawn before they are handed to the painting threads, so that these paint the start of a frame while
/// the rest is submitted; 0 hands a frame over only when it is done.
/// </param>
/// <param name="DrawsOutlinesApart">
/// Whether a crowd's outlines are drawn on a thread and a context of their own while the bodies are drawn, since the processor
/// sets up each triangle on the thread that hands it over.
/// </param>
public sealed record GraphicsQuality(
    int ScreenSamples, int FilmSamples, bool BlendsMipmaps, bool ShowsLate, int DrawsPerHandOver, bool DrawsOutlinesApart)
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GraphicsQuality Fine { get; } = new(
        ScreenSamples: 4, FilmSamples: 4, BlendsMipmaps: true, ShowsLate: false, DrawsPerHandOver: 0, DrawsOutlinesApart: false);

    public static GraphicsQuality Fast { get; } = new(
        ScreenSamples: 0, FilmSamples: 0, BlendsMipmaps: false, ShowsLate: true, DrawsPerHandOver: 50, DrawsOutlinesApart: true);

    public static GraphicsQuality For(string rendererName) =>
        SoftwareNames.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Fast : Fine;
}
