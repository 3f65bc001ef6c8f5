/*
 * Lets the player try a language before saving it, and switch music and effects at once. Every
 * choice of language passes through Select, which keeps it in selectLanguege, moves the drop-down
 * and shows the save button only while it differs from the profile's. OnSave writes it to the
 * profile; SelfClose drops whatever was not saved. The sound buttons follow their switches from
 * SelfOpen to SelfClose, so the toggle methods need not redraw them.
 */
namespace Orvex.Client;

/// <summary>The pop-up for the language, the sound switches and the way to a new name.</summary>
public sealed class SettingsWindowBehaviour : PopUpWindowBehaviour
{
    private static readonly Language[] Languages = Enum.GetValues<Language>();

    public required DropDown LanguageDropDown;
    public required Label IDText;
    public required SceneObject GoogleIDObject;
    public required Label GoogleIDText;
    public required Label VersionText;
    public required SettingsToggleButtonBehaviour SFX_Button;
    public required SettingsToggleButtonBehaviour MusicButton;
    public required SceneObject SaveBttn;
    public required SceneObject NameBttn;

    private Language selectLanguege;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    private static SoundManager sound => SoundManager.Instance;

    public override IReadOnlyList<MenuWindow> Opens { get; } = [MenuWindow.Name];

    public override void Init(Action callback)
    {
        VersionText.Text = Locales.Get(Texts.Version, Platform.ApplicationVersion);
        IDText.Text = Locales.Get(Texts.PlayerId, profile.index.ToString());
        ShowServiceId();
        LanguageDropDown.Options = Enum.GetNames<Language>();
        Select(profile.playerSettings.language);
        callback();
    }

    /// <summary>Steps on to the next language.</summary>
    public void OnSelectLangue() => Select(Languages[(LanguageDropDown.Selected + 1) % Languages.Length]);

    public void OnSave()
    {
        // Saved before closing, because SelfClose sets the choice back to the profile's language.
        profile.UpdateLanguage(selectLanguege);
        WindowManager.Instance.ClosePopUp();
    }

    public void ToggleMusic()
    {
        if (sound.isMusicOn)
        {
            sound.MusicOff();
        }
        else
        {
            sound.MusicOn();
        }
    }

    public void ToggleSoundFX()
    {
        if (sound.isEffectsOn)
        {
            sound.EffectsOff();
        }
        else
        {
            sound.EffectsOn();
        }
    }

    public void MissClick() => WindowManager.Instance.ClosePopUp();

    public void ChangeName() => OpenChild(MenuWindow.Name);

    protected override void SelfOpen()
    {
        WindowManager.Instance.MainWindow.StopTutor();
        NameBttn.SetActive(!profile.IsBattleTutorial);
        Select(profile.playerSettings.language);
        base.SelfOpen();
        MusicButton.Follow(sound.Music);
        SFX_Button.Follow(sound.Effects);
    }

    protected override void SelfClose()
    {
        // After a save this is the new language; otherwise it discards the choice that was being
        // tried.
        selectLanguege = profile.playerSettings.language;
        SaveBttn.SetActive(false);
        MusicButton.Unfollow();
        SFX_Button.Unfollow();
        base.SelfClose();
    }

    private void ShowServiceId()
    {
        var id = GooglePlay.Instance.SignedInId;
        // Without a signed-in id the row is hidden, and its text is built with an empty id.
        GoogleIDObject.SetActive(id is not null);
        GoogleIDText.Text = Locales.Get(Texts.ServiceId, id ?? "");
    }

    private void Select(Language language)
    {
        selectLanguege = language;
        // The language's number serves as its place in the list, and OnSelectLangue uses that
        // place to index Languages. This holds only while the enum's values run from 0 without
        // gaps.
        LanguageDropDown.Selected = (int)language;
        SaveBttn.SetActive(language != profile.playerSettings.language);
    }
}
