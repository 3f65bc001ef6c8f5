using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>A corner of a triangle that lives for one frame: in world space, with a colour that is not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, Color Color);
