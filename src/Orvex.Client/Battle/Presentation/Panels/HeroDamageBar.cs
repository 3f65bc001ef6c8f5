/*
 * Turns one share of health into three sliders, a number, flashes and sounds. SetValue drives it
 * all: it compares the new value with the old for the punch and flash, stores it, lets GetState
 * find the current part, and then has ShowPart and AnnounceLostParts read that state, so their
 * order must hold. The bar stays scaled to nothing until ScaleInitHpBar pops it in, unless the
 * client joined a battle already running.
 */
namespace Orvex.Client;

/// <summary>A hero's bar in three parts. Each part that is lost is a star for the other side.</summary>
public sealed class HeroDamageBar : MinionHealthBar
{
    public const string RedHeroFlash = "RedHeroFlash";
    public const string GreenHeroFlash = "GreenHeroFlash";

    /// <summary>The x scale at which the group of the three parts is shown.</summary>
    public const float ShownScale = 0.23f;

    public required UiRect heroSlider;
    public required HealthSliderBehaviour Slider1;
    public required HealthSliderBehaviour Slider2;
    public required HealthSliderBehaviour Slider3;
    public required Label HPText;
    public required Color redColorFill;
    public required SoundSource audioSource;
    public Animator? animator;
    public MinionSoundManager? soundManager;
    public float MinOne = 0.6667f;
    public float MinTwo = 0.3334f;
    public float MinThree = 0.0001f;

    private int starsCountOfState;
    private bool needsToHideBar = true;
    private float Value;
    private float CurrentValueInCurrentState;
    private int? _shownHealth;

    /// <summary>Which part is being lost; as a number, how many are gone.</summary>
    public enum State
    {
        One,
        Two,
        Three,
        Dead,
    }

    public State state { get; private set; }

    /// <summary>Raised for every value that is shown with a part missing.</summary>
    public Signal SliderPartEnded { get; } = new();

    public override void ActivateHealthBar(bool flag)
    {
        if (minionPanel is { IsEnemy: true })
        {
            HPText.Color = redColorFill;
            Slider1.SetRedSprites();
            Slider2.SetRedSprites();
            Slider3.SetRedSprites();
        }

        // SetValue comes through here too, so until the pop-in each new value hides the bar again.
        if (needsToHideBar && !ClientWorld.Instance.stateMachineSystem.IsConnectedTooExistedBattle)
        {
            HideHpBar();
        }
    }

    public override void SetValue(float value, bool shouldView, SceneObject? unit, MinionLayerType _layer)
    {
        // Value starts at 0, so the first report cannot count as a loss.
        if (shouldView && value < Value)
        {
            unit?.Get<DamageEffect>()?.Punch();
        }

        ActivateHealthBar(true);
        // MinionPanel sets Health just before it calls SetValue, so the number is already the new
        // one.
        ShowHealth((int)Health);
        if (Value > 0)
        {
            animator?.Play(value < Value ? RedHeroFlash : GreenHeroFlash);
        }

        Value = value;
        GetState();
        ShowPart(Slider1, State.One);
        ShowPart(Slider2, State.Two);
        ShowPart(Slider3, State.Three);
        AnnounceLostParts();
    }

    /// <summary>Pops the bar in.</summary>
    public void ScaleInitHpBar()
    {
        new TweenSequence(HPText).Then(HPText.TweenScale(1.25f, 0.15f).Eased(Ease.InQuad)).Then(HPText.TweenScale(1, 0.1f));
        heroSlider.TweenScale(new Vector3(ShownScale, 1, 1), 0.15f);
        needsToHideBar = false;
    }

    public void HideHpBar()
    {
        heroSlider.Scaled(0, 1, 1);
        HPText.Scaled(0);
    }

    public void HideHpInTutorial()
    {
        if (ClientWorld.Instance.Any<TutorialInstance>())
        {
            HPText.Object.SetActive(false);
        }
    }

    public void PlayCustomClip(SoundClip clip) => audioSource.Play(clip);

    private void ShowHealth(int health)
    {
        if (health != _shownHealth)
        {
            (_shownHealth, HPText.Text) = (health, health.ToString());
        }
    }

    /// <summary>
    /// The first match wins. A value of 0.5 fails MinOne, passes MinTwo and lies about half way
    /// through the second part. A value above 0 but not above MinThree keeps the previous state and
    /// share, so the bar counts as dead only at 0.
    /// </summary>
    private void GetState() => (state, CurrentValueInCurrentState) = Value switch
    {
        _ when Value > MinOne => (State.One, Maths.ShareBetween(MinOne, 1, Value)),
        _ when Value > MinTwo => (State.Two, Maths.ShareBetween(MinTwo, MinOne, Value)),
        _ when Value > MinThree => (State.Three, Maths.ShareBetween(MinThree, MinTwo, Value)),
        <= 0 => (State.Dead, 0),
        _ => (state, CurrentValueInCurrentState),
    };

    private void ShowPart(HealthSliderBehaviour slider, State part)
    {
        // In state Two the first part is empty, the second shows the current share and the third
        // is full.
        var share = part == state ? CurrentValueInCurrentState : part > state ? 1 : 0;
        slider.SetValue(share, isHero: true, shouldViewLarge: false, MinionLayerType.Ground);
        // Lost parts lose their background as well.
        if (state != State.One)
        {
            slider.Back.Object.SetActive(part >= state);
        }
    }

    private void AnnounceLostParts()
    {
        var lost = (int)state;
        var isAnnounced = !BattleInstanceInterface.instance.IsGameReloaded;
        // A cry needs a step of exactly one part since the last value, so repeats are silent, and
        // so is a fall from One straight to Three. In state One the comparison is with -1, which
        // the count never is, so the index below stays valid.
        if (isAnnounced && starsCountOfState == lost - 1 && soundManager is { } sounds)
        {
            Action<SoundSource>[] cries = [sounds.PlayHpBarState1, sounds.PlayHpBarState2, sounds.PlayHpBarState3];
            cries[lost - 1](audioSource);
        }

        starsCountOfState = lost;
        // In a reloaded game a missing part raises nothing, but death still does.
        if (state == State.Dead || (isAnnounced && state != State.One))
        {
            SliderPartEnded.Raise();
        }
    }
}
