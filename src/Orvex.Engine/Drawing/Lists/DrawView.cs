namespace Orvex.Engine;

/// <summary>One camera's share of a draw list: ranges of its items, in drawing order, and of its shadow casters.</summary>
public readonly record struct DrawView(Camera Camera, Range Items, Range ShadowCasters);

/// <summary>A piece of scenery whose shadow falls on the ground.</summary>
public readonly record struct ShadowCaster(Mesh Mesh, Matrix4x4 ToWorld);
