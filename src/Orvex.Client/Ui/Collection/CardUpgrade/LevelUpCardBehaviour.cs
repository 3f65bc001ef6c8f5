namespace Orvex.Client;

/// <summary>Times a card's level-up: the bar empties, the level changes, the rows count up in turn, and a tap ends it.</summary>
public sealed class LevelUpCardBehaviour : Behaviour
{
    private const float BarSeconds = 0.75f;
    private const int FramesPerCoinSound = 4;

    public required CardLevelUpAnimationsController animationsController;
    public required Timeline MainCardEffectDirector;

    /// <summary>The moment at which the main effect holds its pose.</summary>
    public float mainEffectTime = 1.5f;
    public required SceneObject tapToContinue;
    public required Image blockImage;
    public required CardProgressBarBehaviour progressLvlBehaviour;
    public required CardUpgradeWindowBehavior cardUpgradeWindow;
    public required SoundSource CoinCountLoopSource;

    private float timer = 1;

    public static LevelUpCardBehaviour Instance { get; private set; } = null!;

    public SequenceStates<LvlUpCardStates> States { get; } = new(LvlUpCardStates.DoNothing);

    public bool TapToContinueEnabled => tapToContinue.IsActive;

    public void TapToContinue(bool isOffered)
    {
        CoinCountLoopSource.Stop();
        blockImage.Enabled = isOffered;
        tapToContinue.SetActive(isOffered);
    }

    public void SkipStep() => timer = 0;

    public void UpdateProgreessBar() => progressLvlBehaviour.ProgressValue.AnimationToCurrentValue(BarSeconds);

    /// <summary>Counts the next row up, or offers to continue when every row has been counted.</summary>
    public void StartNextLerp()
    {
        if (animationsController.NextStartAnimation(isEnd: false))
        {
            animationsController.Lerp();
            return;
        }

        TapToContinue(true);
        StopRoutines();
    }

    public void CheckMainEffectTimeline()
    {
        if (MainCardEffectDirector.IsPlaying && MainCardEffectDirector.Time > mainEffectTime)
        {
            MainCardEffectDirector.Pause();
        }
    }

    /// <summary>
    /// Ends on what the plus label promised. The share is read off the seconds left, so half a second starts halfway.
    /// </summary>
    public IEnumerable<Wait> LerpCoroutine(int start, int startAdd, int endAdd, RowLabels labels, float time)
    {
        var end = start + startAdd;
        timer = time;
        for (var frame = 0; timer > 0; frame++)
        {
            // A hidden row counts, and sounds, as a shown one: the sequence keeps one rhythm whatever the unit has.
            if (frame % FramesPerCoinSound == 0)
            {
                CoinCountLoopSource.Play();
            }

            labels.Value.Text = $"{(int)Maths.Lerp(start, end, 1 - timer)}";
            if ((int)Maths.Lerp(startAdd, 0, 1 - timer) is > 0 and var left)
            {
                labels.Plus.Text = $"+{left}";
            }

            timer -= Time.Delta;
            yield return Wait.Frame;
        }

        labels.Value.Text = $"{end}";
        labels.Plus.Text = labels.Plus.Text == $"{endAdd}" ? labels.Plus.Text : "";
        StartNextLerp();
    }

    protected override void OnEnabled()
    {
        Instance = this;
        States.SwitchState(LvlUpCardStates.EmptyStartState);
        animationsController.SetStart();
        TapToContinue(false);
        progressLvlBehaviour.ProgressValue.AnimationToZero(BarSeconds);
        animationsController.StartLevelAnimation();
    }

    protected override void Step()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            SkipStep();
        }

        CheckMainEffectTimeline();
        States.stateTime += Time.Delta;
    }
}

/// <summary>The stages of a card's level-up.</summary>
public enum LvlUpCardStates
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
    SpawnParametr4,
    LerpParametr4,
    CalmState,
    PreLastState,
    DoNothing,
}
