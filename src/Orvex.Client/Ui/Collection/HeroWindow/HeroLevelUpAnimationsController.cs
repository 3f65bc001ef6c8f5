/*
 * Drives the animated side of a hero's level-up while LevelUpHeroBehavior keeps the time. On the
 * window, SetStart fills the queue, and each NextStartAnimation sets off the animator at its head
 * and schedules the sequence's next state. On a parameter row, UpdateParam runs a shake and a
 * count-up as routines of the shared sequence, so stopping that sequence's routines ends both.
 */
namespace Orvex.Client;

/// <summary>On the hero window it sets off the level-up's animators in turn; on a row it starts that row's count-up.</summary>
public sealed class HeroLevelUpAnimationsController : Behaviour
{
    private const float CountSeconds = 0.5f;
    private const float ShakeSeconds = 0.25f;

    // Only the window's controller is given these.
    public Animator? SkillsAnimator;
    public Animator? ParamsAnimator;
    public Animator? LevelTextAnimator;
    public Animator? ParamHpAnimator;
    public Animator? ParamDmgAnimator;
    public Animator? ParamDpsAnimator;

    private AnimatorQueue _queue = new();

    private static LevelUpHeroBehavior Sequence => LevelUpHeroBehavior.Instance;

    public static void SetAlpha(CanvasGroup canvasGroup, bool toZero, float elapsedTime) =>
        canvasGroup.Alpha = Maths.Lerp(canvasGroup.Alpha, toZero ? 0 : 1, elapsedTime);

    public void SetStart()
    {
        Animator?[] animators =
            [SkillsAnimator, ParamsAnimator, LevelTextAnimator, ParamHpAnimator, ParamDmgAnimator, ParamDpsAnimator];
        // Unassigned animators drop out and the rest keep this order. Rotate peeks at the head, so
        // at least one must be queued before NextStartAnimation is called.
        _queue = new AnimatorQueue(animators.OfType<Animator>());
    }

    public void NextStartAnimation(bool isEnd, float time)
    {
        _queue.Rotate(isEnd);
        Sequence.States.NextStateAfter(time);
    }

    public void SetAnimationToEnd() => _queue.RushCurrent();

    public void UpdateLevel() => Sequence.StopRoutines();

    public void UpdateParam()
    {
        Sequence.Run(Sequence.ShakeCoroutine(ShakeSeconds, XAmplitude: 4, YAmplitude: 1.5f));
        // Without a parameter row on the same object there is nothing to count, so only the shake
        // runs.
        if (Get<HeroParamBehaviour>() is not { } row)
        {
            return;
        }

        Get<SoundSource>()?.Play();
        var labels = RowLabels.Of(row);
        var (start, end, endAdd) = ((int)row.GetLvlValue(), (int)row.GetNextLvlValue(), (int)row.GetNextDifferenceValue());
        Sequence.Run(Sequence.LerpCoroutine(start, labels.Addition, end, endAdd, labels, CountSeconds));
    }

    protected override void OnDisabled() => _queue.DisableAll();
}
