/*
 * Equips heroes with their skills. Each public method takes a rig that already has its clips,
 * hangs prepared effects on the rig or on one of its sockets, gives them to behaviours on the root
 * and adds the behaviours' methods to the clips as events. Peak ties the two halves of a skill
 * together: wind-ups last until it and blows land on it, so both move when a clip's length
 * changes. Underfoot, Stomp and On are the pieces that the heroes share.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

/// <summary>Gives each hero the behaviours and effects of its skills, and the clip events that set them off.</summary>
internal static partial class HeroRigs
{
    /// <summary>
    /// Lifts flat pictures slightly off the surface, since two faces at the same height flicker.
    /// </summary>
    private const float AboveDais = 0.02f;

    /// <summary>
    /// Has no fade-in, so the shake starts at full strength on the blow. Devaruvu uses a stronger
    /// copy.
    /// </summary>
    private static readonly ShakeSettings Stamp = new(magnitude: 1.4f, roughness: 12, fadeInDuration: 0, fadeOutDuration: 0.45f);

    public static void Vuriviri(UnitRig rig)
    {
        var (heal, sword) = (rig.Clips.Skill1, rig.Clips.Skill2);
        var vuriviri = rig.Root.Add(new VuriviriBehaviour
        {
            HealEffectDuration = 1.8f,
            HealEffectHeroPart = rig.Hold(Group(
                "Halo",
                Pillar(Palette.Cream.WithAlpha(0.6f), 4, 8).For(0.8f),
                Blessings(1.4f, rate: 12).At(0, 1, 0).For(0.8f),
                Underfoot(Life).For(0.8f)).Hidden()),
            HealEffectSwordPart =
                On(rig.Figure.RightHand, Fx.Rays(Dawn, 3.4f).Holding(Fx.Sparkles(size: 2.4f, rate: 24)).For(0.8f).Hidden()),
        });
        // The order counts: the numbered PlaySkillEffect methods on the clips below go by
        // position, starting from 1. In the second effect the sigil sits at -3.4 because its
        // parent is raised by 3.4, which brings it back to the feet.
        var flourishes = rig.Root.Add(new SkillEffect
        {
            effectsVFX =
            [
                rig.Hold(Fx.Burst(Life, 3.4f).At(0, 2.4f, 0).OnDemand()),
                rig.Hold(Gathering(Dawn, 2.6f).At(0, 3.4f, 0).Holding(Underfoot(Dawn).At(0, -3.4f, 0)).For(Peak(sword))
                    .OnDemand()),
                rig.Hold(Stomp(Dawn)),
            ],
        });
        // The healing light starts almost at once, and the green burst waits for the peak.
        heal.At(0.05f, vuriviri.PlayHealEffect).At(Peak(heal), flourishes.PlaySkillEffect_1);
        sword.At(0, flourishes.PlaySkillEffect_2).At(Peak(sword), flourishes.PlaySkillEffect_3);
    }

    public static void Zava(UnitRig rig)
    {
        var (totem, tsunami) = (rig.Clips.Skill1, rig.Clips.Skill2);
        // The wave stays hidden until the ShockWave event of the second skill.
        var zava = rig.Root.Add(new ZavaBehaviour
        {
            Wave = rig.Hold(Fx.Shockwave(Foam, 12).At(0, 0.3f, 0).Holding(Fx.Dust(Tide, 6), Geyser(Tide, 5, count: 50)).Hidden()),
            shakeSettings = Stamp,
        });
        // The first entry is the totem's blow, the second the whirl that opens the tsunami.
        var flourishes = rig.Root.Add(new SkillEffect
        {
            effectsVFX =
            [
                rig.Hold(Stomp(Tide)),
                rig.Hold(Emblem(SkillArt.Whirl, Tide, 3.2f, spin: -500).At(0, AboveDais, 0).Holding(Fx.Bubbles(Tide, 5))
                    .For(0.8f).OnDemand()),
            ],
        });
        totem.At(Peak(totem), zava.ShakeEvent).At(Peak(totem), flourishes.PlaySkillEffect_1);
        // The whirl's 0.8 is a fixed time and does not follow Peak, unlike the shock wave and the
        // shake.
        tsunami.At(0, flourishes.PlaySkillEffect_2).At(Peak(tsunami), zava.ShockWave).At(Peak(tsunami), zava.ShakeEvent);
    }

    public static void Devaruvu(UnitRig rig)
    {
        var (aura, magma) = (rig.Clips.Skill1, rig.Clips.Skill2);
        // The durations exceed the For times to let the last particles fade: the aura's shafts are
        // given 0.8 and live for up to 0.9, which makes 1.7 against 1.8.
        var devaruvu = rig.Root.Add(new DevaruvuBehaviour
        {
            ShakeSettings = Stamp with { magnitude = 3.6f, fadeOutDuration = 0.6f },
            MagmaEffectDuration = 1.6f,
            AuraEffectDuration = 1.8f,
            MagrmaHeroEffect = rig.Hold(Pillar(Ember, 3.6f, 11).For(0.6f).Hidden()),
            AuraHeroEffect = rig.Hold(Shafts(Ember, 1.5f, height: 5, rate: 26).For(0.8f).Hidden()),
        });
        // Staff and underFX last until the magma's peak, and underCoverFX until the aura's.
        // Swapping the skills' clips means swapping these times as well.
        var particles = rig.Root.Add(new DevaruvuAnimationsEffects
        {
            staffEnchantFX =
                On(rig.Figure.Muzzle, Fx.Fire(size: 2.2f).Holding(Gathering(Dawn, 1.8f)).For(Peak(magma)).OnDemand()),
            strikeFX = rig.Hold(Stomp(Ember)),
            underFX = rig.Hold(Underfoot(Ember).For(Peak(magma)).OnDemand()),
            underCoverFX = rig.Hold(Underfoot(Dawn).Holding(Fx.Motes(Ember, 4, rate: 40)).For(Peak(aura)).OnDemand()),
            coverFinishFX = rig.Hold(Fx.Burst(Ember, 4).At(0, 2.2f, 0).OnDemand()),
        });
        // The sigil comes first, the shafts follow at 0.1 and the burst ends the skill at its
        // peak.
        aura.At(0, particles.Skill1TriggerInit).At(0.1f, devaruvu.PlayAuraEffect).At(Peak(aura), particles.Skill1TriggerStrike);
        magma.At(0, particles.Skill2TriggerInit).At(0, devaruvu.PlayMagmaEffect)
            .At(Peak(magma), particles.Skill2TriggerStrike).At(Peak(magma), devaruvu.ShakeCamera);
    }

    public static void Dazov(UnitRig rig)
    {
        var (plague, mist) = (rig.Clips.Skill1, rig.Clips.Skill2);
        // Each wind-up is timed by its own clip, so the two cannot share one emitter.
        var glows = rig.Root.Add(new DazovSkillViewBehaviour
        {
            Skill1InitFX = rig.Hold(Underfoot(Venom)
                .Holding(Gathering(Venom, 2.6f).At(0, 2, 0),
                    Skulls(Venom, 1.4f).Over(ParticleShape.Disc, new(1.6f), rate: 9).At(0, 2, 0))
                .For(Peak(plague)).OnDemand()),
            Skill2InitFX = rig.Hold(Underfoot(Mist).Holding(Gathering(Mist, 2.6f).At(0, 2, 0)).For(Peak(mist)).OnDemand()),
        });
        // StartWawe is called at time 0, so a delay of Peak lets the mist out at the moment of the
        // blow.
        var skill = rig.Root.Add(new PlagueSkill
        {
            delay = Peak(mist),
            duration = SkillEffects.MistSeconds,
            fxc1 = rig.Hold(Bank(new Vector3(1.4f, 0.1f, 1.4f), 1.6f, rate: 30, Mist.WithAlpha(0.8f)).At(0, 0.4f, 0).Hidden()),
            wps = rig.Root.Add(new WaveProgressScript { smallEffectName = SkillEffects.MistName }),
        });
        plague.At(0, glows.Skill1TriggerInit).At(Peak(plague), glows.Skill1TriggerStrike)
            .At(Peak(plague), rig.Hold(Stomp(Plague)).Play);
        mist.At(0, glows.Skill2TriggerInit).At(0, skill.StartWawe).At(Peak(mist), glows.Skill2TriggerStrike);
        // The mist runs on its own delay and duration, not on the skill's clip, so death has to
        // stop it explicitly.
        rig.Clips.Death.At(0, skill.StopWave);
    }

    /// <summary>
    /// A share of the clip's length, so events placed with it follow a retimed clip, while fixed
    /// times such as 0.1 stay put.
    /// </summary>
    private static float Peak(Clip skill) => skill.Length * BattleClips.SkillPeak;

    /// <summary>
    /// The emblem loops until it is stopped, so each use limits it with For, either directly or
    /// through the effect that holds it.
    /// </summary>
    private static ParticleEmitter Underfoot(Color color) =>
        Emblem(SkillArt.Sigil, color, 2.5f, spin: 110, fade: 0.2f).At(0, AboveDais, 0);

    /// <summary>
    /// Builds a new effect on each call, so it is called once while the rig is set up, and the clip
    /// event only plays the result.
    /// </summary>
    private static ParticleEmitter Stomp(Color color) =>
        Fx.Shockwave(color, 8).At(0, AboveDais, 0).Holding(Fx.Dust(size: 4), Fx.Sparks(color, 4, count: 18)).OnDemand();

    /// <summary>
    /// Hangs an effect on a bone or muzzle, so that it moves with it. Returning the effect in its
    /// own type, not the socket, lets an initialiser attach and assign it in one expression.
    /// </summary>
    private static T On<T>(SceneObject socket, T effect) where T : ISceneNode
    {
        socket.Holding(effect);
        return effect;
    }
}
