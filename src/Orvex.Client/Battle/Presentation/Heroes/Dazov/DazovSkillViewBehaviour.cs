namespace Orvex.Client;

/// <summary>The glow that gathers while Dazov winds up a skill.</summary>
public sealed class DazovSkillViewBehaviour : Behaviour
{
    public required ParticleEmitter Skill1InitFX;
    public required ParticleEmitter Skill2InitFX;

    public void Skill1TriggerInit() => Skill1InitFX.Play();

    public void Skill1TriggerStrike() => Skill1InitFX.Stop();

    public void Skill2TriggerInit() => Skill2InitFX.Play();

    public void Skill2TriggerStrike() => Skill2InitFX.Stop();
}
