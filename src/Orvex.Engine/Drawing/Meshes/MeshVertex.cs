using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>One corner of a mesh.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv = uv;

    /// <summary>From 0 to 1: how far the colour is multiplied by the material's team colour.</summary>
    public float Tint;

    /// <summary>From 0 to 1: how far the colour ignores the light.</summary>
    public float Glow;

    /// <summary>Multiplies the material's outline width; 0 leaves details such as eyes without one.</summary>
    public float Outline = 1;

    public int Bone;
}
