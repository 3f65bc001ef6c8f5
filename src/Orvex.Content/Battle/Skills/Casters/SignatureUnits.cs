/*
 * Gives a unit's rig the looks, sounds and behaviours that belong to its kind alone. Dress is the
 * way in: it puts a hidden frost mark on the rig, then runs the outfit listed under the rig's
 * name. An outfit builds its parts, hangs them on the rig with Hold, Wear or InHands, and adds a
 * behaviour to the root whose fields point at those same parts. Parts that start hidden or on
 * demand wait for that behaviour, or for a call placed on one of the rig's clips.
 */
using static Orvex.Content.Pigment;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

/// <summary>Adds to a unit's view whatever only its own kind shows.</summary>
public static class SignatureUnits
{
    /// <summary>A unit with an init hook has to name the height from which all others fall.</summary>
    private const float DropHeight = 4;
    /// <summary>
    /// Radius of the golem's rim; its frost is spread over 0.9 of it, 2.7, and so stays inside the
    /// line.
    /// </summary>
    private const float FrostReach = 3;
    /// <summary>
    /// Sizes the rim and the frost and life discs together. The shockwave is given twice this
    /// value, 7, while the fire totem's flames keep to a disc of 0.3.
    /// </summary>
    private const float TotemReach = 3.5f;

    /// <summary>
    /// A copy of Shot.Orb that differs in missile and colour only, so any other change to the orb
    /// shot reaches the red one too.
    /// </summary>
    private static readonly Shot RedOrb = Shot.Orb with { Missile = Missiles.EnemyOrb, Color = SkillColors.Blood };

    private static readonly Prop Pennant = new("Pennant", root => root.Rod(0.05f, 0, 3, Bark).Up(3).Ball(0.1f, Gold)
        .Slab(0.06f, Team, (0, -0.1f), (0.9f, -0.38f), (0, -0.66f)));

    /// <summary>
    /// Keyed by rig.Name, so a key must match that name exactly. A key entered twice would not
    /// fail: the later entry replaces the earlier. The totem effects are created inside the
    /// lambdas, which gives each rig its own emitters.
    /// </summary>
    private static readonly Dictionary<string, Action<UnitRig>> Outfits = new()
    {
        ["Vuriviri"] = HeroRigs.Vuriviri,
        ["ZorAra"] = HeroRigs.ZorAra,
        ["Virazud"] = HeroRigs.Virazud,
        ["Zava"] = HeroRigs.Zava,
        ["Devaruvu"] = HeroRigs.Devaruvu,
        ["Dazov"] = HeroRigs.Dazov,
        ["Witcher"] = Witcher,
        ["Golem"] = Golem,
        ["Centaur"] = Centaur,
        ["Gamera"] = Gamera,
        ["Dendroid"] = Dendroid,
        ["BombTower"] = BombTower,
        ["Trap"] = Trap,
        ["Assassin"] = rig => rig.Root.Add(new AssasinBehaviour { transformTime = 0.5f }),
        ["TotemFire"] = rig =>
            Totem(rig, SkillColors.Ember, Fx.Fire(size: 1.3f).Over(ParticleShape.Disc, new(0.3f), rate: 20).At(0, 2.4f, 0)),
        ["TotemFrost"] = rig => Totem(rig, SkillColors.Ice, Fx.Frost(2.4f).Over(ParticleShape.Disc, new(TotemReach), rate: 12)),
        ["TotemLife"] = rig =>
            Totem(rig, SkillColors.Life, Fx.Heal(size: 2.2f).Over(ParticleShape.Disc, new(TotemReach), rate: 8)),
    };

    public static void Dress(UnitRig rig)
    {
        // The mark follows the figure's size: a radius of 0.5 gives a snowflake emblem of 1.05 and
        // a glow of 1.4 beneath it.
        rig.Hold(FrostMark(rig.Figure.Figure.Radius));
        // A name without an entry yields null and the call is skipped, which leaves the unit with
        // just the frost mark.
        Outfits.GetValueOrDefault(rig.Name)?.Invoke(rig);
    }

    // The mark is stopped and started again every four steps, so it must emit within that time.
    private static ParticleEmitter FrostMark(float radius) =>
        Emblem(ParticleArt.Snowflake, SkillColors.Foam, radius + 0.55f, spin: 30)
        .Holding(Emblem(ParticleArt.Glow, SkillColors.Tide, radius + 0.9f).At(0, -0.02f, 0))
        .Named(FrostAuraScript.MarkName).OnDemand().Hidden();

    /// <summary>Makes a part come and go with the unit's model.</summary>
    private static T Wear<T>(this UnitRig rig, T part) where T : ISceneNode
    {
        // The rig's init hook must have its main object by now, as the part becomes a child of it.
        // Returning the part lets an outfit attach it and assign it to a behaviour's field in one
        // expression.
        rig.Init.main!.Holding(part);
        return part;
    }

    /// <summary>
    /// Calls the factory once for each hand, because one emitter cannot hang on both. The result is
    /// ordered left, then right, which Golem relies on when it reads hands[0] and hands[1]. Holding
    /// returns the hand, so the last child is the effect just added.
    /// </summary>
    private static SceneObject[] InHands(UnitRig rig, Func<ParticleEmitter> effect) =>
        [.. new[] { rig.Figure.LeftHand, rig.Figure.RightHand }.Select(hand => hand.Holding(effect().Hidden()).Children[^1])];

    private static void Witcher(UnitRig rig)
    {
        // Built once and used twice: it hangs on the muzzle and is also the behaviour's RedCharge,
        // so the behaviour controls the very charge that is seen there.
        var redCharge = RedOrb.BuildCharge()!;
        rig.Figure.Muzzle.Holding(redCharge);
        rig.Init.CustomInitBehaviour = rig.Root.Add(new WitcherBehaviour
        {
            SpaWnHeight = DropHeight,
            HandsOrbs = InHands(rig, () => Orb(Shot.Orb.Color)),
            HandsOrbsRed = InHands(rig, () => Orb(RedOrb.Color)),
            RedBullet = rig.Hold(RedOrb.BuildProjectile().Named("RedProjectile")),
            RedCharge = redCharge,
            RedExplosion = rig.Hold(RedOrb.BuildImpact()),
        });

        static ParticleEmitter Orb(Color color) => Fx.Glow(color, 0.85f).Holding(Fx.Motes(color, 0.9f, rate: 7)).Named("Orb");
    }

    private static void Golem(UnitRig rig)
    {
        var hands = InHands(rig, () => Trickle(0.5f));
        rig.Root.Add(new GolemBehaviour
        {
            spineDustEffect = rig.Wear(Trickle(0.8f).At(0, 0.4f, -0.6f).Hidden()),
            handLEffect = hands[0],
            handREffect = hands[1],
        });
        var aura = rig.Root.Add(new FrostAuraScript
        {
            fxGameObject = rig.Wear(Emblem(SkillArt.Rim, SkillColors.Ice.WithAlpha(0.8f), FrostReach)
                .Holding(Fx.Frost(2.2f).Over(ParticleShape.Disc, new(FrostReach * 0.9f), rate: 9)).Named("FrostAura").OnDemand()),
        });
        // Each living pose starts the aura at its first moment, so it comes on whichever clip
        // plays first; the death clip alone stops it.
        rig.Clips.Stand.At(0, aura.StartFX);
        rig.Clips.Walk.At(0, aura.StartFX);
        rig.Clips.Attack.At(0, aura.StartFX);
        rig.Clips.Death.At(0, aura.StopFX);
        // The rubble is found by name, so this has to be the constant that GolemRubble gives its
        // pooled view.
        rig.Death.addDeathEffect = SkillEffects.RubbleName;

        static ParticleEmitter Trickle(float size) =>
            Bank(new Vector3(size * 0.6f), size, rate: 9, SkillColors.Foam, Palette.Steel).Named("Trickle");
    }

    /// <summary>
    /// The lance glow and the gallop dust are worn, so they vanish with the model, while the impact
    /// is held by the rig itself. All three begin hidden.
    /// </summary>
    private static void Centaur(UnitRig rig)
    {
        // The behaviour shows the impact in every step of its pose, so it outlasts the pose before it hides itself.
        var impact = Fx.Burst(SkillColors.Dawn, 3).For(rig.Clips.Skill2.Length + 0.2f).HidingWhenDone();
        rig.Root.Add(new CentaurRacingScript
        {
            spearEffect = rig.Wear(Fx.Glow(SkillColors.Dawn, 1.6f).Holding(Fx.Trail(SkillColors.Dawn, 1, 0.4f)).At(0, 1.4f, 1.3f)
                .Named("Lance").Hidden()),
            mainCentaurTrailEffect = rig.Wear(Fx.Wake(Palette.Sand, 1.2f).At(0, 0.3f, -0.6f).Named("Gallop").Hidden()),
            HITCentaurBoomEffect = rig.Hold(impact.At(0, 1.3f, 1.5f).Named("Boom").Hidden()),
        });
    }

    private static void Gamera(UnitRig rig)
    {
        var hit = Fx.HitStar(SkillColors.Ice, 1.6f).Every(0.5f);
        var back = Fx.Sparkles(SkillColors.Ice, 2.2f, rate: 16);
        var dome = Fx.Glow(SkillColors.Ice.Lighter(0.3f), 2.6f).At(0, 0.9f, 0).Holding(Fx.Sparkles(Color.White, 3, rate: 14));
        // Replaces texture and life for the dome's own particles; the white sparkles it holds keep
        // their style.
        dome.Style = dome.Style with { Texture = ParticleArt.Bubble, Life = 0.3f };
        // The hit and back emitters belong to the hidden Mirror group and are also handed over
        // singly, so the behaviour can address each of them as well as the whole.
        rig.Root.Add(new GameraReflectEffectBehaviour
        {
            reflectParticle = rig.Hold(Group("Mirror", dome, hit, back).Hidden()),
            particleForceFieldHit = hit.At(0, 1.5f, 0),
            particleForceFieldBack = back.At(0, 1.5f, 0),
        });
        rig.Clips.Skill1.At(0, Sounds.Shield.PlayInBattle);
    }

    private static void Dendroid(UnitRig rig)
    {
        var feet =
            rig.Root.Add(new DendroidWalkEffectBehaviour { leftStepDust = Footfall(-0.2f), rightStepDust = Footfall(0.2f) });
        // The feet fall half a cycle apart: in a walk clip of 1.2 seconds the left one lands at 0
        // and the right one at 0.6.
        rig.Clips.Walk.At(0, feet.LeftStep).At(rig.Clips.Walk.Length / 2, feet.RightStep);

        SceneObject Footfall(float x) => rig.Wear(Fx.Dust(size: 0.8f).LeftBehind().HidingWhenDone().At(x, 0.1f, 0).Hidden());
    }

    private static void BombTower(UnitRig rig)
    {
        // Only skinned renderers take the team's colour.
        var pennant = new SceneObject("Pennant").At(0.75f, 0, -0.75f);
        // The pennant is its own single bone, so the mesh moves rigidly with the object. Sharing
        // the figure's material makes it take the same colour as the tower.
        pennant.Add(
            new SkinnedRenderer { Mesh = Pennant.Mesh, Bones = [pennant], SharedMaterial = rig.Figure.Renderer.SharedMaterial });
        rig.Init.CustomInitBehaviour = rig.Root.Add(new BombTowerInitBehaviour
        {
            SpaWnHeight = DropHeight,
            additionalGeometry = rig.Hold(pennant),
            additionalMain = rig.Hold(Fx.Smoke(size: 0.7f).At(0, rig.Height * 0.85f, 0)),
        });
    }

    private static void Trap(UnitRig rig)
    {
        rig.Init.CustomInitBehaviour = rig.Root.Add(new TrapInitBehaviour());
        var bite = rig.Hold(Fx.HitStar(SkillColors.Blood, 2.2f).At(0, 0.5f, 0).OnDemand());
        // SkillPeak is a fraction of the clip, so the bite and its sound stay on the same moment
        // of the pose if the clip's length changes.
        var snap = rig.Clips.Skill1.Length * BattleClips.SkillPeak;
        rig.Clips.Skill1.At(snap, bite.Play).At(snap, Sounds.TrapSnap.PlayInBattle);
    }

    /// <summary>
    /// Draws a totem's reach as a rim with a shockwave every second, and adds the element that
    /// tells one totem from another. The group is worn, so it comes and goes with the totem's
    /// model.
    /// </summary>
    private static void Totem(UnitRig rig, Color color, ParticleEmitter element) => rig.Wear(Group(
        "Reach", Emblem(SkillArt.Rim, color.WithAlpha(0.7f), TotemReach),
        Fx.Shockwave(color, 2 * TotemReach).At(0, GroundLevel, 0).Every(1), element));
}
