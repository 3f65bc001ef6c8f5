namespace Orvex.Engine;

/// <summary>
/// A component that knows how much room its content would like. Widths are always settled before heights are asked for.
/// </summary>
public interface IMeasurable
{
    float Measure(Axis axis);
}
