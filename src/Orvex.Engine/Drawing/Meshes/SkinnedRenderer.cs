namespace Orvex.Engine;

/// <summary>Draws a mesh whose every vertex follows one bone.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>Indexed by <see cref="MeshVertex.Bone"/>; at most <see cref="Mesh.MaxBones"/>.</summary>
    public SceneObject[] Bones { get; set; } = [];

    public override void Draw(DrawList list)
    {
        if (Mesh is null || Bones.Length == 0 || !list.Begin(Object, Sorting))
        {
            return;
        }

        Span<Matrix4x4> pose = stackalloc Matrix4x4[Math.Min(Bones.Length, Mesh.MaxBones)];
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = Mesh.BindPoses is { } bindPoses ? bindPoses[i] * Bones[i].LocalToWorld : Bones[i].LocalToWorld;
        }

        list.AddMesh(Mesh, SharedMaterials, pose);
    }
}
