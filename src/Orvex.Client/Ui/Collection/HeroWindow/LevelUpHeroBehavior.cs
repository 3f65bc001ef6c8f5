/*
 * Steps a hero's level-up through its states, one look per frame. SwitchUpgradeEffect starts it if
 * the upgrade can be made, and StatesOrders carries out the current state's orders and asks States
 * to move on after a wait. Input is blocked from the greeting until a row's count-up, run here as
 * a coroutine, finishes, redraws the window and stops the remaining routines. Skips reach the
 * timeline, the states, the shake and the counts through SkipStep and the fields it changes.
 */
namespace Orvex.Client;

/// <summary>
/// Times a hero's level-up, and keeps the player's input out until its rows have counted up. A tap skips a step.
/// </summary>
public sealed class LevelUpHeroBehavior : Behaviour
{
    private const float DriveOffSeconds = 0.05f;
    private const float BeatSeconds = 0.1f;
    private const float DrainSeconds = 1.3f;
    private const float StageSeconds = 1.1f;
    private const float CountPauseSeconds = 1;

    /// <summary>The moments of the timeline at which a skip lands.</summary>
    public static readonly IReadOnlyList<float> TIMELINE_TIMES = [2.59f, 3.46f, 4.31f, 5.30f];

    public required HeroLevelUpAnimationsController animationsController;
    public required Timeline timelineController;
    public required SceneObject VuriviriLevelUpEffect;
    public required HeroLvlBehaviour progressLvlBehaviour;
    public required Image blockImage;
    public required Curve shakeCurve;
    public required SoundSource source;
    public required SoundClip upHeroClip;

    private float elapsedTimeShake;
    /// <summary>
    /// Rises with each skip. Every running count compares it with the value it started from, so one
    /// tap reaches all rows without a flag that must be cleared.
    /// </summary>
    private int _skips;

    /// <summary>The one that was enabled last.</summary>
    public static LevelUpHeroBehavior Instance { get; private set; } = null!;

    public SequenceStates<LvlUpHeroStates> States { get; } = new(LvlUpHeroStates.DoNothing);

    public bool TapToContinueEnabled => !blockImage.Enabled;

    private HeroWindowBehaviour Window => Require<HeroWindowBehaviour>();

    public void SwitchUpgradeEffect()
    {
        var profile = ClientWorld.Instance.Profile;
        // The same two conditions as for the upgrade itself, tested on the profile as it stands.
        // Once the upgrade has been paid for, the remaining coins may not cover the next price and
        // nothing would play.
        if (profile.GetPlayerHero(Window.chosenHero, out var hero)
            && profile.CanPayUpgrade(hero) && profile.IsBelowAccountLevel(hero))
        {
            Reset();
            // Carries out the start state at once instead of at the next Step.
            StatesOrders();
        }
    }

    public void Reset() => States.SwitchState(LvlUpHeroStates.EmptyStartState);

    public void HideEffect() => VuriviriLevelUpEffect.SetActive(false);

    public void SkipStep()
    {
        if (timelineController.IsPlaying)
        {
            // At 3.0 this jumps to 3.46; past 5.30 no later moment exists and the time stays as it
            // is.
            timelineController.Time =
                TIMELINE_TIMES.FirstOrDefault(time => time > timelineController.Time, timelineController.Time);
        }

        _skips++;
        (States.stateTime, States.waitTime, elapsedTimeShake) = (0, 0, 1);
    }

    public void StatesOrders()
    {
        switch (States.currentState)
        {
            case LvlUpHeroStates.EmptyStartState:
                // Refills the animator queue in its first order; the later drive-off and level
                // states each take the next animator from it.
                animationsController.SetStart();
                HideEffect();
                States.SwitchState(LvlUpHeroStates.HeroGreeting);
                break;
            case LvlUpHeroStates.HeroGreeting:
                MenuHeroesBehaviour.Instance.PlayHelloIdle(Window.chosenHero);
                // Also makes TapToContinueEnabled false, so taps skip steps until the count-up
                // releases the block.
                blockImage.Enabled = true;
                States.NextStateAfter(0);
                break;
            case LvlUpHeroStates.SkillsDriveOff:
                animationsController.NextStartAnimation(isEnd: false, DriveOffSeconds);
                break;

            case LvlUpHeroStates.ParametrsDriveOff:
                animationsController.NextStartAnimation(isEnd: true, DriveOffSeconds);
                break;
            case LvlUpHeroStates.PlayMainEffect:
                PlayMainEffect();
                States.NextStateAfter(BeatSeconds);
                break;
            case LvlUpHeroStates.ProgressBarToZero:
                progressLvlBehaviour.AnimationToZero(DrainSeconds);
                // The same duration as the bar's, so the next state waits until the bar has
                // drained.
                States.NextStateAfter(DrainSeconds);
                break;
            case LvlUpHeroStates.LevelDigitPun_k:
                animationsController.NextStartAnimation(isEnd: false, BeatSeconds);
                break;
            case LvlUpHeroStates.DoNothing:
                States.NextStateOnce();
                break;
            default:
                States.NextStateAfter(WaitOf(States.currentState));
                break;
        }
    }

    /// <summary>Counts one row up. The first row to finish ends the whole sequence, the other rows' counts included.</summary>
    public IEnumerable<Wait> LerpCoroutine(int start, int startAdd, int end, int endAdd, RowLabels labels, float time)
    {
        // Taken before the pause, so that a tap during the pause also cuts the count short.
        var skipsBefore = _skips;
        yield return Wait.Seconds(CountPauseSeconds);
        for (var timer = time; timer > 0 && _skips == skipsBefore;)
        {
            // The cast drops the fraction: from 100 to 110 with 0.25 left on the timer, 107 is
            // shown. The exact end value is written after the loop.
            labels.Value.Text = $"{(int)Maths.Lerp(start, end, 1 - timer)}";
            timer -= Time.Delta;
            labels.Plus.Text = $"+{(int)Maths.Lerp(startAdd, 0, 1 - timer)}";
            yield return Wait.Frame;
        }

        (labels.Value.Text, labels.Plus.Text) = ($"{end}", "");
        yield return Wait.Seconds(CountPauseSeconds);
        labels.Plus.Text = $"+{endAdd}";
        Window.UpdateAfterUp();
        // Released only after the window has been updated. StopRoutines comes last, since it ends
        // this routine as well.
        blockImage.Enabled = false;
        StopRoutines();
    }

    public IEnumerable<Wait> ShakeCoroutine(float time, float XAmplitude, float YAmplitude)
    {
        // The elapsed time is a field so that SkipStep can set it to 1. The waiting loop then
        // resumes past 1, where Shake gives no swing and returns the window to its zero position,
        // and ends.
        for (elapsedTimeShake = 0; elapsedTimeShake < time;)
        {
            yield return Wait.Frame;
            elapsedTimeShake += Time.Delta;
            Shake(elapsedTimeShake, XAmplitude, YAmplitude);
        }
    }

    /// <summary>The Y amplitude moves the window sideways, and the X amplitude up and down.</summary>
    public void Shake(float elapsedTime, float XAmplitude, float YAmplitude)
    {
        // The root fades the swing as time nears 1: at 0.75 half of it is left. Max keeps the
        // root's argument from going negative after that.
        var swing = shakeCurve.At(elapsedTime * MathF.PI) * MathF.Sqrt(MathF.Max(0, 1 - elapsedTime));
        Object.LocalPosition = new Vector3(YAmplitude, XAmplitude, 0) * swing;
    }

    protected override void OnEnabled()
    {
        Instance = this;
        // Enabling enters near the end of the states, so opening the window does not play a
        // level-up.
        States.SwitchState(LvlUpHeroStates.PreLastState);
        // A sequence cut off by closing the window would otherwise leave input blocked.
        blockImage.Enabled = false;
        blockImage.Require<Canvas>().SortingLayer = SortingLayer.CrossScene;
    }

    protected override void OnDisabled() => HideEffect();

    protected override void Step()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            // Skips before the orders run, so the tap takes effect in the same frame.
            SkipStep();
        }

        StatesOrders();
        States.stateTime += Time.Delta;
    }

    /// <summary>
    /// Gives the waits of the states without orders of their own; CameraShake and the SpawnParametr
    /// states take the common 1.1 seconds.
    /// </summary>
    private static float WaitOf(LvlUpHeroStates state) => state switch
    {
        LvlUpHeroStates.HideSkills => 2,
        LvlUpHeroStates.HideParametrs => 1,
        LvlUpHeroStates.PreLastState => 0,
        _ => StageSeconds,
    };

    private void PlayMainEffect()
    {
        source.Play(upHeroClip);
        SoundManager.Instance.FadeOutMenuMusic(upHeroClip.Length);
        VuriviriLevelUpEffect.SetActive(true);
        elapsedTimeShake = 0;
    }
}

/// <summary>The stages of a hero's level-up.</summary>
public enum LvlUpHeroStates
{
    EmptyStartState,
    HeroGreeting,
    SkillsDriveOff,
    ParametrsDriveOff,
    PlayMainEffect,
    ProgressBarToZero,
    LevelDigitPun_k,
    /// <summary>
    /// From here to PreLastState the states only wait, for the time that WaitOf gives.
    /// </summary>
    CameraShake,
    SpawnParametr1,
    SpawnParametr2,
    SpawnParametr3,
    HideSkills,
    HideParametrs,
    PreLastState,
    DoNothing,
}
