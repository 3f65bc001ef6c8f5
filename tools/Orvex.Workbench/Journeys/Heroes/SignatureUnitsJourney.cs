/*
 * Puts single units on the battlefield and checks the effects that only they show, together with
 * the state behind them. Each journey enters a battle, stages its units at fixed places, waits for
 * a named effect to appear, and compares it with the component or entity data of the same unit.
 * Positions matter, because they decide who is in reach, who has to walk and how long that takes.
 * The screenshots are taken between the checks, at moments when the effect is on screen.
 */
namespace Orvex.Workbench;

/// <summary>Stages each unit that shows something of its own.</summary>
internal static class SignatureUnitsJourney
{
    private const ushort Orc = 1;
    private const ushort Dendroids = 3;
    private const ushort Warlock = 5;
    private const ushort Ogre = 6;
    private const ushort BombTower = 8;
    private const ushort Centaur = 12;
    private const ushort Golem = 15;
    private const ushort Assassins = 16;
    private const ushort Tortoise = 20;

    [Journey("heroes/warlock")]
    public static void WarlockChangesSides(Player player)
    {
        player.EnterBattle();
        SceneObject? pooled = null;
        // The enemy goes first. The second pass then needs the view that the first one gave back
        // through ClearField, now dressed in the other side's colours.
        foreach (var isEnemy in new[] { true, false })
        {
            // Mirrors the scene: an enemy warlock stands at x = 3 with its target at -3, and an
            // own one at -3 with its target at 3.
            var side = isEnemy ? 1 : -1;
            var view = player.ViewOf(player.Stage(Warlock, 3 * side, 5.5f, isEnemy)[0]).Object;
            // The first pass stores the view and so compares it with itself; the second compares
            // its own view with the stored one.
            player.Check((pooled ??= view) == view, "the same view serves both sides");
            player.Stage(BombTower, -3 * side, 4, !isEnemy);
            var shot = isEnemy ? "Enemy orb" : "Ally orb";
            player.WaitFor($"Witcher/{shot}");
            player.Wait(0.1f);
            player.Shot(isEnemy ? "enemy" : "own");
            var warlock = view.Require<WitcherBehaviour>();
            // Exactly one set of hand orbs may be lit: the red ones for an enemy, the others for
            // an own unit. A set left on from the previous pass would fail here.
            player.Check(warlock.HandsOrbs.All(orb => orb.IsActive != isEnemy)
                && warlock.HandsOrbsRed.All(orb => orb.IsActive == isEnemy));
            player.ClearField();
        }
    }

    [Journey("heroes/golem")]
    public static void GolemChillsItsNeighbours(Player player)
    {
        player.EnterBattle();
        var golem = player.Stage(Golem, -5, 5.5f)[0];
        var view = player.ViewOf(golem).Object;
        // This tower is about 2.5 from the golem (1 across, 2.3 along), while the next one is
        // about 9.6 away. The pair therefore brackets the reach of the frost from both sides.
        var near = player.ViewOf(player.Stage(BombTower, -4, 3.2f)[0]);
        var far = player.ViewOf(player.Stage(BombTower, -6, -4)[0]);
        // Right after staging there is no dust yet; it is awaited below and then matched with the
        // Move state.
        player.SeesNo("Golem/Trickle");
        player.Wait(0.8f);
        player.Check(IsFrosted(near) && !IsFrosted(far));

        player.WaitFor("Golem/Trickle");
        player.Check(EntityProxyBehaviour.TryRead(view, out MinionData walking) && walking.state == MinionState.Move);
        // The targets come only now, after the walking was checked, so that the golem has
        // something to fight and passes from Move to Attack.
        player.Stage(Dendroids, -6, 4);
        player.Stage(Orc, 1, 5.5f, forEnemy: true);
        player.Stage(BombTower, 1, 6, forEnemy: true);
        // Both values live outside the condition because it runs again at each step: one sums the
        // time spent attacking, the other keeps the state of the step before.
        var (fought, seen) = (0f, MinionState.Undefined);
        player.WaitUntil(() =>
        {
            // When the entity can't be read the state counts as Undefined, which adds no fighting
            // time.
            var state = EntityProxyBehaviour.TryRead(view, out MinionData now) ? now.state : MinionState.Undefined;

            // The dust follows the state that the step began with.
            player.Check(
                state != seen || player.Shows("Golem/Trickle") == (state == MinionState.Move), "dust only while walking");
            (fought, seen) = (fought + (state == MinionState.Attack ? Time.Delta : 0), state);
            // The sum need not be unbroken: 0.6 seconds of attack, a walk and another 0.5 seconds
            // also end the wait.
            return fought > 1;
        }, within: 15, "the golem to fight a while");

        player.Shot("frost");

        // Death is forced through the health, so the rubble doesn't depend on how the fight would
        // have gone.
        golem.Health = 0;
        player.WaitFor(SkillEffects.RubbleName);
        player.Wait(0.15f);
        player.Shot("rubble");
        player.SeesNo("Golem/Trickle");
        player.WaitUntilGone("Golem");
        player.Wait(0.5f);
        // With the golem gone and half a second for the last particles to fade, no unit left on
        // the stage may still carry frost, whichever side it is on.
        player.Check(!Stage.FindAll<MinionInitBehaviour>().Any(IsFrosted));

        // Reads the frost from the particles alive at this moment, not from a flag. The mark must
        // exist on each unit asked, since a missing one would throw.
        static bool IsFrosted(MinionInitBehaviour unit) =>
            unit.Object.Find(FrostAuraScript.MarkName)!.Require<ParticleEmitter>().Count > 0;
    }

    [Journey("heroes/centaur-and-tortoise")]
    public static void CentaurChargesTortoise(Player player)
    {
        player.EnterBattle();
        // The two start 15 apart on the same line, which leaves room for a gallop long enough to
        // photograph before the impact.
        player.Stage(Centaur, -9, -5.5f);
        player.Stage(Tortoise, 6, -5.5f, forEnemy: true);
        player.WaitFor("Centaur/Gallop");
        player.Wait(0.6f);
        player.Shot("gallop");
        player.WaitFor("Centaur/Boom");
        player.WaitFor("Gamera/Mirror");
        player.Wait(0.2f);
        player.Shot("impact");
        // The gallop has to end with the impact, while the boom and the mirror are still playing.
        player.SeesNo("Centaur/Gallop");
        player.WaitUntilGone("Centaur/Boom", within: 1.5f);
        player.WaitUntilGone("Gamera/Mirror", within: 2);
        // Asked again after the mirror has gone, since a boom that played a second time in the
        // meantime would have slipped past the wait above.
        player.SeesNo("Centaur/Boom");
    }

    [Journey("heroes/stealth")]
    public static void AssassinsHideUntilTheyStrike(Player player)
    {
        player.EnterBattle();
        var view = player.ViewOf(player.Stage(Assassins, -6, 5.5f)[0]);
        var assassin = view.Require<AssasinBehaviour>();
        player.Stage(Ogre, 6, 5.5f, forEnemy: true);
        player.WaitUntil(() => assassin.hiding, within: 4);
        // Waits just past the whole transformation. Had hiding been started over on the way,
        // currentTime would have been set back and would fall short of transformTime.
        player.Wait(assassin.transformTime + 0.1f);
        player.Check(assassin.currentTime >= assassin.transformTime, "hiding is begun only once");
        player.Check(view.geometry!.IsActive && view.geometry.Require<SkinnedRenderer>().SharedMaterial.IsSolid,
            "the unit looks as before");
        var world = ClientWorld.Instance;
        var stealth = Entity.None;
        // Finds the effect through its source: the one whose source is shown by this very view.
        // The result stays Entity.None when nothing matches. It has to be found now, while the
        // assassin is hidden, because its state is read again when the reveal begins.
        foreach (var effect in world.Query<EffectData, EffectStealth>())
        {
            stealth = world.MinionView(world.Get<EffectData>(effect).source) == view.Object ? effect : stealth;
        }

        player.Check(stealth != Entity.None, "a stealth effect hides the assassin");
        player.WaitUntil(() => assassin.revealing, within: 8);
        // The reveal and the end of the effect must coincide: as soon as the view starts
        // revealing, the entity kept from before is already in Expire.
        player.CheckEqual(EffectState.Expire, world.Get<EffectData>(stealth).state);
        player.WaitUntil(() => assassin is { hiding: false, revealing: false }, within: 1);
    }
}
