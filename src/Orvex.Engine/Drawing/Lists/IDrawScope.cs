namespace Orvex.Engine;

/// <summary>A component that sets the sorting, clip or mask of whatever is drawn on and below its object.</summary>
public interface IDrawScope
{
    void Apply(DrawList list);
}
