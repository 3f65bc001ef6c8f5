/*
 * Casts heroes' skills in a Duel and judges them by what the scene shows while they run. In a
 * typical scene ForBothSides plays the code for the player and then the opponent, Gather stages
 * troops at the target, and Cast steps the game and calls the watcher after each step. Watchers
 * collect samples into locals, which the checks read once Cast returns. Checks on units belong
 * inside the scene, because ForBothSides clears the field after it. Multiplying x by Forward lets
 * one set of numbers serve both sides.
 */
namespace Orvex.Workbench;

internal static partial class HeroesJourney
{
    private const ushort Archers = 2;

    private static void Vuriviri(Player player, Duel duel)
    {
        duel.ForBothSides(-5, 3, () =>
        {
            duel.Gather(allies: true);
            // Lowered first so that healing has room to show; the check wants more than this 100.
            duel.Troops[0].Health = 100;
            duel.Cast(0, "heal");
            player.Check(duel.Troops[0].Health > 100);
            player.SeesNo("Vuriviri/Halo");
        });
        duel.ForBothSides(5, -2, () =>
        {
            var (states, shookOnLanding) = (new List<SwordStates>(), false);
            duel.Gather();
            duel.Cast(1, "sword", seconds: 4.5f, _ =>
            {
                if (Live<JusticeSwordBehavior>() is { } sword)
                {
                    states.NoteChange(sword.swordState);
                    // Once true it stays true, so one shaking step with the sword grounded is
                    // enough; the check after the cast also wants the shaking to have ended.
                    shookOnLanding |= sword.swordState == SwordStates.Grounded && CameraShaker.Instance!.IsShaking;
                }
            });
            player.CheckEqual("Invisible Spawn Fall Grounded Invisible", string.Join(' ', states));
            player.Check(shookOnLanding && !CameraShaker.Instance!.IsShaking);
            duel.CheckTroopsHurt();
        });
    }

    private static void ZorAra(Player player, Duel duel)
    {
        var depths = new List<float>();
        duel.ForBothSides(-9, 0, () => depths.Add(ThrowTraps(player, duel, "traps-near")));
        duel.ForBothSides(6, 1, () => depths.Add(ThrowTraps(player, duel, "traps-far")));
        // The calls above fill the list as near player, near opponent, far player, far opponent,
        // so each far ring is compared with the near one of the same side.
        player.Check(depths[2] > 2 * depths[0] && depths[3] > 2 * depths[1], "the far ring is wider");

        duel.ForBothSides(2, -5.5f, () =>
        {
            var (axe, flight) = (duel.Caster.Require<ZorAraBehaviour>().Axe, new List<Vector3>());
            duel.Gather();
            // One place is added for each step with the axe active, so the count times the step
            // length is the flight time, wanted within 0.05 s of 1.8 s.
            duel.Cast(1, "axe", watch: _ => flight.AddRange(axe.IsActive ? [axe.Position] : []));
            player.CheckNear(1.8f, flight.Count * Time.Delta, 0.05f);
            Vector3[] stations = [new(0, 1, -5.5f), -duel.Caster.Position, new(0, 1, 5.5f)];
            // The first step within 0.6 of each station, or -1 if there is none. The order check
            // below rejects -1, because the first index must be above 0 and each later one higher
            // still.
            var passes = stations.Select(station => flight.FindIndex(place => GroundDistance(place, station) < 0.6f)).ToList();
            player.Check(
                passes[0] > 0 && passes[1] > passes[0] && passes[2] > passes[1], "the axe passes its three stations in order");
            player.Check(GroundDistance(flight[^1], duel.Caster.Position) < 1);
            duel.CheckTroopsHurt();
        });
    }

    /// <summary>Gives the depth of the ring.</summary>
    private static float ThrowTraps(Player player, Duel duel, string name)
    {
        var places = new Dictionary<SceneObject, Vector3>();
        duel.Cast(0, name, watch: time =>
        {
            foreach (var trap in Stage.FindAll<TrapInitBehaviour>().Select(trap => trap.Object))
            {
                // Until 2.25 s the check passes without reading places, so a trap new to the
                // dictionary does no harm. After that it needs the place from the step before, and
                // a trap first seen then would throw.
                var hasLanded = time > 2.25f;
                player.Check(
                    !hasLanded || Vector3.Distance(places[trap], trap.Position) < 0.1f, "a landed trap stays where it is");
                places[trap] = trap.Position;
            }
        });
        var served = player.Director.Units.Where(unit => unit.Entity == ZorAraBehaviour.TrapEntity)
            .Select(trap => player.ViewOf(trap).Object);
        player.Check(places.Count == 3 && served.ToHashSet().SetEquals(places.Keys), "the thrown objects are the server's traps");
        player.Check(places.Keys.All(trap => trap.Require<MinionInitBehaviour>().isEnemy == duel.IsEnemy));
        return places.Values.Max(place => place.Z) - places.Values.Min(place => place.Z);
    }

    private static void Virazud(Player player, Duel duel)
    {
        var ray = duel.Caster.Require<VirazudBehaviour>().RayContainer;
        duel.Aim(1, new Vector3(0, 0, 5));
        foreach (var point in new Vector3[] { new(0, 0, 5), new(-4, 0, -4) })
        {
            player.MoveTo(player.Field(point.X, point.Z));
            player.Step(3);
            // For unit vectors a dot above 0.999 means less than about 2.6 degrees apart.
            player.Check(ray.IsActive && Vector2.Dot(ray.Forward.XZ(), (point - ray.Position).XZ().Direction()) > 0.999f,
                "the ray follows");
        }

        // Aim left the skill held; letting go near this corner calls the cast off. The check wants
        // no cast message sent, so it comes before the scenes that cast.
        player.MoveTo(new Vector2(Screen.Width - 100, 60));
        player.Release();
        player.Wait(0.4f);
        player.Check(!ray.IsActive && player.Sent(Wire.CastSkill).Count == 0, "a cancelled drag leaves no ray and casts nothing");

        duel.ForBothSides(5, 2, () =>
        {
            var (glow, lastGlow) = (duel.Caster.Require<RangeHitEffect>().ChargeObject!, 0f);
            var (volleys, lastArrow, before) = (duel.Caster.Require<VirazudBehaviour>().VirazudVolleys, 0f, 0);
            duel.Gather();
            duel.Cast(0, "volley", seconds: 2.8f, time =>
            {
                // Both times move on with the cast: the last step with the glow active and the
                // last on which the volley list grew. Counts of 0, 1, 1, 2 give the time of the
                // fourth step.
                lastGlow = glow.IsActive ? time : lastGlow;
                (lastArrow, before) = (volleys.Count > before ? time : lastArrow, volleys.Count);
            });
            // Without this, a glow and arrows that both failed to appear would leave 0 and 0,
            // which the next check would accept.
            player.Check(lastGlow > 1);
            player.CheckNear(lastArrow, lastGlow, 0.06f);
            duel.CheckTroopsHurt();
        });
        duel.ForBothSides(3, -4, () =>
        {
            var (arrow, nearest) = (duel.Caster.Require<VirazudBehaviour>().PiercingArrow, float.MaxValue);
            duel.Gather();
            duel.Cast(1, "piercing", watch: _ => nearest = MathF.Min(nearest, GroundDistance(arrow.Position, duel.Target)));
            player.Check(nearest < 1.5f, "the arrow flies through the target");
            player.SeesNo("Ray");
            duel.CheckTroopsHurt();
        });
    }

    private static void Zava(Player player, Duel duel)
    {
        // The player's x is mirrored for the opponent, so the totem aimed at (-6, 1) is cast at
        // (6, 1) and must still be TotemFire.
        foreach (var (x, z, totem) in new[] { (-6f, 1f, "TotemFire"), (0, 5.5f, "TotemFrost"), (5, -2, "TotemLife") })
        {
            duel.Aim(0, new Vector3(x, 0, z));
            player.CheckEqual(totem, Live<ZavaTotemsDragBehavior>()!.totems.Single(shown => shown.IsActive).Name);
            player.MoveTo(new Vector2(Screen.Width - 100, 60));
            player.Release();
            duel.ForBothSides(x, z, () =>
            {
                duel.Cast(0, totem, seconds: 2);
                player.Check(GroundDistance(player.Find($"Pooler/{totem}").Position, duel.Target) < 0.1f);
            });
        }

        duel.ForBothSides(2, 5, () =>
        {
            var course = new List<float>();
            duel.Gather();
            // Times Forward, both sides' waves run from low to high: an opponent's wave at x 8
            // counts as -8.
            duel.Cast(1, "tsunami", seconds: 4, _ =>
                course.AddRange(player.All("Tsunami/Roller/Wave").Select(wave => wave.Position.X * duel.Forward)));
            player.CheckNear(duel.Caster.Position.X * duel.Forward, course[0], 1.1f);
            player.CheckNear(WaveEffectBehaviour.heroPosition, course[^1], 0.5f);
            player.Check(
                duel.Caster.Require<ZavaBehaviour>().Wave.Parent == duel.Caster, "the shock wave has returned to the hero");
            duel.CheckTroopsHurt();
        });
    }

    private static void Devaruvu(Player player, Duel duel)
    {
        duel.ForBothSides(-5, -2, () =>
        {
            duel.Gather(allies: true);
            duel.Cast(0, "aura", seconds: 7.5f);
        });
        duel.ForBothSides(7, 4, () =>
        {
            var path = new List<Vector3>();
            duel.Gather();
            duel.Cast(1, "magma", watch: _ =>
                path.AddRange(
                    Live<DevaruvuBallBehaviour>() is { mainBall.IsActive: true } ball ? [ball.container.Position] : []));
            player.Check(
                Vector3.Distance(path[0], duel.Caster.Position with { Y = 12 }) < 0.1f, "the ball starts above its hero");
            // Drops the fall down to height 0.1 and keeps what follows. If the ball never came so
            // low this would be empty and pass the next check, but the count of 2 would fail.
            var bounces = path.SkipWhile(place => place.Y > 0.1f).ToList();
            player.Check(bounces.TrueForAll(place => GroundDistance(place, duel.Target) < 0.2f), "the ball lands on its point");
            var heights = new List<bool>();
            // Steps at one height run together, so low, high, low, high, low has two highs, one
            // for each bounce above 0.5.
            bounces.ForEach(place => heights.NoteChange(place.Y > 0.5f));
            player.CheckEqual(2, heights.Count(isHigh => isHigh));
            duel.CheckTroopsHurt();
        });
    }

    private static void Skarn(Player player, Duel duel)
    {
        foreach (var (slot, name, view) in new[] { (0, "frost", "FrostNova"), (1, "avalanche", "Avalanche") })
        {
            duel.ForBothSides(4, -2, () =>
            {
                var shown = false;
                duel.Gather();
                duel.Cast(slot, name, watch: _ => shown |= player.Shows(view));
                player.Check(shown, $"the view of {view}");
                duel.CheckTroopsHurt();
            });
        }
    }

    private static void Dazov(Player player, Duel duel)
    {
        duel.ForBothSides(3, 2, () =>
        {
            var (marks, progress) = (new HashSet<ParticleSystemControlBehaviour>(), new List<float>());
            duel.Gather();
            // These are the caster's own troops, and the ones staged at 2 s are foes behind the
            // front; neither belongs to duel.Troops, so a mark on either fails the check.
            player.Stage(Archers, -9 * duel.Forward, -4, forEnemy: duel.IsEnemy);
            duel.Cast(0, "plague", seconds: 3.7f, time =>
            {
                if (Live<WaveEffectBehaviour>() is { } wave && time > 0.3f)
                {
                    player.CheckEqual(duel.Forward, MathF.Sign(wave.Object.Scale.X));
                    progress.Add(wave.material.NumberOf(MaterialProperty.Progress));
                }

                if (Time.StepsIn(time) == Time.StepsIn(2))
                {
                    player.Stage(Archers, -8 * duel.Forward, 6, forEnemy: !duel.IsEnemy);
                }

                marks.UnionWith(
                    player.All(SkillEffects.PlagueMarkName).Select(mark => mark.Require<ParticleSystemControlBehaviour>()));
            });
            // A list equal to its sorted copy never falls, so the wave runs one way.
            player.Check(progress[0] < 0.02f && progress[^1] > 0.85f && progress.SequenceEqual(progress.Order()),
                "the wave leaves its caster");
            var troops = duel.Troops.Select(unit => player.ViewOf(unit).Object).ToHashSet();
            // Equal counts along with equal sets mean one mark for each troop.
            player.CheckEqual(troops.Count, marks.Count);
            player.Check(troops.SetEquals(marks.Select(mark => mark.followTransform!)),
                "only the opposing troops ahead of the front are marked");
            duel.CheckTroopsHurt();
        });
        duel.ForBothSides(3, 2, () =>
        {
            var front = new List<float>();
            duel.Gather();
            duel.Cast(1, "mist", seconds: 4.5f, _ =>
                front.AddRange(Live<WaveFront>() is { } mist ? [mist.Clouds.Object.Position.X * duel.Forward] : []));
            // The mist's lifetime, counted in the steps on which it was live.
            player.CheckNear(SkillEffects.MistSeconds, front.Count * Time.Delta, 0.1f);
            player.Check(front[1] < -11 && front[^1] > 11, "the mist leaves its caster");
            player.SeesNo(SkillEffects.MistName);
            duel.CheckTroopsHurt();
        });
    }
}
