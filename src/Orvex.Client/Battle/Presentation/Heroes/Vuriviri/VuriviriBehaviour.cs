/*
 * Switches the hero's and the sword's part of the heal effect on together, and off together after
 * HealEffectDuration seconds.
 */
namespace Orvex.Client;

/// <summary>The light on Vuriviri and her sword while she heals.</summary>
public sealed class VuriviriBehaviour : Behaviour
{
    public float HealEffectDuration;
    public required SceneObject HealEffectSwordPart;
    public required SceneObject HealEffectHeroPart;

    public void PlayHealEffect()
    {
        HealEffectHeroPart.SetActive(true);
        HealEffectSwordPart.SetActive(true);
        After(HealEffectDuration, EndHealEffect);
    }

    private void EndHealEffect()
    {
        // Deactivated, not destroyed, so the next heal can show the same objects.
        HealEffectSwordPart.SetActive(false);
        HealEffectHeroPart.SetActive(false);
    }
}
