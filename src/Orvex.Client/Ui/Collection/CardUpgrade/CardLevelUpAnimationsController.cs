/*
 * Links the level-up's animators to the window that times them. Once enabled, the window calls
 * SetStart and then starts the level clip, whose event calls UpdateLevel and so begins the first
 * row. From there the window takes an animator from the queue, calls Lerp for its row and repeats
 * when that count ends, until the queue has none left.
 */
namespace Orvex.Client;

/// <summary>Sets off the animators of a card's level-up, and answers their events.</summary>
public sealed class CardLevelUpAnimationsController : Behaviour
{
    private const float CountSeconds = 0.5f;

    public LevelUpCardBehaviour heroWindow = null!;

    /// <summary>Its clip must raise <see cref="UpdateLevel"/> exactly once, or the window can never be left.</summary>
    public required Animator LevelTextAnimator;

    public required Animator ParamHpAnimator;
    public required Animator ParamDmgAnimator;
    public required Animator ParamDpsAnimator;
    public required Animator ParamDmgSturmAnimator;

    private AnimatorQueue _queue = new();

    public void SetStart()
    {
        Animator[] animators = [ParamHpAnimator, ParamDmgAnimator, ParamDpsAnimator, ParamDmgSturmAnimator];
        _queue = new AnimatorQueue(animators);
        Array.ForEach(animators, animator => animator.Enabled = true);
    }

    public void StartLevelAnimation() => AnimatorQueue.SetOff(LevelTextAnimator, isEnd: false);

    public bool NextStartAnimation(bool isEnd) => _queue.Take(isEnd);

    public void UpdateLevel()
    {
        // Reads the level from the profile when the event fires, not when the window opened.
        heroWindow.cardUpgradeWindow.SetLevel();
        heroWindow.UpdateProgreessBar();
        heroWindow.StartNextLerp();
    }

    public void Lerp()
    {
        if (_queue.curAnimator?.Get<HeroParamBehaviour>() is not { } row)
        {
            return;
        }

        row.Get<SoundSource>()?.Play();
        var labels = RowLabels.Of(row);
        var (start, endAdd) = ((int)row.GetLvlValue(), (int)row.GetDifferenceValue());
        // A row at 100 with an addition of 20 starts at 110 and +10 and ends at 120. The end of
        // this count starts the next row, so each queued animator needs a row beside it.
        heroWindow.Run(heroWindow.LerpCoroutine(start, labels.Addition, endAdd, labels, CountSeconds));
    }

    public void SetAnimationToEnd() => _queue.RushCurrent();

    protected override void OnDisabled() => _queue.DisableAll();
}
