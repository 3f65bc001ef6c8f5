/*
 * Plays a skill's upgrade as a timed chain of stages. Step has StatesOrders act on the current
 * state and then hand over through States, while stateTime adds up the seconds. A profile update
 * starts the chain through PlayUpgrade, and PreLastState ends it by disabling the behaviour.
 * SkillUpgradeNimationsController shares States: for the level and the parameter rows it turns its
 * queue of animators and schedules the next state itself.
 */
namespace Orvex.Client;

/// <summary>Once enabled, celebrates a skill's growth when the next document arrives, and then disables itself.</summary>
public sealed class SkillUpgradeBehaviour : Behaviour
{
    private const float EffectSeconds = 0.3f;
    private const float LevelSeconds = 0.1f;
    private const float ShakeSeconds = 1;
    private const float RowSeconds = 0.6f;
    private const float SecondsAfterSkip = 0.2f;

    public required SkillUpgradeNimationsController animationsController;
    public required SceneObject MainSkillEffect;
    public required SceneObject ButtonSkillEffect;
    public required Image blockImage;
    public required FullSkillInfoBehavior skill;
    public required SoundClip mainEffectClip;

    /// <summary>
    /// True from the first stage until PreLastState, so that a profile update in between cannot
    /// start the sequence over.
    /// </summary>
    private bool isAnimation;

    public SequenceStates<SkillUpgradeStates> States { get; } = new(SkillUpgradeStates.DoNothing);

    /// <summary>
    /// The timer runs down, so 1 - timer / time is the share done: from 100 to 200 over 0.5
    /// seconds, a timer of 0.25 shows 150. A time of zero skips the loop, and with it the division,
    /// and leaves the label alone.
    /// </summary>
    public static IEnumerable<Wait> LerpCoroutine(int start, int end, Label label, string unit, float time)
    {
        for (var timer = time; timer > 0; timer -= Time.Delta)
        {
            label.Text = $"{Maths.Round(Maths.Lerp(start, end, 1 - timer / time))} {unit}";
            yield return Wait.Frame;
        }
    }

    public void PlayUpgrade()
    {
        if (!isAnimation)
        {
            States.SwitchState(SkillUpgradeStates.EmptyStartState);
        }
    }

    public void PlayClip(SoundClip clip) => Require<SoundSource>().Play(clip);

    /// <summary>
    /// Restarts the clock of the current state with a short wait, rather than switching state, so
    /// the stages still follow in order.
    /// </summary>
    public void SkipStep()
    {
        (States.waitTime, States.stateTime) = (SecondsAfterSkip, 0);
        animationsController.SetAnimationToEnd();
    }

    public void StatesOrders()
    {
        switch (States.currentState)
        {
            case SkillUpgradeStates.EmptyStartState:
                isAnimation = true;
                animationsController.SetStart();
                break;
            case SkillUpgradeStates.SetCardAnimation:
                blockImage.Object.SetActive(true);
                break;
            case SkillUpgradeStates.PlayMainEffect:
                PlayClip(mainEffectClip);
                ShowMainEffect(true);
                States.waitTime = EffectSeconds;
                break;
            case SkillUpgradeStates.LevelDigitPun_k:
                animationsController.NextStartAnimation(isEnd: false, LevelSeconds);
                // NextStartAnimation has already scheduled the next state with its own delay, so
                // this must not reach NextStateOnce below.
                return;
            case SkillUpgradeStates.CameraShake:
                States.waitTime = ShakeSeconds;
                break;
            case SkillUpgradeStates.SpawnParametr1 or SkillUpgradeStates.SpawnParametr2 or SkillUpgradeStates.SpawnParametr3:
                animationsController.NextStartAnimation(isEnd: false, RowSeconds);
                return;
            case SkillUpgradeStates.CalmState:
                blockImage.Object.SetActive(false);
                ShowMainEffect(false);
                break;
            case SkillUpgradeStates.PreLastState:
                isAnimation = Enabled = false;
                break;
        }

        // States without a case, such as ProgressBarToZero and the Lerp ones, only pass through
        // here. A case that needs a pause sets waitTime before this call.
        States.NextStateOnce();
    }

    protected override void OnCreated() => ClientWorld.Instance.Profile.PlayerProfileUpdated.Add(PlayUpgrade);

    protected override void OnEnabled()
    {
        isAnimation = false;
        blockImage.Hidden().Require<Canvas>().SortingLayer = SortingLayer.CrossScene;
        // PlayUpgrade does not look at Enabled, so an update may have set EmptyStartState while
        // this was disabled. Leaving that state here makes the celebration wait for the next
        // update.
        States.SwitchState(SkillUpgradeStates.LastState);
    }

    protected override void Step()
    {
        StatesOrders();
        States.stateTime += Time.Delta;
    }

    private void ShowMainEffect(bool isShown)
    {
        MainSkillEffect.SetActive(isShown);
        ButtonSkillEffect.SetActive(!isShown);
    }
}

/// <summary>The stages of a skill's upgrade.</summary>
public enum SkillUpgradeStates
{
    EmptyStartState,
    SetCardAnimation,
    PlayMainEffect,
    ProgressBarToZero,
    LevelDigitPun_k,
    CameraShake,
    SpawnParametr1,
    LerpParametr1,
    SpawnParametr2,
    LerpParametr2,
    SpawnParametr3,
    LerpParametr3,
    CalmState,
    PreLastState,
    LastState,
    DoNothing,
}
