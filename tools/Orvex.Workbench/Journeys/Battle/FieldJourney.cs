/*
 * Drives the director and reads what the client's scene makes of it. Each journey enters its own
 * battle, changes one thing on the server, such as a hero's health or an effect, and waits for the
 * matching view, sound or camera place. Many checks are on time: WaitUntil returns how long it
 * waited, and that is compared with the expected delay. IsAt and KeyOfOnlyEffect are the shared
 * probes for the camera and for the effect's key.
 */
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>What the battlefield itself shows of a battle: stars and flags, bridges, effects, rage and the camera.</summary>
internal static class FieldJourney
{
    private const ushort Goblins = 4, Ogre = 6;
    private const ushort HealingLight = 110;

    /// <summary>
    /// The enemy hero is brought below two thirds, below one third and to zero; each step must
    /// bring one more star, one more burnt flag and its own cry.
    /// </summary>
    [Journey("battle/stars")]
    public static void Stars(Player player)
    {
        player.EnterBattle();
        var hero = player.Director.Hero(player.Director.BotSide);
        var view = player.ViewOf(hero);
        var bar = (HeroDamageBar)view.Require<MinionPanel>().manager!;
        (float Share, SoundClip? Cry)[] steps =
            [(0.6f, view.soundManager.state1), (0.3f, view.soundManager.state2), (0, view.soundManager.state3)];
        foreach (var (index, (share, cry)) in steps.Index())
        {
            hero.Health = hero.MaxHealth * share;
            player.WaitUntil(() => bar.audioSource.IsPlaying, within: 1);
            player.CheckEqual(cry, bar.audioSource.Clip);
            player.Wait(0.45f);
            player.Shot($"star-{index + 1}");
            player.CheckEqual(index + 1, StarsSingleton.playerStarsCount);
            player.CheckEqual(index + 1, player.All("EnemyFlags/Burnt flag").Count());
            // The cry has to end before the next step, or the next wait for a playing sound would
            // be met by the old one.
            player.WaitUntil(() => !bar.audioSource.IsPlaying, within: 2);
        }

        player.SeesNo("AllyFlags/Burnt flag");
        var camera = Camera.Main!.Require<CameraPosition>();
        // The hero is dead by now, so the camera draws back. The first wait catches it leaving its
        // near height, and only from there is the way to the far place timed, at 5.5 to 8.5
        // seconds.
        player.WaitUntil(() => camera.Object.Position.Y > camera.aspect.min.cameraPosition.Y + 0.001f);
        player.CheckNear(7, player.WaitUntil(() => IsAt(camera, percent: 0)), 1.5f);
    }

    /// <summary>
    /// The hero loses its first star before the game reloads, so the bar has to take up that state
    /// without playing it.
    /// </summary>
    [Journey("battle/stars-after-rejoin")]
    public static void StarsAfterRejoin(Player player)
    {
        player.EnterBattle();
        var hero = player.Director.Hero(player.Director.PlayerSide);
        hero.Health = hero.MaxHealth * 0.6f;
        player.Rejoin();
        // The bar is looked up only after the reload, since the views from before it are gone.
        var bar = (HeroDamageBar)player.ViewOf(hero).Require<MinionPanel>().manager!;
        player.CheckEqual(HeroDamageBar.ShownScale, bar.heroSlider.Object.LocalScale.X);
        hero.Health = hero.MaxHealth * 0.3f;
        player.WaitUntil(() => bar.state == HeroDamageBar.State.Three, within: 1);
        // The clip is still unset although the bar has moved on to its last third: after a rejoin
        // neither the old loss nor the new one has given it a cry.
        player.CheckEqual(null, bar.audioSource.Clip);
    }

    [Journey("battle/bridges")]
    public static void Bridges(Player player)
    {
        player.EnterBattle();
        var button = Stage.FindAll<OnBridgeCapturingEffectsManager>().Single().LeftButton;
        var arrow = button.Arrow.Require<Image>();
        // The arrow follows how many bridges are held, not which: the top one taken first gives
        // Arrow_1, and the bottom one added to it gives Arrow_2.
        foreach (var (z, sprite) in new[] { (5.5f, button.Arrow.Arrow_1), (-5.5f, button.Arrow.Arrow_2) })
        {
            player.Stage(Ogre, -2.5f, z);
            player.WaitUntil(StarFlies);
            player.Wait(0.55f);
            player.Shot("star");
            player.WaitUntil(() => !StarFlies() && arrow.Enabled && arrow.Sprite == sprite, within: 3);
            player.ClearField();
        }

        player.Shot("both-held");
        player.Stage(Goblins, 3, 5.5f, forEnemy: true);
        player.WaitUntil(() => Stage.FindAll<OnBridgeCapturingEffectsManager>().Single().Top.RedFlash.IsPlaying);
        player.Wait(0.15f);
        player.Shot("lost");
        // Either a star or the changed arrow ends the wait, so a wrong star is caught by the check
        // below instead of being missed. With the top bridge lost only the bottom one is held, and
        // the arrow goes back to Arrow_1.
        player.WaitUntil(() => StarFlies() || (arrow.Enabled && arrow.Sprite == button.Arrow.Arrow_1), within: 2);
        player.Check(!StarFlies(), "no star for a lost bridge");
        player.CheckEqual(1, BridgeHighlightSystem.BridgeBoost);

        bool StarFlies() => player.All("FlyingStar").Any(star => star.Require<ParticleEmitter>().IsPlaying);
    }

    [Journey("battle/effects")]
    public static void AreaAndRage(Player player)
    {
        // The text that follows the radius in the data is matched along with it, so that the
        // replacement hits this effect and not just any 3.5. It must agree with effects.yaml to
        // the letter.
        const string RestOfHeal = "filter: {type: Ground|Fly, side: Ally}}\n    EffectDamage: {damage: 75";
        // The delay of 1500 and the radius of 3 differ from the authored values, so the checks
        // below can only pass if the view takes them from the content.
        var slowHeal = DataSources.Authored
            .Replacing("effects.yaml", "delay: 400\n  iteration: 750", "delay: 1500\n  iteration: 750")
            .Replacing("effects.yaml", $"3.5, {RestOfHeal}", $"3, {RestOfHeal}");
        var content = new ContentFiles(player.Host.Clock.UtcNow, slowHeal);
        player.Launch(new LocalServerOptions { Content = content, Side = BattlePlayerSide.Right });
        player.WaitForHome();
        player.StartBattle();
        player.Director.StartRage(player.Director.BotSide);
        player.WaitFor("EnemyRage", within: 1);
        player.Wait(1);
        player.Shot("rage");
        var rageKey = KeyOfOnlyEffect();
        player.SeesNo("AllyRage");
        player.Check(player.ViewOf(player.Director.Hero(player.Director.BotSide)).atRage, "the enemy hero to be in a rage");
        player.WaitUntilGone("EnemyRage", within: 30);
        // The rage's entity must be gone before the heal is placed: KeyOfOnlyEffect takes the
        // first effect it finds, and the heal is expected to get the same key again.
        player.WaitUntil(() => !ClientWorld.Instance.Any<EffectData>(), within: 5);
        player.Wait(2);

        Effects.Instance.Get(HealingLight, out var record);
        player.Director.PlaceEffect(player.Director.PlayerSide, HealingLight, new Vector2(-6, 2));
        var area = player.WaitFor($"Effects/{record.prefab}", within: 1);
        var particles = area.Require<EffectDelay>().Particles.Require<ParticleEmitter>();
        player.CheckNear(1.5f, player.WaitUntil(() => particles.IsPlaying), 0.04f);
        // The effect is placed in the server's coordinates, without the mirroring that Stage does.
        // For a player on the right, x = -6 is therefore seen at 6.
        player.CheckNear(0, Vector2.Distance(new Vector2(6, 2), area.Position.XZ()), 0.01f);
        player.CheckEqual(3, (area.Require<Client.EffectRadius>().radiusView ?? area).LocalScale.X);
        player.CheckEqual(rageKey, KeyOfOnlyEffect());
        // The view stays active for a while after its last particle and only then goes, so the
        // order of these waits matters.
        player.WaitUntil(() => !particles.IsAlive, within: 5);
        player.Check(area.IsActive, "the view to outlast its particles");
        player.WaitUntil(() => !area.IsActive, within: 5);
    }

    [Journey("battle/camera")]
    public static void CameraMoves(Player player)
    {
        player.Launch();
        player.WaitForHome();
        // The battle is started by a bare click, so that the journey can look at the camera in the
        // first frame after the battlefield appears, before it has moved in.
        player.Click("Main/Battle");
        player.WaitFor("Battlefield", within: 30);
        var camera = Camera.Main!.Require<CameraPosition>();
        player.Step();
        player.Check(IsAt(camera, percent: 0), "the camera to start far away");
        player.WaitUntil(() => IsAt(camera, percent: 75));
        player.WaitUntil(() => IsAt(camera, percent: 100));

        player.Wait(2);
        player.Drag(player.Field(4, 0), player.Field(-4, 0), seconds: 0.2f);
        // Panning moves the camera's parent, while zooming moves the camera itself, so the two are
        // checked on different objects.
        player.CheckEqual(new Vector3(BattleFraming.Pan, 0, 0), camera.Object.Parent!.Position);
        player.Wheel(player.Field(0, 0), notches: -20);
        player.CheckNear(camera.aspect.max.cameraPosition.Y, camera.Object.Position.Y, 0.001f);
        // Zooming in again takes the camera off its far place, so that the check after the resize
        // shows that the new shape moved it there.
        player.Wheel(player.Field(0, 0), notches: 20);

        player.Host.PixelSize = new Vector2(960, 720);
        player.Step(2);
        player.Check(camera.aspect == camera.aspect4_3 && IsAt(camera, percent: 0), "the far place of the 4:3 preset");
        player.Shot("resized");
        // The panels have to follow their units in the new picture too, to within 20 pixels.
        foreach (var unit in Stage.FindAll<MinionPanel>())
        {
            player.CheckNear(0, Vector2.Distance(player.PlaceOf(unit.panel!), player.PlaceOf(unit.PanelPosition)), 20);
        }
    }

    private static byte KeyOfOnlyEffect() =>
        ClientWorld.Instance.Get<EntityDatabase>(ClientWorld.Instance.Query<EffectData, EntityDatabase>().First).index;

    private static bool IsAt(CameraPosition camera, float percent) =>
        Vector3.Distance(camera.Object.Position, camera.GetPersentagePosition(percent)) < 0.002f;
}
