/*
 * Draws the battle pass button from the profile's star total, less the stars that the progress bar
 * still holds back. Init must find the season and hook the bar before UpdateView can show levels.
 * Each refresh works out level and stars, then the button's state, then the bar, because later
 * steps read fields that earlier ones set. When the bar fills, an effect plays with the bar
 * frozen, and the same refresh runs again.
 */
using static Orvex.Client.PlayerProfileBattlePass;

namespace Orvex.Client;

/// <summary>The home screen's way into the battle pass: its level, the stars of that level, and whether a reward waits.</summary>
public sealed class BattlePassButtonBehaviour : Behaviour
{
    public required ProgressBarChangeValueBehaviour progressBar;
    public required ParticleEmitter ActiveVFX;
    public required ParticleEmitter CanCollectVFX;
    public required ParticleEmitter ShiftVFX;
    public required float ShiftTime;
    public required SceneObject ActivePass;
    public required SceneObject CollectPass;
    public required SceneObject ProgressBar;
    public required Label TextName;
    public required Label levelText;
    public required OrvexButton button;

    private BinaryBattlePass? battlePass;
    private int holdValue;

    /// <summary>Counts from 1.</summary>
    private int currentLevel;

    private int starsInCurrentLevel;

    private static PlayerProfileBattlePass Pass => ClientWorld.Instance.Profile.battlePass;

    public void Init()
    {
        battlePass = Shop.Instance.BattlePass.GetCurrent();
        if (battlePass is null)
        {
            SetActiveBattlePass(false);
            return;
        }

        // Removing first keeps a repeated Init from subscribing twice, which would start two
        // sequences for one full bar.
        progressBar.FullBarEvent.Remove(CollectEffect);
        progressBar.FullBarEvent.Add(CollectEffect);
    }

    public void UpdateView() => SetState();

    public void DisableShiftEffect() => ShiftVFX.Object.SetActive(false);

    public void DisableActiveEffect() => ActiveVFX.Object.SetActive(false);

    public void SetCollectEffect(bool isShown) => CanCollectVFX.Object.SetActive(isShown);

    // Hiding the button ends its sequences, and one that was cut short would leave the bar frozen.
    protected override void OnDisabled() => progressBar.StopUpdating(false);

    private void SetState()
    {
        CalculateLevelStars();
        SetActiveBattlePass(Shop.Instance.BattlePass.GetCurrent() is not null);
        SetProgressBar();
    }

    private void CalculateLevelStars()
    {
        if (battlePass is not null)
        {
            holdValue = progressBar.GetHoldValue();
            // If a level took 10 stars, 27 stars of which 4 are held would give 23: two levels
            // done, so currentLevel is 3 with 3 stars. From the last level on, the stars read as
            // full.
            var (levelsDone, stars) = Math.DivRem(Pass.stars - holdValue, STARS_IN_LEVEL);
            currentLevel = levelsDone + 1;
            starsInCurrentLevel = currentLevel >= battlePass.tresures.Count ? STARS_IN_LEVEL : stars;
        }
    }

    private void SetActiveBattlePass(bool isActive)
    {
        var canCollect = isActive && (CollectableLevelsCount() > 0 || starsInCurrentLevel >= STARS_IN_LEVEL);
        (button.isLocked, button.Interactable) = (!isActive, isActive);
        button.Object.SetActive(true);
        CollectPass.SetActive(canCollect);
        ActivePass.SetActive(!canCollect);
        if (isActive)
        {
            levelText.Text = currentLevel.ToString();
            return;
        }

        TextName.Text = button.localeAlert = Locales.Get(Texts.ComingSoon);
        DisableActiveEffect();
        DisableShiftEffect();
        ProgressBar.SetActive(false);
    }

    /// <summary>Day gates are not considered.</summary>
    private int CollectableLevelsCount()
    {
        if (battlePass is null)
        {
            return 0;
        }

        // Holds currentLevel to the highest level number, as those count from 0;
        // SetActiveBattlePass prints the held value, so this must run before the label is set.
        currentLevel = Math.Min(currentLevel, battlePass.tresures.Count - 1);
        return Enumerable.Range(0, Math.Max(0, currentLevel)).Count(level =>
            !Pass.HasFreeReward((ushort)level) || (Pass.isPremiumBought && !Pass.HasPremiumReward((ushort)level)));
    }

    private void SetProgressBar()
    {
        var inLevel = Pass.stars % STARS_IN_LEVEL;
        if (holdValue > 0)
        {
            // The bar shows one level, while the total runs over the season. If a level took 10
            // stars, 7 with 3 held would give 7 - 4 = 3, and 12 with 4 held would give 2 - 8 = -6,
            // plus 10 = 4.
            var before = (ushort)(Pass.stars - holdValue);
            progressBar.SetHoldValue((inLevel - before) switch
            {
                >= 0 and var gained => gained,
                >= -STARS_IN_LEVEL and var wrapped => wrapped + STARS_IN_LEVEL,
                _ => Pass.stars - before,
            });
        }

        // Held stars that exactly complete a level show a full bar, where the remainder alone
        // would show an empty one.
        progressBar.Set((uint)(holdValue > 0 && inLevel == 0 ? STARS_IN_LEVEL : inLevel), true, STARS_IN_LEVEL);
    }

    private void CollectEffect()
    {
        progressBar.StopUpdating(true);
        Run(ActivateCollect());
    }

    private IEnumerable<Wait> ActivateCollect()
    {
        ShiftVFX.Object.SetActive(true);
        yield return Wait.Seconds(ShiftTime);
        progressBar.StopUpdating(false);
        SetState();
    }
}
