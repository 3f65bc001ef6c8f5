namespace Orvex.Desktop;

/// <summary>The switches of the surface shader. Each is defined there under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Mesh = 1 << 0,
    Skinned = 1 << 1,
    Textured = 1 << 2,
    Masked = 1 << 3,
    Lit = 1 << 4,
    Shadowed = 1 << 5,
    Outline = 1 << 6,
    Water = 1 << 7,
    Additive = 1 << 8,
    Grey = 1 << 9,
    Glint = 1 << 10,
    Fluid = 1 << 11,
    Silhouette = 1 << 12,
    Reveal = 1 << 13,
    Caster = 1 << 14,
    Layered = 1 << 15,
}
