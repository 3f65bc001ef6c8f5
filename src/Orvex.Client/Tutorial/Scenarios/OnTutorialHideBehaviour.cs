namespace Orvex.Client;

/// <summary>Hides or locks a part of the home screen until the tutorial has come far enough.</summary>
public sealed class OnTutorialHideBehaviour : Behaviour
{
    public int ShowAfterBattleTutorial = 1;

    /// <summary>Compared with the flags of the finished scenarios as one number.</summary>
    public int ShowAfterMenuTutorial = 1;

    public bool OnlyLockWithLocale;
    public string LocaleKey = Texts.NotAvailableYet;
    public OrvexButton? button;

    public void OnNewTutorialStep(BinaryMenuTutorialEvent step)
    {
        var profile = ClientWorld.Instance.Profile;
        if (!profile.IsBattleTutorial)
        {
            return;
        }

        var isOpen = profile.MenuTutorialState >= ShowAfterMenuTutorial && profile.HardTutorialState >= ShowAfterBattleTutorial;
        Object.SetActive(isOpen || OnlyLockWithLocale);
        if (OnlyLockWithLocale && button is not null)
        {
            (button.Interactable, button.isLocked, button.localeAlert) = (isOpen, !isOpen, Locales.Get(LocaleKey));
        }
    }

    protected override void OnFirstShown()
    {
        MenuTriggerSystem.MenuTutorialStepEvent.Add(OnNewTutorialStep);
        OnNewTutorialStep(default);
    }
}
