namespace Orvex.Content;

/// <summary>Rows, columns and grids. Each is as large as its content until it is <see cref="Within"/> a size of its own.</summary>
public static class Layout
{
    public static LineLayout Row(float spacing, params IEnumerable<ISceneNode> children) => Line(Axis.Horizontal, spacing, children).Named("Row");

    public static LineLayout Column(float spacing, params IEnumerable<ISceneNode> children) => Line(Axis.Vertical, spacing, children).Named("Column");

    public static GridLayout Grid(int columns, Vector2 cell, float spacing, params IEnumerable<ISceneNode> children) =>
        Kit.Node("Grid").With(new FitToContent())
            .Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) })
            .Holding(children);

    public static T Padded<T>(this T layout, Edges padding) where T : ChildLayout
    {
        layout.Padding = padding;
        return layout;
    }

    /// <summary>Gathers the children at one of <see cref="Anchor"/>'s points.</summary>
    public static T Gathered<T>(this T layout, Vector2 alignment) where T : ChildLayout
    {
        layout.Alignment = alignment;
        return layout;
    }

    /// <summary>Gives a layout a size of its own; a side that is left out still follows the content.</summary>
    public static T Within<T>(this T layout, float? width = null, float? height = null) where T : ChildLayout
    {
        var fit = layout.Require<FitToContent>();
        (fit.Width, fit.Height) = (width is null, height is null);
        return layout.Sized(width ?? 0, height ?? 0);
    }

    /// <summary>Takes a child out of its parent's layout, as for a background or a badge.</summary>
    public static T Floating<T>(this T node) where T : ISceneNode => node.With(new LayoutItem { IsIgnored = true });

    /// <summary>Lets a child take a share of the room that its fixed siblings leave.</summary>
    public static T Flexible<T>(this T node, float share = 1) where T : ISceneNode => node.With(new LayoutItem { Flex = share });

    private static LineLayout Line(Axis axis, float spacing, IEnumerable<ISceneNode> children) =>
        Kit.Node("Line").With(new FitToContent()).Add(new LineLayout { Axis = axis, Spacing = spacing }).Holding(children);
}
