namespace Orvex.Engine;

/// <summary>Shows things only as far as a texture is opaque or, inverted, as far as it is not.</summary>
public readonly record struct DrawMask(Texture Texture, Matrix4x4 WorldToUv, bool IsInverted = false);
