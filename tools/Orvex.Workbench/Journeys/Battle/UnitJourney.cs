/*
 * Follows units from the drop of a card to the reuse of their views, comparing the server's units
 * with what the client shows. Units are staged through the director and turned into views by
 * ViewOf; only the journeys about dropping drag a card from the hand. Drop and CheckSquadArrives
 * hold the checks on arrival, and the small probes at the end read bullets, bars and materials.
 * Views are pooled, so several journeys check that nothing of a former user clings to the next.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>A unit's life on the screen: how it arrives, shoots, is hurt, dies and is used again.</summary>
internal static class UnitJourney
{
    private const ushort Orc = 1, Archers = 2, Dendroids = 3, Goblins = 4, Ogre = 6, BombTower = 8, Manticore = 10, Golem = 15;

    [Journey("battle/drop-as-left")]
    public static void DropAsLeft(Player player) => Drop(player, BattlePlayerSide.Left);

    [Journey("battle/drop-as-right")]
    public static void DropAsRight(Player player) => Drop(player, BattlePlayerSide.Right);

    [Journey("battle/shots")]
    public static void Shots(Player player)
    {
        player.EnterBattle();
        var walker = player.Stage(Golem, 2, -5.5f, forEnemy: true)[0];
        var (tower, archer) = (player.Stage(BombTower, -6, -2.5f)[0], player.Stage(Archers, -5, -6)[0]);
        var manticore = player.ViewOf(player.Stage(Manticore, -3, -4)[0]).Require<RangeHitEffect>();
        var target = player.ViewOf(walker).Require<DamageEffect>().GetDamagePoint();

        // This launch only sets the start of the measurement. The next call then returns the time
        // from the first bullet's launch to the second's, about 0.1 seconds.
        WaitForLaunch(player, manticore.Bullet);
        player.CheckNear(0.1f, WaitForLaunch(player, manticore.SecondBullet!), 0.02f);
        player.Shot("double-shot");
        player.WaitUntil(() => !Flies(manticore.SecondBullet!));
        player.CheckNear(0, Vector3.Distance(manticore.SecondBullet!.Position, target.Position), 0.4f);
        // Part of the interval has already passed since the first bullet's last launch, namely the
        // gap to the second bullet and that one's flight. The 0.2 makes up for it, so a measured
        // wait of 0.8 to 1.4 seconds passes.
        player.CheckNear(1.3f, WaitForLaunch(player, manticore.Bullet) + 0.2f, 0.3f);

        var bow = player.ViewOf(archer).Require<RangeHitEffect>();
        // The first launch is again only the starting point; the second gives the time between two
        // shots.
        WaitForLaunch(player, bow.Bullet);
        player.CheckNear(1.1f, WaitForLaunch(player, bow.Bullet), 0.1f);

        var mortar = player.ViewOf(tower).Require<RangeHitEffect>();
        WaitForLaunch(player, mortar.Bullet);
        player.WaitUntil(
            () => mortar.Bullet.Position.Y > mortar.HitStartPosition!.Position.Y + 0.8f, within: 0.5f, "the shell to rise");
        player.Shot("arc");
        var turret = mortar.Require<ComplexUnit>().RotatedObject;
        // Only the turret turns towards the target, while the unit's own object keeps its
        // rotation. A dot product above 0.9 allows it to be about 25 degrees off.
        player.CheckEqual(Quaternion.Identity, mortar.Object.Rotation);
        player.Check(
            Vector2.Dot(turret.Forward.XZ(), (target.Position - turret.Position).XZ().Direction()) > 0.9f, "the turret to aim");
    }

    [Journey("battle/health-bars")]
    public static void HealthBars(Player player)
    {
        player.EnterBattle();
        // The two stand at opposite corners, so that for the time of the checks only the journey
        // itself changes their health.
        var (own, enemy) = (player.Stage(Ogre, -9, 6)[0], player.Stage(Ogre, 9, -6, forEnemy: true)[0]);
        var (ownView, enemyView) = (player.ViewOf(own), player.ViewOf(enemy));
        player.Wait(1.6f);
        player.Check(BarOf(ownView) is { slider.IsActive: false, LevelObject.IsActive: false }, "no bar over a fresh unit");
        player.Check(
            BarOf(enemyView) is { slider.IsActive: false, LevelObject.IsActive: true }, "only a badge over a fresh enemy");
        player.Check(HasRedBadge(enemyView) && !HasRedBadge(ownView), "a red badge for the enemy only");

        // The two losses lie on either side of the limit for flinching: 24 shows the bar and
        // nothing more, 25 also makes the unit flash and move.
        own.Health -= 24;
        player.WaitUntil(() => BarOf(ownView).slider.IsActive, within: 1);
        player.Check(!IsFlashing(ownView) && !Tweens.AnyOn(ownView.Object), "a scratch not to make the unit flinch");
        own.Health -= 25;
        player.WaitUntil(() => IsFlashing(ownView) && Tweens.AnyOn(ownView.Object), within: 1);
        player.Shot("flinch");
        // The scale must come back to exactly one, or the flinch would stay visible on the unit.
        player.WaitUntil(() => !IsFlashing(ownView) && ownView.Object.LocalScale == Vector3.One, within: 0.5f);

        player.Director.IsPaused = true;
        player.Wait(0.5f);
        // The unit arrives during the pause: it gets its view but no panel. The panel must come
        // after the pause, and at once show the damage done by then.
        var late = player.Stage(Orc, -6, 0)[0];
        var lateView = player.ViewOf(late);
        player.Wait(2);
        player.Check(!lateView.Require<MinionPanel>().Spawned, "no panel during a pause");
        player.Director.IsPaused = false;
        late.Health -= 100;
        player.WaitUntil(() => BarOf(lateView) is { Object.IsActive: true, slider.IsActive: true }, within: 1);
    }

    [Journey("battle/death-before-pause")]
    public static void DeathBeforePause(Player player)
    {
        player.EnterBattle();
        var goblin = player.Stage(Goblins, -8, 4)[0];
        var view = player.ViewOf(goblin);
        player.Wait(2);
        goblin.Health = 0;
        // The pause falls just after the death, while the view is still active, and the view must
        // go back to its pool all the same.
        player.Wait(0.15f);
        player.Director.IsPaused = true;
        player.WaitUntil(() => !view.Object.IsActive, within: 3);

        // Being given the very same view proves that it was pooled; its animator must then have
        // left the death it was last used for.
        player.CheckEqual(view, player.ViewOf(player.Stage(Goblins, -5, -4)[0]));
        player.Wait(2);
        player.Check(!view.Require<Animator>().IsIn(UnitAnimation.Death), "the view's next user to be alive");
    }

    [Journey("battle/reuse")]
    public static void Reuse(Player player)
    {
        player.EnterBattle(firstCards: Goblins);
        var (keys, poolSizes) = (new List<byte>(), new List<int>());
        // Runs at least twelve rounds and goes on until the server has given some key twice. Keys
        // are bytes, so that happens by the 257th unit at the latest.
        for (var round = 0; keys.Count == keys.Distinct().Count() || round < 12; round++)
        {
            player.Director.Timer = 150_000;
            // Rounds 0, 3, 6 and so on are the enemy's, so pooled views change sides and have to
            // take the other team colour.
            keys.AddRange(CheckSquadArrives(player, forEnemy: round % 3 == 0).Select(unit => unit.Key));
            player.ClearField();
            poolSizes.Add(ObjectPooler.instance.Minions.Object.Children.Count);
        }

        // Each round's views come from those the last one returned, so the pool may not have
        // grown.
        player.CheckEqual(poolSizes[0], poolSizes[^1]);

        // The drop never reaches the server, so its previews are still waiting when the battle is left.
        player.GiveZephyl();
        player.Network.Mute(player.Servers.BattlePort);
        player.Drag("Hand/Card 0", player.Field(-6, 0));
        player.Wait(0.5f);
        player.Check(player.All("Goblin").Any(view => view.Require<MinionInitBehaviour>().isGray), "waiting previews");
        // The connection is restored only once the previews are seen waiting, since winning the
        // battle needs the server again.
        player.Network.Unmute(player.Servers.BattlePort);
        player.WinBattle();
        player.GoHome();
        player.StartBattle();
        // The game has not been relaunched, so leftovers of the first battle would show here, as
        // grey views or as mana still set aside for the lost drop.
        CheckSquadArrives(player, forEnemy: false);
        player.CheckEqual(0, ManaUpdateSystem.ManaToUse);
    }

    private static void Drop(Player player, BattlePlayerSide side)
    {
        player.EnterBattle(side: side, firstCards: Dendroids);
        var hero = player.ViewOf(player.Director.Hero(side));
        // The own hero stands on the left for either side, so the same checks serve both journeys.
        player.Check(hero is { isEnemy: false, Object.Position.X: < -12 }, "the own hero on the left");
        player.Drag("Hand/Card 0", player.Field(-6, 1.5f));
        var previews = Stage.FindAll<MinionInitBehaviour>().Where(view => view.isGray).ToList();
        var centre = previews.Aggregate(Vector3.Zero, (sum, view) => sum + view.Object.Position) / 3;
        player.CheckEqual(3, previews.Count);

        var falls = new Dictionary<MinionInitBehaviour, long>();
        // Asking the condition also records, for each preview, the first frame in which it is
        // above a height of 1; TryAdd keeps later frames from replacing it.
        player.WaitUntil(() =>
        {
            previews.FindAll(view => view.Object.Position.Y > 1).ForEach(view => falls.TryAdd(view, Time.Frame));
            return falls.Count == 3;
        }, within: 3, "every preview to fall");
        player.Check(previews.TrueForAll(view => view.Require<StartEffect>().StartEffectObject.IsActive), "a burst as each falls");
        player.Shot("falling");
        // Three different frames mean that the units fall one after another, not together.
        player.CheckEqual(3, falls.Values.Distinct().Count());
        var timer = Stage.FindAll<UnitTimerBehaviour>().Single();
        player.CheckEqual(VisualContent.PlayerColor, timer.fill.Color);
        player.CheckNear(0, Vector2.Distance(timer.targetPosition.XZ(), centre.XZ()), 0.3f);
        player.CheckEqual(0, ManaUpdateSystem.ManaToUse);

        // The last unit of the squad is taken, as it leaves the most time to see it unseen. Its
        // view exists from the start, but its body is switched on only when it is already in the
        // air.
        var enemy = player.ViewOf(player.Stage(Dendroids, 6, -3, forEnemy: true)[^1]);
        player.Check(enemy is { main.IsActive: false, Object.Position.X: > 0 }, "an enemy on the right, unseen");
        player.WaitUntil(() => enemy.main!.IsActive, within: 2);
        player.Check(enemy.Object.Position.Y > 3, "the enemy to appear in the air");
    }

    /// <summary>
    /// Stages goblins for one side and waits until all of them walk. Each unit must have a view of
    /// its own, visible, not grey and in its side's colour. The squad is returned so that Reuse can
    /// collect its keys.
    /// </summary>
    private static IReadOnlyList<StagedUnit> CheckSquadArrives(Player player, bool forEnemy)
    {
        var squad = player.Stage(Goblins, forEnemy ? 8 : -8, 4, forEnemy);
        var views = squad.Select(unit => player.ViewOf(unit)).ToList();
        player.WaitUntil(() => views.TrueForAll(view => view.Require<Animator>().IsIn(UnitAnimation.Walk)), within: 4);
        player.CheckEqual(squad.Count, views.Distinct().Count());
        foreach (var view in views)
        {
            player.Check(view is { IsDestroyed: false, geometry.IsActive: true, isGray: false }, "a visible unit");
            player.CheckEqual(
                forEnemy ? Casting.EnemyColor : Casting.AllyColor, MaterialOf(view).ColorOf(MaterialProperty.TeamColor));
        }

        return squad;
    }

    private static bool Flies(SceneObject projectile) => projectile.Require<Bullet>()._immediatelyHideOnHit[0].IsActive;

    /// <summary>
    /// Waits for the projectile to be at rest and then for it to fly, and returns both times
    /// together. A bullet that flies on for 0.4 seconds and rests for 0.7 gives 1.1, the time
    /// between launches if called right at one.
    /// </summary>
    private static float WaitForLaunch(Player player, SceneObject projectile) =>
        player.WaitUntil(() => !Flies(projectile)) + player.WaitUntil(() => Flies(projectile), within: 8);

    private static MinionPanelManager BarOf(MinionInitBehaviour view) => (MinionPanelManager)view.Require<MinionPanel>().manager!;

    private static bool HasRedBadge(MinionInitBehaviour view) =>
        BarOf(view) is var bar && bar.levelImage.Sprite == bar.redSpriteLevel;

    private static Material MaterialOf(MinionInitBehaviour view) => view.geometry!.Require<SkinnedRenderer>().SharedMaterial;

    /// <summary>
    /// The flash is a colour laid over the material, so any alpha above zero means that it has not
    /// faded out yet.
    /// </summary>
    private static bool IsFlashing(MinionInitBehaviour view) => MaterialOf(view).ColorOf(MaterialProperty.FlashColor).A > 0;
}
