namespace Orvex.Client;

/// <summary>What shows on a skill button while the player holds bridges.</summary>
public sealed record SkillButtonEffects(
    BattleSkillViewBehaviour Skill,
    SpeedUpSkilArrowController Arrow,
    ParticleEmitter Regular,
    ParticleEmitter Boosted,
    ParticleEmitter SpeedUp)
{
    public void Show(int bridges, bool isGain)
    {
        if (bridges == 0)
        {
            Boosted.Stop();
            Regular.Stop();
            Arrow.HireArrow();
            return;
        }

        if (isGain)
        {
            SpeedUp.Play();
        }

        var (shown, hidden) = bridges == 1 ? (Regular, Boosted) : (Boosted, Regular);
        hidden.Stop();
        shown.Play();
        Arrow.ShowArrow(bridges);
    }
}
