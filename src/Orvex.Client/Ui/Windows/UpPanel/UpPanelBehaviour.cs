/*
 * Shows or hides the parts of the top bar by a set of UpPanelItem flags. Setup stores the flags
 * and applies them part by part; IsItemEnabled then answers from the stored set, also for
 * UpPanelElementBehaviour. Init stands apart from this: it fits the canvas and subscribes the
 * currency counters to profile updates. Back and Home pass on to the WindowManager, Back only when
 * the menu gates allow it.
 */
namespace Orvex.Client;

/// <summary>The bar along the top of the menus: the account, the currencies and the way back.</summary>
public sealed class UpPanelBehaviour : Behaviour
{
    /// <summary>
    /// Leaves out the back, home and plus buttons, so Show hides them.
    /// </summary>
    public const UpPanelItem defaultConfig =
        UpPanelItem.Account | UpPanelItem.Rating | UpPanelItem.Soft | UpPanelItem.Hard | UpPanelItem.Settings;

    private const float DesignAspect = 1.777f;

    public required AccountBehaviour Account;
    public NextRewardBehaviour NextReward = null!;
    public required CurrenciesBehaviour Currencies;
    public required OrvexButton SettingsButton;
    public required OrvexButton BackButton;
    public required OrvexButton HomeButton;
    public required CanvasScaler CanvasScaler;

    /// <summary>The lowest rating of a coming arena reward so far, or 0. Only the arena rewards use it.</summary>
    public ushort minNewRewardRating;

    public UpPanelItem currentConfig { get; private set; }

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    /// <summary>
    /// Inactive objects are searched too, since the back button can be hidden at the time.
    /// </summary>
    private BlickControl? BackGlint => BackButton.Object.GetInChildren<BlickControl>(includeInactive: true);

    public void Init()
    {
        FitToScreen();
        Profile.PlayerProfileUpdated.Add(UpdateCurrencies);
        if (Profile.HardTutorialState == MenuGates.AfterFirstBattle)
        {
            BackGlint?.Enable();
        }
    }

    /// <summary>
    /// A 16:9 screen is 1.7778, just over the limit, so it gets 1 like the wider ones; a 4:3 screen
    /// gets 0.
    /// </summary>
    public void FitToScreen() => CanvasScaler.Match = Screen.Aspect > DesignAspect ? 1 : 0;

    public void Setup(UpPanelItem config)
    {
        // Set first, because the calls below read it through IsItemEnabled.
        currentConfig = config;
        Account.Init();
        Account.Enable(IsItemEnabled(UpPanelItem.Account));
        Currencies.EnableSoft(IsItemEnabled(UpPanelItem.Soft));
        Currencies.EnableHard(IsItemEnabled(UpPanelItem.Hard));
        Currencies.EnablePlusButtons(IsItemEnabled(UpPanelItem.PlusButtons));
        SettingsButton.Object.SetActive(IsItemEnabled(UpPanelItem.Settings));
        HomeButton.Object.SetActive(IsItemEnabled(UpPanelItem.HomeButton));
        ShowBack(IsItemEnabled(UpPanelItem.BackButton) && !MenuGates.Now.IsHeroLesson);
    }

    public void Show() => Setup(defaultConfig);

    public void Hide() => Setup(UpPanelItem.None);

    public void ShowBack(bool v) => BackButton.Object.SetActive(v);

    public bool IsItemEnabled(UpPanelItem type) => (type & currentConfig) != 0;

    public void UpdateCurrencies() => Currencies.UpdateValue();

    public void AccountUpdateLevel() => Account.NextLevel();

    public void NewReward(ushort index, bool isArena) => NextReward.InitReward(index, isArena);

    public void ShowNewReward(bool v) => Account.EnableNeReward(v);

    public void Back()
    {
        // Read before the window changes, so the gates are those of the screen being left. The
        // tutorial step is sent even when the way back is then refused.
        var gates = MenuGates.Now;
        if (gates.BackClickStep is { } step)
        {
            AnalyticsManager.Instance.SendTutorialStep(step);
        }

        if (!gates.AllowsBack)
        {
            return;
        }

        WindowManager.Instance.Back();
        if (Profile is { HardTutorialState: MenuGates.AfterLastBattle, IsMenuTutorial: true })
        {
            MenuTutorialPointerBehaviour.CreateOnTapEntity();
        }

        // The glint ends with a click that really goes back; a refused one leaves it on.
        if (BackGlint is { active: true } glint)
        {
            glint.Disable();
        }
    }

    public void Home() => WindowManager.Instance.Home();
}
