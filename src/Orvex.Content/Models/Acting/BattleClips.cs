namespace Orvex.Content;

/// <summary>One rig's clips for a battle. Add events to them with <see cref="Clip.At(float, Action)"/>.</summary>
public sealed class BattleClips
{
    /// <summary>The share of a skill's clip at which it strikes.</summary>
    public const float SkillPeak = 0.5f;

    private const float LongestRecovery = 0.45f;
    private const float CrossFade = 0.1f;

    private readonly FigureRig _rig;
    private readonly bool _fillsDuration;

    /// <summary>All times are seconds.</summary>
    /// <param name="hit">When the attack lands.</param>
    /// <param name="duration">From one attack to the next. The clip ends sooner, unless <paramref name="fillsDuration"/>.</param>
    public BattleClips(
        FigureRig rig, float hit = 0.4f, float duration = 1, float skill1 = 1, float skill2 = 1, bool fillsDuration = false)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(hit, duration);
        _rig = rig;
        _fillsDuration = fillsDuration;
        var figure = rig.Figure;
        var attackLength = fillsDuration ? duration : hit + MathF.Min(LongestRecovery, (duration - hit) * 0.7f);
        Landing = rig.Perform("Landing", Gait.Landing);
        Stand = rig.Perform("Stand", figure.Gait.Stand);
        Walk = rig.Perform("Walk", figure.Gait.Walk);
        Attack = rig.Perform("Attack", figure.Attack.Timed(hit, attackLength));
        Skill1 = rig.Perform("Skill1", figure.Stance ?? (figure.Skill1 ?? figure.Attack).Timed(skill1 * SkillPeak, skill1));
        Skill2 = rig.Perform("Skill2", (figure.Skill2 ?? figure.Attack).Timed(skill2 * SkillPeak, skill2));
        Victory = rig.Perform("Victory", figure.Gait.Cheer);
        Death = figure.Gait.Death.PlayedBy(rig, "Death");
    }

    public Clip Landing { get; }

    public Clip Stand { get; }

    /// <summary>The feet fall at its start and halfway through.</summary>
    public Clip Walk { get; }

    public Clip Attack { get; }

    public Clip Skill1 { get; }

    public Clip Skill2 { get; }

    public Clip Victory { get; }

    public Clip Death { get; }

    /// <summary>A state for each clip, entered by the flag of its name; "Celebrating" leads to "Victory".</summary>
    public Animator ToAnimator()
    {
        var name = _rig.Figure.Name;
        var animator = new Animator { AvatarName = $"{name}Avatar", ControllerName = $"{name}Controller", Fade = CrossFade };
        foreach (var clip in new[] { Stand, Landing, Walk, Attack, Skill1, Skill2, Death })
        {
            animator.State(clip);
        }

        animator.State(Victory).OnFlag("Death", to: "Death").OnFlag("Celebrating", to: "Victory");
        if (_fillsDuration)
        {
            animator.OnFlag("Attack", to: "Attack", from: "Attack", afterClip: true)
                .When(a => a.Flag("InstantAttack") && a.Progress > 0.5f, to: "Attack", from: "Attack");
        }

        foreach (var state in new[] { "Skill1", "Skill2", "Attack", "Walk", "Landing" })
        {
            animator.OnFlag(state, to: state);
        }

        return animator.When(a => a.Flag("Stand") && !a.IsIn("Victory"), to: "Stand");
    }
}
