namespace Orvex.Client;

/// <summary>Stages the opening of a battle: the arena's banner, the zoom, the panels, the start texts and the deal.</summary>
public sealed class StartBattleAnimation : StagedSequence<StartBattleStates>
{
    public const string StartState = "start";
    public const string FadeState = "fade";

    private const float minTimeToShowArena = 0.5f;
    private const float fadeTime = 0.3f;
    private const float anyTimeToEnd = 3.2f;
    private const float handGetCardsDelay = 0.75f;
    private const float BeatSeconds = 0.5f;
    private const float BannerDelay = 0.2f;
    private const float TextFadeSeconds = 1f / 3;
    private const float UntilReleased = 100000000;
    private const float OpeningZoom = 75;
    private const float FullZoom = 100;

    public required TimerBehaviour TimerText;

    /// <summary>Holds the start texts, with a canvas group and an animator.</summary>
    public required SceneObject textViewer;
    public required Animator ArenaViewer;
    public required Label ArenaName;
    public required Label ArenaNumber;

    /// <summary>What a campaign mission asks for; hidden in other battles.</summary>
    public required Label MissionGoal;
    public required SoundSource audioSource;
    public required SoundClip battleOpenClip;

    /// <summary>The seconds left before the start texts must begin.</summary>
    private float timer = 2;

    /// <summary>The whole sequence is shown, which tutorials, the sandbox and a rejoined battle cut short.</summary>
    private bool canShowText;

    // On a slow machine the tutorial's word may come before the sequence has reached its halt.
    private bool _isReleased;

    public static StartBattleAnimation instance { get; private set; } = null!;

    private static BattleInstanceInterface Hud => BattleInstanceInterface.instance;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private static bool IsRejoined => ClientWorld.Instance.stateMachineSystem.IsConnectedTooExistedBattle;

    public void SetTimeBeforeTimer(int ms) => timer = ms / 1000f;

    /// <summary>Releases the sequence where it halts in a tutorial.</summary>
    public void ShowInterface() => (waitTime, _isReleased) = (0, true);

    public void SkipStep() => NextState();

    public void OnScreenVisible()
    {
        canShowText = !Profile.IsBattleTutorial && !ClientWorld.Instance.isSandbox && !IsRejoined;
        After(BannerDelay, Begin);
    }

    protected override void OnCreated()
    {
        instance = this;
        LoadingGroup.Instance.LoadingDisabled.Add(OnScreenVisible);
    }

    protected override void OnFirstShown()
    {
        if (IsRejoined)
        {
            Hud.CanUpdateHand();
        }

        // The first tutorial battle has no skills, and the second only one.
        foreach (var skill in new[] { Hud.Skill1, Hud.Skill2 }.Skip(Profile.HardTutorialState))
        {
            skill.viewBehaviour.HideSkillView();
        }
    }

    protected override float WaitKeptOf(float wait) => wait;

    protected override float? Act(StartBattleStates state)
    {
        switch (state)
        {
            case StartBattleStates.ShowArenaInfo:
                NameArena();
                return 0;
            case StartBattleStates.EmptyState:
                return null;
            case StartBattleStates.PlayCameraZoom:
                MainCameraMoveBehaviour.instance.StartZoomCamera(canShowText ? 4 : 0.25f, OpeningZoom);
                return canShowText ? timer - fadeTime : ClientWorld.Instance.isSandbox || _isReleased ? 0 : UntilReleased;
            case StartBattleStates.FadeArenaInfo:
                ArenaViewer.Play(FadeState);
                return WithTexts(fadeTime);
            case StartBattleStates.ShowUpPanel:
                SoundManager.Instance.PlayBattleMusic(muteMusic: false);
                Hud.ShowUpPanel();
                return WithTexts(BeatSeconds);
            case StartBattleStates.ShowStartText:
                ShowStartTexts();
                return WithTexts(BeatSeconds);
            case StartBattleStates.ShowDownPanel:
                SoundManager.Instance.PlayBattleMusic(muteMusic: false);
                Hud.ShowDownPanel();
                return BeatSeconds;
            case StartBattleStates.HandCardsState:
                Hud.CanUpdateHand();
                Hud.UpdateHand();
                return handGetCardsDelay;
            case StartBattleStates.InitHeroHPBars:
                Hud.canvas.GetAllInChildren<HeroDamageBar>().ForEach(bar => bar.ScaleInitHpBar());
                return BeatSeconds;
            case StartBattleStates.StopCamera:
                return anyTimeToEnd;
            case StartBattleStates.HideStartText:
                Play(textViewer.Require<Animator>(), FadeState);
                return 0;
            default:
                return 0;
        }
    }

    private static void Play(Animator animator, string state)
    {
        animator.Enabled = true;
        animator.Play(state);
    }

    private float WithTexts(float seconds) => canShowText ? seconds : 0;

    private void Begin()
    {
        ArenaViewer.Object.SetActive(canShowText && timer - fadeTime >= minTimeToShowArena);
        Play(ArenaViewer, StartState);
        SwitchState(StartBattleStates.PlayCameraZoom);
        audioSource.Play(battleOpenClip);
    }

    private void NameArena()
    {
        MissionGoal.Object.SetActive(false);
        if (NameMission())
        {
            return;
        }

        var arenas = Settings.Instance.Get<ArenaSettings>();
        if (arenas.RatingBattlefield(Profile.Rating.current, out var battlefield))
        {
            ArenaName.Text = Locales.Get(battlefield.title);
            ArenaNumber.Text = Locales.Get(Texts.ArenaNumber, Profile.CurrentArena.number + 1);
        }
    }

    // A mission is fought on its own battlefield, whatever the player's rating, and says what it asks for.
    private bool NameMission()
    {
        var id = ClientWorld.Instance.campaignMission;
        var missions = Campaigns.Instance.Values.FirstOrDefault(campaign => campaign.missions.Contains(id)).missions;
        if (id == 0 || missions is null || !Missions.Instance.Get(id, out var mission))
        {
            return false;
        }

        ArenaName.Text = Locales.Get(mission.title);
        ArenaNumber.Text = Locales.Get(Texts.MissionNumber, $"{missions.TakeWhile(other => other != id).Count() + 1}/{missions.Count}");
        MissionGoal.Text = Locales.Get(mission.description);
        MissionGoal.Object.SetActive(!string.IsNullOrEmpty(mission.description));
        return true;
    }

    private void ShowStartTexts()
    {
        if (!canShowText)
        {
            MainCameraMoveBehaviour.instance.StartZoomCamera(fadeTime, FullZoom);
        }

        TimerText.SetStartBattleAnimationTime();
        textViewer.SetActive(canShowText);
        textViewer.Require<CanvasGroup>().TweenAlpha(1, TextFadeSeconds).From(0).Eased(Ease.Linear);
    }
}
