/*
 * Turns a bridge count into button effects: one bridge plays Regular, two play Boosted, and none
 * stops both and hides the arrow.
 */
namespace Orvex.Client;

/// <summary>What shows on a skill button while the player holds bridges.</summary>
public sealed record SkillButtonEffects(
    BattleSkillViewBehaviour Skill,
    SpeedUpSkilArrowController Arrow,
    ParticleEmitter Regular,
    ParticleEmitter Boosted,
    ParticleEmitter SpeedUp)
{
    public void Highlight(int bridges, bool isGain)
    {
        // A bridge lost while the star was flying can leave zero here, and then a gain plays no
        // burst.
        if (bridges > 0 && isGain)
        {
            SpeedUp.Play();
        }

        Switch(Regular, on: bridges == 1);
        Switch(Boosted, on: bridges == 2);
    }

    public void ShowArrows(int bridges)
    {
        if (bridges == 0)
        {
            Arrow.HireArrow();
        }
        else
        {
            Arrow.ShowArrow(bridges);
        }
    }

    private static void Switch(ParticleEmitter highlight, bool on)
    {
        if (on)
        {
            highlight.Play();
        }
        else
        {
            highlight.Stop();
        }
    }
}
