/*
 * Pairs two calls for each skill: the wind-up starts particles, and the strike stops those and
 * plays its own. A wind-up whose strike is not called gets no Stop from here.
 */
namespace Orvex.Client;

/// <summary>The particles of Devaruvu's wind-ups and strikes. Each reaches the emitters beneath it too.</summary>
public sealed class DevaruvuAnimationsEffects : Behaviour
{
    public required ParticleEmitter staffEnchantFX;
    public required ParticleEmitter strikeFX;
    public required ParticleEmitter underFX;
    public required ParticleEmitter underCoverFX;
    public required ParticleEmitter coverFinishFX;

    public void Skill1TriggerInit() => underCoverFX.Play();

    public void Skill1TriggerStrike()
    {
        underCoverFX.Stop();
        // Only started here, so its length rests with the emitter's own settings.
        coverFinishFX.Play();
    }

    public void Skill2TriggerInit()
    {
        staffEnchantFX.Play();
        underFX.Play();
    }

    public void Skill2TriggerStrike()
    {
        staffEnchantFX.Stop();
        strikeFX.Play();
        underFX.Stop();
    }
}
