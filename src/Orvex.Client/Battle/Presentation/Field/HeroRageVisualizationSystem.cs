/*
 * Folds the rage effects into one flag for the own side and one for the enemy at each update, then
 * applies both to the particles and to the units. The particles are touched only when a flag
 * differs from the one remembered, while atRage is rewritten for each listed unit every time.
 */
namespace Orvex.Client;

/// <summary>Lights the side of every hero who is in a rage, and tells that side's units.</summary>
public sealed class HeroRageVisualizationSystem(World world) : BattleSystem(world)
{
    private readonly Query rageEffectQuery = world.Query<EffectHeroRage, EffectData>().Without<StateDeath>();
    private bool leftIsOn;
    private bool rightIsOn;

    protected override void OnUpdate()
    {
        var ownSide = World.OwnSide;
        var (own, enemy) = (false, false);
        foreach (var entity in rageEffectQuery)
        {
            var isOwn = World.Get<EffectData>(entity).side == ownSide;
            own |= isOwn;
            enemy |= !isOwn;
        }

        // The own side is drawn on the left whichever side the server gave it, so a player who is
        // Right still lights the left particles.
        RageSetActive(own, isLeft: true);
        RageSetActive(enemy, isLeft: false);
        foreach (var unit in MinionInitBehaviour.minionsList)
        {
            unit.atRage = unit.atBattle && (unit.isEnemy ? enemy : own);
        }
    }

    private void RageSetActive(bool active, bool isLeft)
    {
        // A reference to the chosen field, so the assignment below changes leftIsOn or rightIsOn
        // itself.
        ref var isOn = ref isLeft ? ref leftIsOn : ref rightIsOn;
        if (isOn == active)
        {
            return;
        }

        isOn = active;
        var anchor = StaticColliders.instance;
        foreach (var particles in isLeft ? anchor.LeftHeroRageParticles : anchor.RightHeroRageParticles)
        {
            // Going off only ends the looping; the objects stay active and the last particles can
            // run out.
            particles.Loops = active;
            if (active)
            {
                particles.Object.SetActive(true);
                particles.Play();
            }
        }
    }
}
