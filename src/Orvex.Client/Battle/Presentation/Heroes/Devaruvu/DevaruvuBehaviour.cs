/*
 * Shows either of two effect objects for a configured number of seconds, and passes a camera shake
 * on to its settings.
 */
namespace Orvex.Client;

/// <summary>The fire on Devaruvu himself while he casts.</summary>
public sealed class DevaruvuBehaviour : Behaviour
{
    public required ShakeSettings ShakeSettings;
    public float MagmaEffectDuration;
    public float AuraEffectDuration;
    public required SceneObject MagrmaHeroEffect;
    public required SceneObject AuraHeroEffect;

    public void PlayMagmaEffect() => Show(MagrmaHeroEffect, MagmaEffectDuration);

    public void PlayAuraEffect() => Show(AuraHeroEffect, AuraEffectDuration);

    public void ShakeCamera() => ShakeSettings.Shake();

    private void Show(SceneObject effect, float seconds)
    {
        effect.SetActive(true);
        // The lambda keeps this call's effect, so magma and aura can burn at once, each hidden by
        // its own timer.
        After(seconds, () => effect.SetActive(false));
    }
}
