namespace Orvex.Engine;

/// <summary>Anything that adds to a frame. It joins <see cref="Drawables"/> while it is enabled.</summary>
public interface IDrawable
{
    /// <summary>Called for each camera, but only when a frame is drawn, so it must change nothing that logic reads.</summary>
    void Draw(DrawList list);
}
