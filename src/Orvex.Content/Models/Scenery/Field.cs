namespace Orvex.Content;

/// <summary>The measures that every battlefield shares.</summary>
internal static class Field
{
    public const float HalfWidth = 15;
    public const float HalfDepth = 9;
    public const float HeroX = 12.5f;
    public const float PlatformHeight = 0.4f;
    public const float BridgeZ = 5.5f;

    /// <summary>From the river's middle to the top of its bank.</summary>
    public const float Riverbank = 1.6f;

    /// <summary>The ground reaches past what the farthest camera sees at any aspect.</summary>
    public const float Side = 36, Front = -22, Back = 30;

    /// <summary>The river's middle. It runs straight under the bridges and wanders beyond the field.</summary>
    public static float RiverX(float z) =>
        MathF.Sin(z * MathF.PI / BridgeZ) * (0.14f + 0.7f * Maths.ShareBetween(HalfDepth, HalfDepth + 8, MathF.Abs(z)));

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());
}
