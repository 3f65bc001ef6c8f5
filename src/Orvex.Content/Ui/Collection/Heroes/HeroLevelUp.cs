/*
 * Stages a hero's level-up as one timed clip plus animators for the panels, value rows and level
 * text. The constructor builds it all and exposes three results: Sequence, which holds the
 * references that run the show, and Behind and InFront, which the caller places around the hero.
 * The clip sits on Behind and plays on activation, so showing that node starts the light, sounds,
 * particles and returning panels. The panels' exits are not in the clip and have to be triggered
 * through their animators.
 */
namespace Orvex.Content;

/// <summary>
/// The staging of a hero's level-up: the panels leave, light gathers and bursts, and the panels return to count up.
/// </summary>
internal sealed class HeroLevelUp
{
    private const float BurstTime = 1.4f;
    /// <summary>
    /// The slide back takes 0.4 seconds, so the parameters are in place at 2.5, just before the
    /// first row starts at 2.6.
    /// </summary>
    private const float ParametersReturn = 2.1f;
    private const float SkillsReturn = 4.31f;
    private const float Length = 5.4f;
    private const float OffScreen = 1000;

    // The first row to finish ends the sequence, so all three have to start within a second.
    private static readonly float[] RowStarts = [2.6f, 2.8f, 3.0f];

    public HeroLevelUp(HeroWindowBehaviour window, SceneObject parameters, SceneObject skills, Vector3 heart)
    {
        // The two panels use the triggers in opposite senses: skills leave on the start trigger
        // and return on the end one, parameters the reverse. That is why the clip sets them off
        // with different isEnd values. The signs of the distance send them to opposite sides.
        var skillsAnimator =
            Sliding(skills, OffScreen, leaves: AnimatorQueue.startTriggerName, returns: AnimatorQueue.endTriggerName);
        var paramsAnimator =
            Sliding(parameters, -OffScreen, leaves: AnimatorQueue.endTriggerName, returns: AnimatorQueue.startTriggerName);
        // Needs at least three hero parameters, because rows 0 to 2 are read by index below.
        Animator[] rows = [.. window.HeroParams.Take(RowStarts.Length).Select(Counting)];
        var burst = Fx.Burst(Palette.Gold, 1000).OnDemand();
        var flash = Fx.Flash(Palette.Cream, 900).OnDemand().With(new LevelUpParticleShakeController());
        var confetti = Fx.Confetti(950).OnDemand().At(0, -280, 0);
        var light = Kit.Node("Light").Holding(
            Kit.Icon(Skins.Glow, 1200, Palette.Gold.WithAlpha(0.75f)),
            Kit.Sunburst(1400, Palette.Gold.WithAlpha(0.7f)),
            Fx.Sparkles(Palette.Cream, 800, rate: 22));
        // The light gathers until 1.4, flares to full size by 1.6, and fades from the return of
        // the skills at 4.31 to the end at 5.4.
        var clip = Clip.Once("LevelUp", Length)
            .Scale(light, (0, 0.1f), (BurstTime, 0.55f, Ease.InQuad), (BurstTime + 0.2f, 1, Ease.OutBack))
            .Fade(light, (0, 0), (0.4f, 1), (SkillsReturn, 1), (Length, 0))
            .At(0.3f, Sounds.BarFill.PlayInMenu)
            .At(BurstTime, burst.Restart).At(BurstTime, flash.Restart).At(BurstTime, confetti.Restart)
            .At(BurstTime, Sounds.Upgrade.PlayInMenu)
            .At(ParametersReturn, () => AnimatorQueue.SetOff(paramsAnimator, isEnd: false))
            .At(SkillsReturn, () => AnimatorQueue.SetOff(skillsAnimator, isEnd: true))
            .Show(light, until: Length);
        foreach (var (row, start) in rows.Zip(RowStarts))
        {
            // The loop variables are new on every pass, so each callback keeps its own row.
            clip.At(start, () => AnimatorQueue.SetOff(row, isEnd: false));
        }

        // Hidden at first, so that the timeline added to it below waits until the node is shown.
        Behind = Kit.Node("Radiance").At(heart).Holding(light).Hidden();
        InFront = Kit.Node("Fireworks").At(heart).Holding(flash, burst, confetti);
        Sequence = new LevelUpHeroBehavior
        {
            animationsController = new HeroLevelUpAnimationsController
            {
                SkillsAnimator = skillsAnimator,
                ParamsAnimator = paramsAnimator,
                LevelTextAnimator = Punching(window.HeroLvl),
                ParamHpAnimator = rows[0],
                ParamDmgAnimator = rows[1],
                ParamDpsAnimator = rows[2],
            },
            timelineController = Behind.Add(new Timeline(clip) { PlaysOnActivation = true }),
            VuriviriLevelUpEffect = Behind,
            progressLvlBehaviour = window.HeroLvl,
            blockImage = Kit.Veil(Color.Clear).Named("Block").Lifted(SortingLayer.CrossScene),
            shakeCurve = new Curve((0, 0), (0.1f, 2), (0.25f, -2), (0.4f, 1.5f), (0.55f, -1), (0.7f, 0)),
            source = Channels.MenuSource(),
            upHeroClip = Sounds.LevelUp,
        };
    }

    public LevelUpHeroBehavior Sequence { get; }

    /// <summary>What is drawn behind the hero.</summary>
    public SceneObject Behind { get; }

    /// <summary>What is drawn over the hero.</summary>
    public SceneObject InFront { get; }

    /// <summary>
    /// Both moves meet at the same distance, so a panel returns from where it left. A trigger and
    /// its state share a name, which ties the strings passed in to the clips.
    /// </summary>
    private static Animator Sliding(SceneObject panel, float distance, string leaves, string returns) => panel.Add(new Animator()
        .State("Shown")
        .State(Clip.Once(leaves, 0.35f).MoveX(panel, (0, 0), (0.35f, distance, Ease.InBack)))
        .State(Clip.Once(returns, 0.4f).MoveX(panel, (0, distance), (0.4f, 0, Ease.OutBack)).At(0, Sounds.Swish.PlayInMenu))
        .OnTrigger(leaves, to: leaves)
        .OnTrigger(returns, to: returns));

    /// <summary>
    /// The row gets a controller of its own, separate from the one in Sequence, so that UpdateParam
    /// runs for this row as its leap begins.
    /// </summary>
    private static Animator Counting(HeroParamBehaviour row)
    {
        var controller = row.Object.Add(new HeroLevelUpAnimationsController());
        return row.Object.Add(ParamRows.Awaiting(ParamRows.Leap(row).At(0, controller.UpdateParam)));
    }

    /// <summary>
    /// The text doubles in size within 0.15 seconds and settles by 0.8, while AnimationToFull is
    /// called at the start with 0.5.
    /// </summary>
    private static Animator Punching(HeroLvlBehaviour level) => level.Object.Add(ParamRows.Awaiting(Clip.Once("Punch", 0.8f)
        .Grow(level.LvlText, (0, 1), (0.15f, 2, Ease.OutQuad), (0.8f, 1, Ease.OutBack))
        .At(0, level.AnimationToFull, 0.5f)));
}
