/*
 * Sets up Virazud and ZorAra. Each method first builds its effects, hidden or on demand, and hands
 * them to a behaviour on the rig's root, then binds that behaviour's methods to times on the two
 * skill clips. The behaviour must therefore exist before the events are added. Wind-ups start with
 * the clip, and the shot or throw comes at Peak, together with its sound, shake or stomp.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

// The heroes whose skills are things that they shoot and throw.
internal static partial class HeroRigs
{
    /// <summary>
    /// Raises the ray's container and lowers the ground group inside it by the same amount, so it
    /// cancels out: the carpet's height depends only on GroundLevel and the platform's height.
    /// </summary>
    private const float RayHeight = 2;

    public static void Virazud(UnitRig rig)
    {
        var muzzle = rig.Figure.Muzzle;
        // Needs rig.Ranged to be set already; this line throws if it is null.
        rig.Ranged!.ChargeObject = On(muzzle, Fx.Glow(Wind, 1.5f).Holding(Fx.Sparkles(Wind, 1.6f)).Named("Charge").Hidden());
        // Ahead moves the carpet forward by half its length, 14, and the group around it adds 1,
        // so the ray covers 1 to 29 units in front of its container.
        var ray = Carpet(SkillArt.NarrowLane, Palette.Cream, length: 28, width: 2).Ahead().Pulsing();
        var virazud = rig.Root.Add(new VirazudBehaviour
        {
            PiercingArrow = rig.Hold(Missiles.PiercingArrow.Build().Scaled(1.7f).Holding(Fx.Trail(Wind, 0.8f, 0.15f)).Hidden()),
            PiercingCharge =
                On(muzzle, Missiles.GhostFire.Build().Named("PiercingCharge").Holding(Gathering(Wind, 2.2f)).Hidden()),
            RayContainer = rig.Hold(
                Group("Ray", Group("Ground", ray).At(0, -RayHeight, 1)).At(0, RayHeight - Field.PlatformHeight, 0).Hidden()),
            VirazudVolleys = rig.Hold(RisingArrows()),
        });

        AddVolley(rig, virazud);
        var piercing = rig.Clips.Skill2;
        // PiercingFinish is called here at 0.9 of the clip, and the timer below asks for it again
        // after the full length, so it has to tolerate a second call.
        piercing.At(0, virazud.ChargeStart).At(0, Sounds.Charge.PlayInBattle)
            .At(0.3f, virazud.PiercingStartRay)
            .At(Peak(piercing), virazud.PiercingFire).At(Peak(piercing), Stamp.Shake)
            .At(Peak(piercing), rig.Hold(Stomp(Wind)).Play)
            .At(0.9f * piercing.Length, virazud.PiercingFinish);

        // A stun can cut the clip short of the shot that puts out the ray and the charge.
        piercing.At(0.3f, () => virazud.After(Peak(piercing), virazud.RayStop))
            .At(0, () => virazud.After(piercing.Length, virazud.PiercingFinish));
    }

    public static void ZorAra(UnitRig rig)
    {
        var (traps, axe) = (rig.Clips.Skill1, rig.Clips.Skill2);
        // The holders are built here, one for each of the TrapCount traps, so a throw has nothing
        // left to create.
        var zorAra = rig.Root.Add(new ZorAraBehaviour
        {
            trapsContainer = [.. Enumerable.Range(0, SkillEffects.TrapCount).Select(_ => rig.Hold(TrapHolder()))],
            speedCurve = Curve.Between(0, 1),
            StartTrapsPosition = rig.Hold(new SceneObject("TrapHand").At(0, 2.4f, 0)),
            CustomStartAxePoint = rig.Hold(new SceneObject("AxeHand").At(0, 1 - Field.PlatformHeight, 0)),
            Axe = rig.Hold(Group("FlyingAxe", SkillEffects.SpinningAxe(), Fx.Trail(Blood, 1.8f, 0.3f)).Hidden()),
            maxYHeight = 5.5f,
        });
        traps.At(Peak(traps), zorAra.TrapThrow).At(Peak(traps), Sounds.Throw.PlayInBattle);
        // The wind-up is limited to Peak, so it ends as the axe leaves the hand.
        axe.At(0, rig.Hold(Underfoot(Blood).Holding(Gathering(Blood, 2.4f).At(0, 2, 0)).For(Peak(axe)).OnDemand()).Play)
            .At(Peak(axe), zorAra.ThrowAxe).At(Peak(axe), rig.Hold(Stomp(Blood)).Play);
    }

    private static void AddVolley(UnitRig rig, VirazudBehaviour virazud)
    {
        // Must stay above 0.24: each dip of the body starts 0.04 before its shot and ends 0.2
        // after it, and closer shots would make the keys overlap.
        const float Interval = 0.3f;

        var volley = rig.Clips.Skill1.At(0, virazud.ChargeCloud);
        // Counts from 1, which leaves time 0 to the charge. Arrow 2 flies at 0.6, with the body
        // sinking from 0.56, lowest at 0.64 and back up at 0.8.
        for (var arrow = 1; arrow <= VirazudBehaviour.LastVolleyArrow; arrow++)
        {
            var time = Interval * arrow;
            volley.At(time, virazud.Fire, arrow).At(time, Sounds.ShotArrow.PlayInBattle)
                .MoveY(rig.Figure.Bones[Joint.Root], (time - 0.04f, 0), (time + 0.04f, -0.16f), (time + 0.2f, 0));
        }

        // Depends only on the clip's length, so a longer Interval or more arrows bring the last
        // shot closer to this event or past it.
        volley.At(0.9f * volley.Length, virazud.CloudSkillFinished);
    }

    private static ParticleEmitter RisingArrows() => Fx.Emit(new(ParticleArt.Spark)
    {
        Burst = 9,
        Life = 0.5f,
        Shape = ParticleShape.Disc,
        Reach = new(0.3f),
        Scatter = 0.2f,
        Speed = (18, 28),
        Size = 0.3f,
        Stretch = 7,
        Facing = ParticleFacing.Flight,
        Colors = [Wind, Palette.Cream],
    }).Turned(x: 24).Holding(Fx.Flash(Wind, 2)).OnDemand();

    /// <summary>
    /// Hiding and turning apply to the inner group, so the holder itself stays visible and still
    /// while the blade and its trail go round.
    /// </summary>
    private static SceneObject TrapHolder() => Group(
        "TrapHolder",
        Group("Spin", Carpet(SkillArt.Whirl, Palette.Cream, 2.6f, 2.6f), Fx.Trail(Blood, 0.8f, 0.35f)).Hidden()
            .With(new TrapsRotation(), new ZorAraAxe { angle = 20, axis = Vector3.UnitY }));
}
