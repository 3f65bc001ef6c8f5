namespace Orvex.Client;

/// <summary>The season's name and time, and the stars towards the next level, as they stood when the home scene loaded.</summary>
public sealed class BattlePassTopPanelBehaviour : Behaviour
{
    public required Label seasonTitleText;
    public required Label buttonPriceText;
    public required Label buttonTitleText;
    public required Label nextLevelText;
    public required UITimerBehaviour timer;
    public required ProgressBarChangeValueBehaviour progressBar;

    public void Init(BinaryBattlePass battlePass, int nextLevel, int starsInCurrentLevel)
    {
        buttonPriceText.Text = "25";
        buttonTitleText.Text = Locales.Get(Texts.BuyPassLevel, nextLevel);
        nextLevelText.Text = $"<size=50%>{Locales.Get(Texts.Level)}</size> {nextLevel}";
        seasonTitleText.Text = Locales.Get(battlePass.title);
        timer.SetFinishedTime(battlePass.timeEnd);
        progressBar.Set((uint)starsInCurrentLevel, true, PlayerProfileBattlePass.STARS_IN_LEVEL);
    }

    /// <summary>Levels are not sold, so the button only says so.</summary>
    public void BuyLevelButtonClick() => PopupAlertBehaviour.Refuse(Texts.PassLevelsNotSold);
}
