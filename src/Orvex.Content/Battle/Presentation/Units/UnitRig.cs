/*
 * Turns a figure into a complete unit under one root object, with clips, sounds, entrance, flinch,
 * death, health panel and looks. The constructor does all the work, and its order matters: the
 * records and style are looked up first, the clips are timed from them, and the later steps hook
 * calls onto those clips and read properties set before them. Visible parts are put under the root
 * through Hold. UnitArms.Give then works on the finished rig.
 */
namespace Orvex.Content;

/// <summary>A unit's view while it is being built: a figure, wrapped in everything that all units share.</summary>
public sealed class UnitRig
{
    private const float SecondsPerMillisecond = 0.001f;

    // Figures lean away from the camera, which makes them stand taller on the screen.
    private const float UnitPanelHeight = 1.08f;
    private const float HeroPanelHeight = 1.26f;

    // Keeps the bars of tall units on the top bridge from hiding behind the clock.
    private const float TopPanelHeight = 135;
    /// <summary>
    /// Given to the shadows of ordinary units as their ground height; heroes pass null instead.
    /// </summary>
    private const float BridgeDeckHeight = 0.03f;

    internal UnitRig(Figure figure)
    {
        Root = new SceneObject(figure.Name);
        // The figure's name is the key to its game data. An entity with that prefab must exist, or
        // First throws; if several share it, the first one wins.
        Record = Entities.Instance.Values.First(entity => entity.prefab == figure.Name);
        // Null means that the unit has no offence record. The clip timing then falls back to a hit
        // at 400 of 1000 milliseconds.
        Offence = Components.Instance.Get<MinionOffence>().TryGetValue(Record.index, out var offence) ? offence : null;
        Style = UnitStyles.Of(figure.Name);
        Figure = figure.Build();
        Height = figure.Height;
        // This needs the record, offence, style and built figure from above. The sounds and the
        // death effect hook into these same clips below, so the clips must come before them.
        Clips = TimedClips();
        Animator = Root.Add(Clips.ToAnimator());
        // The sounds come before the entrance, which is handed them, and the entrance before the
        // panel, which reads Init.
        Sounds = AddSounds();
        Init = AddEntrance();
        Damage = AddFlinch();
        Death = AddDeath();
        AddPanel();
        AddLooks();
    }

    public string Name => Root.Name;

    public SceneObject Root { get; }

    public BinaryEntity Record { get; }

    public MinionOffence? Offence { get; }

    public FigureRig Figure { get; }

    public float Height { get; }

    public BattleClips Clips { get; }

    public Animator Animator { get; }

    public MinionInitBehaviour Init { get; }

    public MinionSoundManager Sounds { get; }

    public DamageEffect Damage { get; }

    public DeathEffect Death { get; }

    /// <summary>
    /// Looked up on the root at each read, so it is null until UnitArms has given the unit a shot,
    /// and stays null for a unit that strikes blows.
    /// </summary>
    public RangeHitEffect? Ranged => Root.Get<RangeHitEffect>();

    /// <summary>Seconds into the attack clip at which it strikes.</summary>
    public float HitTime => (Offence?.hit ?? 400) * SecondsPerMillisecond;

    internal UnitStyle Style { get; }

    private float Radius => Figure.Figure.Radius;

    private bool IsHero => Figure.Figure.IsHero;

    /// <summary>Makes a part a child of the root.</summary>
    public T Hold<T>(T part) where T : ISceneNode
    {
        Root.Holding(part);
        return part;
    }

    /// <summary>
    /// Gives null both for a skill that is not found and for one with no duration, so the caller
    /// can choose a fallback. A duration of 1500 becomes 1.5 seconds.
    /// </summary>
    private static float? PoseSeconds(ushort skill) =>
        Skills.Instance.Get(skill, out var record) && record.duration > 0 ? record.duration * SecondsPerMillisecond : null;

    private BattleClips TimedClips()
    {
        var skills = Components.Instance.Get<MinionSkills>().GetValueOrDefault(Record.index);
        // A first skill without a duration gets 1 second, and the second borrows the first's time:
        // durations of 1500 and 0 make both poses last 1.5 seconds.
        var first = PoseSeconds(skills.skill1) ?? 1;
        var duration = (Offence?.duration ?? 1000) * SecondsPerMillisecond;
        return new BattleClips(Figure, HitTime, duration, first, PoseSeconds(skills.skill2) ?? first, Style.NeverRests);
    }

    private MinionSoundManager AddSounds()
    {
        // Sounds are picked from the particular to the general: a footstep is the style's own,
        // else wings for a flier, else that of its bulk. The hurt sounds stay null without a
        // voice. Content.Sounds is written in full because plain Sounds means this rig's property
        // here.
        var sounds = Root.Add(new MinionSoundManager
        {
            MinionAudioSource = Root.Add(Channels.BattleSource()),
            Appear = Style.Bulk.Appear,
            Footstep = Style.Footstep ?? (Figure.Figure.Flies ? Content.Sounds.Wings : Style.Bulk.Footstep),
            Hit = Style.Shot?.Sound ?? Style.Hit,
            Die = Style.Voice?.Death ?? Style.Bulk.Die,
            Skill1 = Style.Voice?.Shout ?? Style.Skill,
            Skill2 = Style.Voice?.Shout ?? Style.Hit,
            state1 = Style.Voice?.Hurt,
            state2 = Style.Voice?.BadlyHurt,
            state3 = Style.Voice?.Death,
        });
        // One walk cycle holds two steps, so a clip of 0.8 seconds sounds at 0 and at 0.4.
        Clips.Walk.At(0, sounds.PlayStep).At(Clips.Walk.Length / 2, sounds.PlayStep);
        Clips.Attack.At(HitTime, sounds.PlayHit);
        Clips.Skill1.At(0, sounds.PlaySkill1);
        Clips.Skill2.At(0, sounds.PlaySkill2);
        Clips.Death.At(0, sounds.PlayDie);
        return sounds;
    }

    private MinionInitBehaviour AddEntrance()
    {
        var shadow = new BlobShadow { Radius = Radius, GroundHeight = IsHero ? null : BridgeDeckHeight };
        var dust = Fx.Dust(size: Radius * 3).Holding(Fx.Shockwave(size: Radius * 4.5f)).LeftBehind();
        // The figure goes inside Main, while the shadow and dust are its siblings under the root,
        // so moving Main does not carry them along.
        return Root.Add(new MinionInitBehaviour
        {
            main = Hold(new SceneObject("Main").Holding(Figure)),
            geometry = Figure.Object,
            shadow = Hold(new SceneObject("Shadow").With(shadow)),
            spawnDust = Hold(dust.At(0, IsHero ? 0 : 0.1f, 0).Hidden()),
            soundManager = Sounds,
            isHero = IsHero,
            isNonTarget = Components.Instance.Get<NonTargetedState>().ContainsKey(Record.index),
            timeOfFalling = 0.25f,
            EaseOfFalling = Ease.InQuad,
        });
    }

    /// <summary>
    /// Sparks grow with the unit's radius, but a hero's punch is halved, to (0.06, -0.05, 0.06), so
    /// that large figures do not lurch.
    /// </summary>
    private DamageEffect AddFlinch() => Root.Add(new DamageEffect
    {
        DefaultDamagePoint = Hold(new SceneObject("DamagePoint").At(0, Figure.Chest.Position.Y, 0)),
        DefaultEffect = Hold(Fx.Sparks(Palette.Cream, 1.2f + Radius, count: 5).InFront().Hidden()),
        PunchPower = new Vector3(0.12f, -0.1f, 0.12f) * (IsHero ? 0.5f : 1),
        PunchEase = Ease.OutQuad,
        PunchDuration = 0.13f,
    });

    private DeathEffect AddDeath()
    {
        // A radius of 0.5 gives a cloud of 2, and an explosion of 2.6 where there is one.
        var size = 1.2f + Radius * 1.6f;
        var cloud = Fx.Poof(size: size).Holding(Fx.Debris(Style.Remains, size, count: 8), Fx.Stars(size: size * 0.8f, count: 4));
        // The && binds tighter than the ||: heroes explode in any case, buildings only if they
        // have an offence record.
        if (IsHero || Record.type == MinionLayerType.Building && Offence is not null)
        {
            cloud.Holding(Fx.Explosion(size: size * 1.3f));
        }

        // A unit that has fallen over lies lower than it stood.
        var height = Style.Bulk.FallsOver ? 0.6f : Figure.Chest.Position.Y;
        var death = Root.Add(new DeathEffect
        {
            Effect = Hold(new SceneObject("Death").Holding(cloud.With(new ParticleSystemCallback())).Hidden()),
            DeathEffectSpawnPoint = Hold(new SceneObject("DeathPoint").At(0, height, 0)),
            _playDeathAnimation = Style.Bulk.FallsOver,
            addDeathEffect = Style.Bulk.FallsOver ? UnitEffects.SpiritName : "",
        });

        // A unit that dies while stunned or slowed would otherwise fall at that speed, or not at all.
        Clips.Death.Drive(speed => Animator.Speed = speed, 1).AtEnd(death.DoAddDeathEffect);
        return death;
    }

    /// <summary>
    /// The panel point scales with the figure: at a height of 2, a hero's bar hangs at 2.52 and
    /// another unit's at 2.16.
    /// </summary>
    private void AddPanel() => Root.Add(new MinionPanel
    {
        MinionInit = Init,
        PanelPrefabHero = HealthPanels.Hero,
        PanelPrefabMinion = HealthPanels.Minion,
        PanelPosition = Hold(new SceneObject("PanelPoint").At(0, Height * (IsHero ? HeroPanelHeight : UnitPanelHeight), 0)),
        limits = new Edges(Left: 50, Top: TopPanelHeight, Right: 100, Bottom: 100),
        isNonTarget = Init.isNonTarget,
    });

    /// <summary>
    /// The burst and both outlines are built hidden, so adding them shows nothing by itself.
    /// </summary>
    private void AddLooks() => Root.With(
        new MinionMaterialsBehaviour(),
        new TeamColorBehaviour { colors = [Casting.AllyColor, Casting.EnemyColor] },
        new StartEffect
        {
            StartEffectObject = Hold(Fx.Burst(size: Radius * 3).HidingWhenDone().Hidden()),
            WaitMaterial = VisualContent.Instance.SpawnUnitMaterial,
            Flying = Figure.Figure.Flies,
        },
        new UnderUnitCircle
        {
            DebugCollider = Hold(Decals.Outline(Palette.Lime).Named("Collider").Hidden()),
            DebugAggro = Hold(Decals.Outline(Palette.Ruby).Named("Aggro").Hidden()),
        });
}
