/*
 * Keeps the queue of animators for one upgrade: SetStart fills it with the level's text and then
 * the skill's rows, and each NextStartAnimation turns it by one and books the next state in
 * heroWindow. UpdateParam and UpdateLevel change the shown numbers while an animator plays.
 */
namespace Orvex.Client;

/// <summary>Sets off the animators of a skill's upgrade in turn, and answers their events.</summary>
public sealed class SkillUpgradeNimationsController : Behaviour
{
    private const float CountSeconds = 0.5f;

    public SkillUpgradeBehaviour heroWindow = null!;
    public required Animator LevelTextAnimator;

    private AnimatorQueue _queue = new();

    public void SetStart() => _queue = new AnimatorQueue([LevelTextAnimator, .. heroWindow.skill.GetParams()]);

    public void NextStartAnimation(bool isEnd, float time)
    {
        _queue.Rotate(isEnd);
        heroWindow.States.NextStateAfter(time);
    }

    public void SetAnimationToEnd() => _queue.RushCurrent();

    public void UpdateParam()
    {
        Get<SoundSource>()?.Play();
        // Only an animator that sits on a parameter row has numbers to count; for others, or
        // before the queue has a current one, just the sound plays.
        if (_queue.curAnimator?.Get<SkillParametrBehavior>() is { } row)
        {
            var (start, end) = (Maths.Round(row.PrevValue()), Maths.Round(row.NextValue()));
            var label = RowLabels.Marked<ValueParamTextDefiner>(row);
            heroWindow.Run(SkillUpgradeBehaviour.LerpCoroutine(start, end, label, row.GetStrAddData(), CountSeconds));
        }
    }

    public void UpdateLevel() => Object.GetInChildren<ProfileUpdatedValueDelayBehavior>()?.SetCanUpdate(true);

    /// <summary>
    /// The queue starts out empty rather than null, so this also works before SetStart.
    /// </summary>
    protected override void OnDisabled() => _queue.DisableAll();
}
