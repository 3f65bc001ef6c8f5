namespace Orvex.Client;

/// <summary>One kind of shake of the battle camera. The default value shakes nothing.</summary>
public readonly record struct ShakeSettings(float magnitude, float roughness, float fadeInDuration, float fadeOutDuration)
{
    public bool enabled { get; init; } = true;

    public void Shake()
    {
        if (enabled)
        {
            CameraShaker.Instance?.Shake(magnitude, roughness, fadeInDuration, fadeOutDuration);
        }
    }
}
