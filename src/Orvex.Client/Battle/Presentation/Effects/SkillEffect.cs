namespace Orvex.Client;

/// <summary>The particles that a hero's skill clips set off.</summary>
public sealed class SkillEffect : Behaviour
{
    public ParticleEmitter?[] effectsVFX = [];

    public void PlaySkillEffect_1() => Play(0);

    public void PlaySkillEffect_2() => Play(1);

    public void PlaySkillEffect_3() => Play(2);

    private void Play(int index) => effectsVFX.ElementAtOrDefault(index)?.ResetAndPlay();
}
