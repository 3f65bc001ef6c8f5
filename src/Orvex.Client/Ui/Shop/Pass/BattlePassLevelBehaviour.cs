/*
 * Shows one row of the battle pass and claims its two rewards. Init derives a state for each
 * reward from the player's level, what was taken, the premium purchase and the day gate, then
 * hands it to that reward's cell. Later changes from the track go straight to the cells and leave
 * the stored states as Init set them. A click claims from the profile and then either opens the
 * chest or drops particles.
 */
using static Orvex.Client.BattlePassRewardState;

namespace Orvex.Client;

/// <summary>One level of the battle pass, with its free and its premium reward. Level N opens N days into the season.</summary>
public sealed class BattlePassLevelBehaviour : Behaviour
{
    public required List<Label> levelTexts;
    public required SceneObject currentLevel;
    public required SceneObject lockedLevel;
    public required SceneObject firstLevel;
    public required SceneObject previousLevel;
    public required BattlePassPremiumRewardBehaviour premiumRewardContent;
    public required BattlePassBasicRewardBehaviour freeRewardContent;

    private BinaryBattlePassTreasure battlePassData;
    private BinaryBattlePass binaryBattlePass = null!;
    private BattlePassWindowBehaviour battlePassWindow = null!;
    private byte levelID;
    private DateTime timeForLevel;
    private BattlePassRewardState freeState;
    private BattlePassRewardState premiumState;

    /// <summary>Where the track stands when this level is at its left edge.</summary>
    public float positionX { get; set; }

    public bool isSeen { get; private set; }

    /// <summary>Whether either reward could be claimed when the row was built.</summary>
    public bool IsActiveToCollected => freeState == Active || premiumState == Active;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    private bool IsGateShut => timeForLevel > Time.LocalNow;

    public void Init(BinaryBattlePass season, byte level, int playerLevel, BattlePassWindowBehaviour window)
    {
        (binaryBattlePass, battlePassData, levelID, battlePassWindow) = (season, season.tresures[level], level, window);
        // Level 0 opens with the season, level 3 three days later.
        timeForLevel = season.timeStart.AddDays(level);
        ShowLevel(playerLevel);

        var pass = profile.battlePass;
        freeState = StateOf(pass.HasFreeReward(level), playerLevel, whenReached: Active);
        premiumState = StateOf(pass.HasPremiumReward(level), playerLevel, pass.isPremiumBought ? Active : LockedPremium);
        // Both states pass the same gate, so the free cell's timer stands for the premium one too,
        // and the window is told once.
        if (freeState is ActiveTimer or CurrentTimer)
        {
            freeRewardContent.TimerUp.Add(OnTimerUp);
        }

        premiumRewardContent.Init(battlePassData.pay, premiumState, timeForLevel, window, this);
        freeRewardContent.Init(battlePassData.free, freeState, timeForLevel, window, this);
        premiumRewardContent.SetPremiumLockedState(pass.isPremiumBought);
    }

    public void FreeButtonClick() => Claim(freeRewardContent, isPremium: false);

    public void PremiumButtonClick() => Claim(premiumRewardContent, isPremium: true);

    public void onFreeShow() => ShowContents(freeRewardContent);

    public void onPremShow() => ShowContents(premiumRewardContent);

    /// <summary>
    /// A row can be passed in stars while its day is still to come, so the gate decides whether the
    /// cells get a timer.
    /// </summary>
    public void SetPreviousState()
    {
        currentLevel.SetActive(false);
        previousLevel.SetActive(true);
        InBothCells(
            IsGateShut ? cell => cell.ChangeToPreviousStateWithTimer(timeForLevel) : cell => cell.ChangeToPreviousState());
    }

    public void SetCurrentState()
    {
        currentLevel.SetActive(true);
        lockedLevel.SetActive(false);
        InBothCells(IsGateShut ? cell => cell.ChangeToCurrentStateWithTimer(timeForLevel) : cell => cell.ChangeToCurrentState());
    }

    public void ActivatePremiumReward() => premiumRewardContent.SetPremiumLockedState(true);

    public void EnablePremiumReward() => premiumRewardContent.EnablePremiumReward();

    /// <summary>
    /// Leaves the row unseen, so that the track's visibility check can animate it later.
    /// </summary>
    public void SetInitialScale() => Appear(false, cell => cell.SetInitialScale());

    public void SetInitialNoAnimation() => Appear(true, cell => cell.SetInitialNoAnimation());

    public void PlayAnimationOnFirstAppearance() => Appear(true, cell => cell.PlayAnimationOnFirstAppearance());

    /// <summary>
    /// Lights one marker. At player level 2, row 0 is the first level, 1 and 2 are previous, 3 is
    /// current and 4 onwards are locked.
    /// </summary>
    private void ShowLevel(int playerLevel)
    {
        currentLevel.SetActive(levelID == playerLevel + 1);
        lockedLevel.SetActive(levelID > playerLevel + 1);
        previousLevel.SetActive(levelID <= playerLevel && levelID > 0);
        firstLevel.SetActive(levelID == 0);
        levelTexts.ForEach(label => label.Text = levelID == 0 ? "" : levelID.ToString());
    }

    private BattlePassRewardState StateOf(bool isTaken, int playerLevel, BattlePassRewardState whenReached)
    {
        var isReached = levelID <= playerLevel;
        // The gate comes before isTaken: a reached level whose day has not come shows a timer
        // whatever was taken. At player level 2, row 2 gets ActiveTimer and row 1 CurrentTimer.
        if (isReached && IsGateShut)
        {
            return levelID == playerLevel ? ActiveTimer : CurrentTimer;
        }

        return isTaken ? Collected : isReached ? whenReached : Locked;
    }

    private void Claim(BattlePassBasicRewardBehaviour cell, bool isPremium)
    {
        SendBPAnalytics(isPremium);
        // The first argument is true for the free reward, hence the inversion. The claim precedes
        // the opening window, which sends no request for a pass chest and waits only a limited
        // time for loot; the cell is marked without waiting for an answer.
        profile.ClaimBattlePassReward(!isPremium, levelID);
        cell.SetCollected();
        if (cell.lootBoxItemBehaviour is { } chest)
        {
            battlePassWindow.OpenLootBox(chest);
        }
        else
        {
            cell.DropRewardParticles();
        }
    }

    private void SendBPAnalytics(bool isPremium) => AnalyticsManager.Instance.BattlePassReward(
        binaryBattlePass.index, isPremium ? battlePassData.pay : battlePassData.free, levelID, isPremium);

    private void ShowContents(BattlePassBasicRewardBehaviour cell)
    {
        // A reward without a chest has no contents to preview, and the tutorial allows no preview.
        if (!battlePassWindow.isTutor && cell.lootBoxItemBehaviour is { } chest)
        {
            battlePassWindow.ShowLootBox(chest);
        }
    }

    private void OnTimerUp()
    {
        // Unsubscribing first makes this row report the end of its wait only once.
        freeRewardContent.TimerUp.Remove(OnTimerUp);
        battlePassWindow.OnRewardTimerUp();
    }

    private void Appear(bool seen, Action<BattlePassBasicRewardBehaviour> show)
    {
        isSeen = seen;
        InBothCells(show);
    }

    private void InBothCells(Action<BattlePassBasicRewardBehaviour> change)
    {
        change(premiumRewardContent);
        change(freeRewardContent);
    }
}
