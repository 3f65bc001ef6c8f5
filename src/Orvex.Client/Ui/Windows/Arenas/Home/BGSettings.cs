namespace Orvex.Client;

/// <summary>The colours and lights of the menus' background.</summary>
public sealed record BGSettings(
    Color BGMainColor, Color LogoTextureColor, BGLightSettings BGLight1, BGLightSettings BGLight2, BGLightSettings BGLight3);

/// <summary>One light of the background. A zero scale leaves the light's size as it is.</summary>
public readonly record struct BGLightSettings(Color color, Vector3 scale = default);
