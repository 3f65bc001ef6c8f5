/*
 * Staggers the window's animators by a chain of coroutines: PlayNextAnimation enables one and
 * starts WaitForPart, which calls it again after a pause until the list is used up. Init must come
 * before each StartAnimations, or the index would still stand at the end and nothing would play.
 */
namespace Orvex.Client;

/// <summary>Brings the parts of the level-up window on, one after another.</summary>
public sealed class LevelUpWindowAnimationsController : Behaviour
{
    private const float SecondsBetweenParts = 0.34f;
    private const float SecondsToAdmire = 2.5f;

    public LevelUpWindowBehaviour levelUpWindow = null!;
    public required List<Animator> animators;
    public required Timeline MainCardEffectDirector;

    /// <summary>The main effect holds its frame from this second on.</summary>
    public float mainEffectTime = 4;

    private int currentAnimatorIndex;

    /// <summary>Rewinds the staging.</summary>
    public void Init()
    {
        animators.ForEach(animator => animator.Enabled = false);
        currentAnimatorIndex = 0;
    }

    public void StartAnimations() => PlayNextAnimation();

    public void PlayNextAnimation()
    {
        if (currentAnimatorIndex < animators.Count)
        {
            animators[currentAnimatorIndex++].Enabled = true;
            Run(WaitForPart());
        }
    }

    protected override void Step()
    {
        // Checked in every Step, as the timeline runs on its own.
        if (MainCardEffectDirector.Time > mainEffectTime)
        {
            MainCardEffectDirector.Pause();
        }
    }

    /// <summary>
    /// Each part runs its own copy, so the first AllowClick comes 0.34 + 2.5 = 2.84 seconds after
    /// the first part; an empty list never gets here.
    /// </summary>
    private IEnumerable<Wait> WaitForPart()
    {
        yield return Wait.Seconds(SecondsBetweenParts);
        PlayNextAnimation();
        yield return Wait.Seconds(SecondsToAdmire);
        levelUpWindow.AllowClick();
    }
}
