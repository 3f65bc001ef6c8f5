namespace Orvex.Engine;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>For scenery that stands still: its shadow is drawn once, onto the materials that receive shadows.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>For scenery that never moves nor changes: a window may draw it once and keep the picture.</summary>
    public bool IsStill { get; set; }

    public override void Draw(DrawList list)
    {
        if (Mesh is null || !list.Begin(Object, Sorting))
        {
            return;
        }

        var toWorld = Object.LocalToWorld;
        if (CastsShadow)
        {
            list.AddShadowCaster(Mesh, toWorld);
        }

        if (list.IsInView(Mesh.Bounds.Transformed(toWorld)))
        {
            list.AddMesh(Mesh, SharedMaterials, [toWorld], IsStill);
        }
    }
}
