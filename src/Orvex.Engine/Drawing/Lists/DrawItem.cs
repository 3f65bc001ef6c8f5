namespace Orvex.Engine;

/// <summary>One draw: a posed mesh, or a run of the list's own triangles.</summary>
public struct DrawItem
{
    public Mesh? Mesh;
    public Material Material;
    public Texture? Texture;
    public Rect? Clip;
    public DrawMask? Mask;
    public float Opacity;
    public Sorting Sorting;
    public bool IsInterface;
    public bool IsSolid;

    /// <summary>A range of the list's poses for a mesh, and of its indices otherwise.</summary>
    public int First;
    public int Count;

    internal int Depth;
    internal int Sequence;

    /// <summary>
    /// The world's solids go first, near to far, so that hidden pixels are never shaded. All else goes by its sorting, and then
    /// far to near.
    /// </summary>
    internal static int Compare(in DrawItem a, in DrawItem b)
    {
        var leads = a.IsSolid && !a.IsInterface;
        if (leads != (b.IsSolid && !b.IsInterface))
        {
            return leads ? -1 : 1;
        }

        if (a.Sorting != b.Sorting)
        {
            return Sorting.Compare(a.Sorting, b.Sorting);
        }

        if (a.Depth != b.Depth)
        {
            return leads ? a.Depth.CompareTo(b.Depth) : b.Depth.CompareTo(a.Depth);
        }

        return a.Sequence.CompareTo(b.Sequence);
    }

    /// <summary>Each glint crosses its own image, so glints are never drawn as one.</summary>
    internal readonly bool LooksLike(in DrawItem other) =>
        Mesh is null && other.Mesh is null && Material == other.Material && Texture == other.Texture && Clip == other.Clip
        && IsInterface == other.IsInterface && Mask == other.Mask && Opacity == other.Opacity
        && Material.Kind != MaterialKind.Glint;
}
