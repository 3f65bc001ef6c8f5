/*
 * Copies a finished sculpture into the vertex, index and bone arrays of a Mesh, turning each
 * pigment's flags into the numbers 0 or 1.
 */
namespace Orvex.Content;

/// <summary>Turns sculptures into the engine's meshes.</summary>
public static class Casting
{
    public static readonly Color AllyColor = Color.Hex(0x2f8cff);
    public static readonly Color EnemyColor = Color.Hex(0xf5413b);

    /// <summary>The mesh's bones are numbered as the sculpture lists them.</summary>
    public static Mesh ToMesh(this Sculpture sculpture, string name, bool skinned = false)
    {
        // A vertex's bone number is its joint's index in this list. The bind poses below follow
        // the same order, so the two must stay in step.
        var joints = sculpture.Bones.Select(bone => bone.Joint).ToList();
        var vertices = sculpture.Corners.Select(corner => new MeshVertex(corner.Position, corner.Normal, corner.Pigment.Color)
        {
            Tint = corner.Pigment.IsTeam ? 1 : 0,
            Glow = corner.Pigment.Glows ? 1 : 0,
            Outline = corner.Pigment.IsOutlined ? 1 : 0,
            Bone = skinned ? joints.IndexOf(corner.Joint) : 0,
        });
        // Bones rest unrotated, so undoing one takes only a shift: a bone at (0, 1, 0) moves its
        // vertices down by 1.
        var bindPoses = sculpture.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position));
        return new Mesh(name, [.. vertices], [.. sculpture.Indices], skinned ? [.. bindPoses] : null);
    }

    public static Material InTeamColor(this Material material, Color team) => material.Set(MaterialProperty.TeamColor, team);
}
