namespace Orvex.Engine;

/// <summary>Everything that is asked to draw, in the order in which it was enabled.</summary>
public static class Drawables
{
    private static readonly List<IDrawable> Live = [];

    static Drawables() => Runtime.Stopped += Live.Clear;

    internal static IReadOnlyList<IDrawable> All => Live;

    public static void Add(IDrawable drawable) => Live.Add(drawable);

    public static void Remove(IDrawable drawable) => Live.Remove(drawable);
}
