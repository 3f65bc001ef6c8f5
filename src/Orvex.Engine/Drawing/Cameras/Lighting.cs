namespace Orvex.Engine;

/// <summary>The light of a scene, as a camera sees it.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>Points towards the light.</summary>
    public Vector3 Direction { get; init; } = new(-0.42f, 0.78f, -0.62f);

    public Color Shade { get; init; } = new(0.60f, 0.63f, 0.84f, 1);

    public Color Light { get; init; } = new(1.10f, 1.05f, 0.94f, 1);

    public Color Rim { get; init; } = new(1, 0.96f, 0.86f, 1);

    /// <summary>From 0 to 1: how dark the world gets towards the picture's corners.</summary>
    public float Vignette { get; init; }

    /// <summary>The stretch of ground, in world x and z, on which the scenery's shadows can fall.</summary>
    public Rect ShadowArea { get; init; } = new(-32, -20, 64, 48);

    public float GroundHeight { get; init; }
}
