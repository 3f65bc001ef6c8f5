namespace Orvex.Client;

/// <summary>The search for an opponent: silhouettes pass until one is revealed, or the player cancels.</summary>
public sealed class BattleStartWindowBehaviour : WindowBehaviour
{
    public const string SearchingState = "Searching";
    public const string FoundTrigger = "Found";
    public const string CancelTrigger = "Cancel";

    private const float PollSeconds = 0.5f;
    private const ushort LastStageWithoutCancel = 3;

    public required Image PlayerHeroIcon;
    public required Image EnemyHeroIcon;
    public required Label PlayerRating;
    public required Label EnemyRating;
    public required Label PlayerName;
    public required Label EnemyName;
    public required SoundSource source;
    public required SilhuetteBehaviour SilhuatteChanger;
    public required OrvexButton cancelButton;

    private Action? callback;
    private float windowOpenedTime;

    // Said once the window has gone: the lobby could not find a battle.
    private bool isRefused;

    /// <summary>The silhouettes have been started, or the opponent is shown.</summary>
    private bool isChack;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    private static Signal Cancelled => ClientWorld.Instance.stateMachineSystem.BattleCancelEvent;

    /// <summary>Reveals the first opponent as soon as the search is on show; the reveal ends with the callback.</summary>
    public void SetEnemies(ObserverBattlePlayer[] enemies, Action callback)
    {
        this.callback = callback;
        Run(RevealOnceSearching(enemies));
    }

    public void DelayedSetEnemies(float delay, ObserverBattlePlayer[] enemies, Action callback) =>
        After(delay, () => SetEnemies(enemies, callback));

    public void CallbackCall()
    {
        var then = callback;
        callback = null;
        then?.Invoke();
    }

    public void OnCancelClick()
    {
        Cancelled.Remove(OnCancelConfirmed);
        Cancelled.Add(OnCancelConfirmed);
        NetworkMessageHelper.CancelBattle1x1();
    }

    /// <summary>The lobby gave up the search: it ends as a cancel does, and the home screen says why.</summary>
    public void Refuse()
    {
        if (callback is null)
        {
            isRefused = true;
            OnCancelConfirmed();
        }
    }

    public void OnCanelAnimationDone()
    {
        WindowManager.Instance.Back();
        if (isRefused)
        {
            isRefused = false;
            PopupAlertBehaviour.ShowHomePopupAlert(Locales.Get(Texts.SearchFailed));
        }
    }

    public void EnableSilhuattes()
    {
        if (!isChack)
        {
            isChack = true;
            SilhuatteChanger.EnableSilhuatte();
        }
    }

    public void DisableSilhuattes() => SilhuatteChanger.DisableSilhuatte();

    public void ShakeCamera() => WindowManager.Instance.IfExists()?.ShakeCamera();

    protected override void SelfOpen()
    {
        (isChack, isRefused) = (false, false);
        PlayerRating.Text = OrvexHelpers.FormatByDigits($"{profile.Rating.current}");
        PlayerName.Text = profile.IsBattleTutorial ? Locales.Get(Texts.TutorialPlayerName) : profile.name;
        PlayerHeroIcon.Sprite = IconOf(profile.SelectedHero);
        EnemyName.Text = EnemyRating.Text = "";
        cancelButton.Object.SetActive(profile.HardTutorialState > LastStageWithoutCancel);
        windowOpenedTime = Time.Now;
        SoundManager.Instance.MuteMusic(true);
        Object.SetActive(true);
    }

    protected override void SelfClose()
    {
        Cancelled.Remove(OnCancelConfirmed);
        Object.SetActive(false);
    }

    private static Sprite IconOf(ushort hero) => VisualContent.Instance.FindHeroVisualData(hero).StartBattleIcon;

    private IEnumerable<Wait> RevealOnceSearching(ObserverBattlePlayer[] enemies)
    {
        var animator = Require<Animator>();
        while (!animator.IsIn(SearchingState))
        {
            yield return Wait.Seconds(PollSeconds);
        }

        source.Play();
        isChack = true;
        DisableSilhuattes();
        animator.Trigger(FoundTrigger);
        if (enemies is [var opponent, ..])
        {
            SetEnemy(opponent);
        }
        else
        {
            Log.Warning("The battle was announced without an opponent.");
            EnemyHeroIcon.Enabled = false;
        }
    }

    private void SetEnemy(ObserverBattlePlayer opponent)
    {
        EnemyName.Text = Locales.Get(opponent.profile.name);
        EnemyRating.Text = OrvexHelpers.FormatByDigits($"{opponent.profile.rating.current}");
        EnemyHeroIcon.Sprite = IconOf(opponent.profile.hero.index);
        AnalyticsManager.Instance.BattleStart(opponent, timeQue: (int)(Time.Now - windowOpenedTime));
    }

    private void OnCancelConfirmed()
    {
        Cancelled.Remove(OnCancelConfirmed);
        SoundManager.Instance.PlayMenuMusic();
        Require<Animator>().Trigger(CancelTrigger);
    }
}
