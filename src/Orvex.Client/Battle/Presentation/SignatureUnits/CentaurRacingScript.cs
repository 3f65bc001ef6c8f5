/*
 * Matches the effects to the unit's state in each step: trail and spear show exactly during
 * Skill1, and Skill2 switches the impact on. Nothing here switches the impact off, and without
 * readable unit data the effects stay as they were.
 */
namespace Orvex.Client;

/// <summary>The centaur's gallop and the impact that ends it.</summary>
public sealed class CentaurRacingScript : Behaviour
{
    public required SceneObject spearEffect;
    public required SceneObject mainCentaurTrailEffect;

    /// <summary>It has to hide itself.</summary>
    public required SceneObject HITCentaurBoomEffect;

    protected override void Step()
    {
        if (!EntityProxyBehaviour.TryRead(Object, out MinionData minion))
        {
            return;
        }

        mainCentaurTrailEffect.SetActive(minion.state == MinionState.Skill1);
        spearEffect.SetActive(minion.state == MinionState.Skill1);
        if (minion.state == MinionState.Skill2)
        {
            HITCentaurBoomEffect.SetActive(true);
        }
    }
}
