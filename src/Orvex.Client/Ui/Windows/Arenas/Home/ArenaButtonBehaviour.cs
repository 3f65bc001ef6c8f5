/*
 * Shows the rating, the arena's name and bar, and an alert with the number of rewards that can be
 * taken. SetRating fills in the first three, from the tutorial's progress while that lasts and
 * from the arena's data afterwards. Rating still held back by the bar is left out at first, and
 * ParticleCame then counts it in. The alert is refreshed on each profile update from the first
 * showing until the object is destroyed, but not if that showing falls in the tutorial.
 */
namespace Orvex.Client;

/// <summary>The way to the track, with the arena's name, the rating and the count of waiting rewards.</summary>
public sealed class ArenaButtonBehaviour : Behaviour, IParticleReciever
{
    public required Label ArenaName;
    public required Label RatingText;

    /// <summary>What it holds back is the rating that is still flying in after a battle.</summary>
    public required ProgressBarChangeValueBehaviour ProgressBar;
    public required AlertBoxBehaviour alertBox;
    public required SceneObject cupIcon;
    public required OrvexButton button;

    /// <summary>
    /// Keeps the profile that was subscribed to, so that the handler is removed from that same
    /// instance; null when nothing was subscribed.
    /// </summary>
    private ProfileInstance? _listenedTo;
    private bool _ratingInited;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    private static ArenaSettings Arenas => Settings.Instance.Get<ArenaSettings>();

    public void SetRating(uint rating)
    {
        if (profile.IsBattleTutorial)
        {
            ShowRating(profile.HardTutorialState);
            ProgressBar.Set(profile.HardTutorialState, HasMaxValue: true, (uint)Tutorial.Instance.TotalCount());
            ArenaName.Text = Locales.Get(Texts.TutorialArenaName);
        }
        else if (Arenas.RatingBattlefield(rating, out var arena))
        {
            InitTextOfRating();
            ProgressBar.SetOnlyBar(Arenas.GetArenaData((ushort)rating).rating, arena.rating);
            ArenaName.Text = Locales.Get(arena.title);
        }
    }

    public void InitTextOfRating()
    {
        // With a rating of 130 and 30 held back, the first call shows 100 and later ones 130. A
        // negative hold counts as 0.
        ShowRating(profile.Rating.current - (_ratingInited ? 0 : Math.Max(0, ProgressBar.GetHoldValue())));
        _ratingInited = true;
    }

    public void ParticleCame(float percentageComplete)
    {
        var rating = profile.Rating.current;
        // With 130 and 30 held back, a share of 0.5 shows 115.
        ShowRating((long)Maths.Lerp(rating - ProgressBar.GetHoldValue(), rating, percentageComplete));
    }

    public void ChangeWithParticles()
    {
    }

    public void UpdateAlertBox()
    {
        // Stops at the first arena past the current one, so the sum relies on ascending indices.
        var waiting = GameDatabase.Shared.Arenas.All.TakeWhile(arena => arena.index <= profile.CurrentArena.number)
            .Sum(WaitingIn);
        alertBox.HideAll();
        cupIcon.SetActive(true);
        if (waiting != 0)
        {
            alertBox.ShowGreenAlert(waiting.ToString(), animate: true);
        }
    }

    protected override void OnFirstShown()
    {
        if (profile.IsBattleTutorial)
        {
            (button.Interactable, button.isLocked, button.localeAlert) = (false, true, Locales.Get(Texts.NotAvailableYet));
            return;
        }

        _listenedTo = profile;
        _listenedTo.PlayerProfileUpdated.Add(UpdateAlertBox);
        UpdateAlertBox();
    }

    protected override void OnDestroyed() => _listenedTo?.PlayerProfileUpdated.Remove(UpdateAlertBox);

    /// <summary>
    /// Reward ratings count from the arena's own: in an arena at 400, a reward at 50 needs a
    /// highest rating of 450.
    /// </summary>
    private static int WaitingIn(BattlefieldInfo arena) => arena.binary.rewards
        .Where((reward, position) => !profile.Rating.HasReward(arena.binary.index, (byte)position))
        .Count(reward => arena.rating + reward.rating <= profile.Rating.max);

    private void ShowRating(long rating) => RatingText.Text = OrvexHelpers.FormatByDigits(rating.ToString());
}
