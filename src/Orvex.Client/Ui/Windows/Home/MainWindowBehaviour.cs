/*
 * Keeps the home screen in step with the player's profile. Init wires the signals, and the first
 * SelfOpen applies the profile and subscribes to its changes; from then on SetProfileData and
 * SetCurrencies run as listeners, whether or not the window is being opened. Each full update ends
 * by raising LoadedProfile, which leads to the reward check of AfterProfileLoaded. SelfOpen and
 * SelfClose pair up around the active object, the arena and the event entity.
 */
namespace Orvex.Client;

/// <summary>The home screen. It follows the profile, and hands out the last battle's rewards.</summary>
public sealed partial class MainWindowBehaviour : WindowBehaviour
{
    public LootBoxesBehaviour loots = null!;
    public required CurrenciesBehaviour currencies;
    public required AccountBehaviour Account;
    public required UiRect BattleButton;
    public BattlePassButtonBehaviour BattlePassButton = null!;
    public required SceneObject LeftContainer;
    public required Template updateVersionRewardWindow;
    public MenuTutorialPointerBehaviour menuTutorialPointer = null!;

    /// <summary>Shows the hint about a new card at the next opening.</summary>
    public bool isNewCard;

    /// <summary>
    /// Set once the profile's listeners are added, so that reopening the window does not add them
    /// twice.
    /// </summary>
    private bool loaded;
    /// <summary>
    /// The event raised by the latest opening, kept so that SelfClose can destroy it.
    /// </summary>
    private Entity entity;

    /// <summary>Raised each time the profile has been applied.</summary>
    public Signal LoadedProfile { get; } = new();

    public LootBoxesBehaviour GetLoots => loots;

    public BattlePassButtonBehaviour GetBattlePassButton => BattlePassButton;

    public UiRect GetBattleButton => BattleButton;

    public SceneObject GetLeftContainer => LeftContainer;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    /// <summary>
    /// Has to run before the first SelfOpen: that one raises LoadedProfile, and without this
    /// listener the reward check would miss it.
    /// </summary>
    public override void Init(Action callback)
    {
        LoadedProfile.Add(AfterProfileLoaded);
        (Child(MenuWindow.BattlePass) as BattlePassWindowBehaviour)?.RewardTimerUp.Add(RefreshBattlePassButton);
        MobileInputManager.Instance.BackButtonDown.Add(OnBackButtonDown);
        callback();
    }

    public void StartTutor()
    {
        menuTutorialPointer.OnTutorVisible(true);
        HomeTutorialHelper.Instance.OnTutorialStart();
    }

    public void StopTutor() => menuTutorialPointer.OnTutorVisible(false);

    protected override void SelfOpen()
    {
        OfferUpdateGift();
        menuTutorialPointer.CloseHeroMessage();
        LoadProfile();
        MenuArenasBehaviour.Instance.Enable();
        Object.SetActive(true);
        MainMenuArenaChangeBehaviour.Instance.Enable();
        StartTutor();
        // The same condition guards the button's Init in SetProfileData, so during the battle
        // tutorial it is neither set up nor refreshed here.
        if (!profile.IsBattleTutorial)
        {
            RefreshBattlePassButton();
        }

        entity = MenuEventInstance.Raise(MenuTutorialEventTrigger.OnOpenHomeWindow);
        WindowManager.Instance.SetUpPanelNextLevel();
        ShowNewCardHint();
    }

    protected override void SelfClose()
    {
        loots.IfBoxArived();
        Object.SetActive(false);
        ClientWorld.Instance.Destroy(entity);

        BattlePassButton.DisableShiftEffect();

        MenuArenasBehaviour.Instance.HideArena();
    }

    /// <summary>
    /// The version is written to the profile as the window is created, so the same version offers
    /// the gift only once; a profile with another version gets it at the next opening.
    /// </summary>
    private void OfferUpdateGift()
    {
        if (profile.customRewards.ClientAppVersion != Platform.ApplicationVersion)
        {
            profile.customRewards.ClientAppVersion = Platform.ApplicationVersion;
            updateVersionRewardWindow.Instantiate(Object);
        }
    }

    private void ShowNewCardHint()
    {
        // Hides a message left from before, so the hint shows only when this opening asks for it.
        menuTutorialPointer.popupMessage.Hide();
        if (isNewCard)
        {
            menuTutorialPointer.popupMessage.ShowTextAtLeftFrom(
                Locales.Get(Texts.NewCardHint), menuTutorialPointer.OpenDeckPoint);
        }

        // The flag is used up by one opening.
        isNewCard = false;
    }

    // The listeners end with this behaviour, so a home screen that is gone never takes the next battle's rewards.
    private void LoadProfile()
    {
        if (loaded)
        {
            return;
        }

        // The listeners only hear of later changes, so the present state is applied by hand first.
        SetProfileData();
        profile.PlayerProfileUpdated.Add(SetProfileData);
        profile.Stock.ChangeEvent.Add(SetCurrencies);
        loaded = true;
    }

    private void SetProfileData()
    {
        if (!profile.IsBattleTutorial)
        {
            BattlePassButton.Init();
        }

        loots.InitBoxes(this);
        SetCurrencies();
        // Raised last, so listeners find the boxes and currencies already updated.
        LoadedProfile.Raise();
    }

    /// <summary>
    /// Also runs alone when the stock changes, without rebuilding the boxes or raising
    /// LoadedProfile.
    /// </summary>
    private void SetCurrencies()
    {
        Account.ArenaButton.SetRating(profile.Rating.current);
        currencies.UpdateValue();
    }

    private void AfterProfileLoaded() => BattleDataContainer.Instance.CheckRewardParticles(BattleButton.Object.Position);

    private void RefreshBattlePassButton() => BattlePassButton.UpdateView();
}
