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

    /// <summary>A mesh that stands where it did, as it was, in every frame.</summary>
    public bool IsStill;

    /// <summary>A range of the list's poses for a mesh, and of its indices otherwise.</summary>
    public int First;
    public int Count;

    internal int Depth;

    internal readonly bool LooksLike(in DrawItem other) => Texture == other.Texture && LooksLikeBesidesTexture(other);

    /// <summary>
    /// Whether two runs of triangles differ at most in their textures, so that they could be one draw if the textures were one.
    /// Each glint crosses its own image, so glints are never drawn as one.
    /// </summary>
    public readonly bool LooksLikeBesidesTexture(in DrawItem other) =>
        Mesh is null && other.Mesh is null && Material == other.Material && Clip == other.Clip
        && IsInterface == other.IsInterface && Mask == other.Mask && Opacity == other.Opacity
        && Material.Kind != MaterialKind.Glint;
}

/// <summary>
/// Where an item goes in its view. The world's solids go first, near to far, so that hidden pixels are never shaded. All else goes
/// by its sorting, and then far to near. Items that tie keep the order in which they were added.
/// </summary>
internal readonly struct DrawOrder : IComparable<DrawOrder>
{
    // Each packs two fields, most telling first, with the sign bit flipped so that they compare as unsigned numbers.
    private readonly ulong _group;
    private readonly ulong _sorting;
    private readonly ulong _place;

    public DrawOrder(in DrawItem item, int index)
    {
        var leads = item.IsSolid && !item.IsInterface;
        _group = Pack(leads ? 0 : 1, (int)item.Sorting.Layer);
        _sorting = Pack(item.Sorting.Order, item.Sorting.Rank);
        _place = Pack(leads ? item.Depth : ~item.Depth, index);
    }

    /// <summary>The item's index in the list, which ties are broken by.</summary>
    public int Item => (int)(uint)_place ^ int.MinValue;

    public int CompareTo(DrawOrder other) =>
        _group != other._group ? _group.CompareTo(other._group)
        : _sorting != other._sorting ? _sorting.CompareTo(other._sorting)
        : _place.CompareTo(other._place);

    private static ulong Pack(int high, int low) => (ulong)(uint)(high ^ int.MinValue) << 32 | (uint)(low ^ int.MinValue);
}
