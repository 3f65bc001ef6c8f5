namespace Orvex.Engine;

/// <summary>Draws a mesh, once with each of its materials.</summary>
public abstract class Renderer : Component, IDrawable
{
    public Mesh? Mesh { get; set; }

    public Sorting Sorting { get; set; }

    /// <summary>The materials as they were given: changing one changes everything that shares it.</summary>
    public IReadOnlyList<Material> SharedMaterials { get; set; } = [Material.Lit];

    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>This renderer's own materials. Reading them replaces each shared one with a private copy.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            if (!OwnsItsMaterials())
            {
                SharedMaterials = [.. SharedMaterials.Select(OwnCopyOf)];
            }

            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    public Material Material
    {
        get => Materials[0];
        set => SharedMaterial = value;
    }

    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => Drawables.Add(this);

    protected override void OnDisabled() => Drawables.Remove(this);

    private Material OwnCopyOf(Material material) => material.Owner == this ? material : material.CopyFor(this);

    private bool OwnsItsMaterials()
    {
        for (var i = 0; i < SharedMaterials.Count; i++)
        {
            if (SharedMaterials[i].Owner != this)
            {
                return false;
            }
        }

        return true;
    }
}
