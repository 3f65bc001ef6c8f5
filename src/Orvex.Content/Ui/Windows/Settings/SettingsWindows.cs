/*
 * Builds the settings pop-up and the name pop-up, and registers both with the home layout, the
 * second as a child of the first. Each builder makes its controls, hands them to a window
 * behaviour through that object's fields, then ties the clicks to the behaviour's methods and lays
 * everything out with Kit.PopUp. Switches and footnotes start with empty text, which leaves their
 * content to the behaviours that hold them.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The settings pop-up and the pop-up for a new name.</summary>
public static class SettingsWindows
{
    private const float RowWidth = 880;
    private const float ControlWidth = 380;

    // Each in its own language, in the order of the enumeration.
    private static readonly string[] LanguageNames = ["English", "Русский", "Español", "Português"];

    private static readonly Sprite Note = new Picture(128, 128)
        .Glyph("M48 92V30L102 18V80", Palette.Rose, 11)
        .Solid(Oval(33, 94, 20, 16) + Oval(87, 82, 20, 16) + "M46 26L104 13V38L46 51z", Palette.Rose)
        .ToSprite(nameof(Note));

    private static readonly Sprite Speaker = Emblems.Body("M12 44H34L66 18V104L34 78H12z", Palette.Gold)
        .Glyph("M86 44Q96 61 86 78M103 28Q124 61 103 94", Palette.Cream, 7)
        .ToSprite(nameof(Speaker));

    private static readonly Sprite Globe = Emblems.Body(Circle(64, 61, 51), Palette.Azure)
        .Line(Oval(64, 61, 23, 49) + "M64 12V110M18 44H110M18 78H110", Color.White.WithAlpha(0.8f), 5)
        .ToSprite(nameof(Globe));

    public static void AddTo(HomeLayout home)
    {
        home.Add(MenuWindow.Settings, Settings(), children: MenuWindow.Name);
        home.Add(MenuWindow.Name, Name());
    }

    private static SettingsWindowBehaviour Settings()
    {
        var (music, effects, language) = (Switch("Music"), Switch("Sounds"), LanguageField());
        var save = Kit.Button(Texts.Save, Tone.Positive).Named("Save");
        var rename = Kit.Button(Texts.ChangeName, Tone.Calm, textSize: 40);
        var (id, serviceId, version) = (Footnote("Id"), Footnote("ServiceId"), Footnote("Version"));
        var window = new SettingsWindowBehaviour
        {
            LanguageDropDown = language,
            IDText = id,
            GoogleIDObject = serviceId,
            GoogleIDText = serviceId,
            VersionText = version,
            SFX_Button = effects,
            MusicButton = music,
            SaveBttn = save,
            NameBttn = rename.Named("Rename").Sized(420, 120),
        };
        // Clicks are attached only here because their handlers are methods of the window, which is
        // itself built from these switches. Switch returns the behaviour, so Require fetches the
        // button that shares its object.
        music.Require<OrvexButton>().OnClick(window.ToggleMusic);
        effects.Require<OrvexButton>().OnClick(window.ToggleSoundFX);
        language.With(new DropDownHandler { tmp_dropdown = language, settings = window });
        return Kit.PopUp(
            window, window.WindowAnimator, Kit.Text(Texts.SettingsTitle, 52), new Vector2(990, 790), window.MissClick,
            Layout.Column(
                    14,
                    Row(Note, Texts.Music, music),
                    Row(Speaker, Texts.SoundEffects, effects),
                    Row(Globe, Texts.LanguageTitle, language))
                .Pinned(Anchor.Top, y: -6),
            Layout.Row(32, rename.OnClick(window.ChangeName), save.OnClick(window.OnSave)).Pinned(Anchor.Bottom, y: 76),
            Layout.Row(48, id, serviceId, version).Pinned(Anchor.Bottom, y: 8));
    }

    private static Label Footnote(string name) => Kit.Prose("", 28).Named(name).OnOneLine().Fitted(maxWidth: 360);

    /// <summary>
    /// The caption's right margin follows ControlWidth to keep the two apart: the control covers 16
    /// to 396 from the right edge, the caption stops at 380 + 36 = 416, and 880 - 132 - 416 leaves
    /// 332 for its text.
    /// </summary>
    private static Image Row(Sprite icon, string caption, ISceneNode control) => Kit.Well(RowWidth, 130).Holding(
        Kit.Icon(icon, 88).Pinned(Anchor.Left, 24),
        Kit.Text(caption, 44).OnOneLine().Aligned(Anchor.Left).Stretched(new Edges(Left: 132, Right: ControlWidth + 36)),
        control.Sized(ControlWidth, 100).Pinned(Anchor.Right, -16));

    /// <summary>
    /// The behaviour receives the face, its label and both words, so it can show the state on the
    /// button. It is added to the button's own object and returned in the button's place.
    /// </summary>
    private static SettingsToggleButtonBehaviour Switch(string name)
    {
        var text = Kit.Text("", 42).OnOneLine().Stretched();
        var face = Kit.ButtonFace(Tone.Positive, text);
        return Kit.Button(face).Named(name).Object.Add(new SettingsToggleButtonBehaviour
        {
            EnabledText = Texts.SwitchedOn,
            DisabledText = Texts.SwitchedOff,
            ButtonImage = face,
            ButtonText = text,
        });
    }

    // The list never unfolds: a click steps to the next language.
    private static DropDown LanguageField()
    {
        var field = Kit.DropDown(ControlWidth).Named("Language");
        field.Interactable = false;
        var name = Kit.Text(LanguageNames[0], 38).Named("Name").OnOneLine().Stretched(new Edges(Left: 64, Right: 50));
        // The new value is used as an index into LanguageNames, so the field's options must keep
        // that order; an index of 4 would throw here. Until the first change the name shown is
        // entry 0.
        field.Changed.Add(language => name.Text = LanguageNames[language]);
        field.Caption.Spanning(Anchor.BottomLeft, new Vector2(0.2f, 1)).Named("Code").Color = Palette.Gold;
        // The name goes under the caption's parent, where the arrow is then found by its icon's
        // name. If Kit.DropDown were built without that icon, this line would fail at run time.
        field.Caption.Object.Parent!.Holding(name).Find(Icons.Next.Name)!.Turned(z: 0);
        field.Object.Add(new PointerRelay()).Clicked.Add(_ => Sounds.Toggle.PlayInMenu());
        return field;
    }

    private static NameWindowBehaviour Name()
    {
        var face = Kit.ButtonFace(Tone.Positive, Kit.Text(Texts.ConfirmName, 46).OnOneLine().Stretched());
        Kit.Glint(face);
        var enter = Kit.Button(face).Named("Enter").Sized(400, 120);
        var window = new NameWindowBehaviour
        {
            NameInput = Kit.TextField(740, Texts.NamePlaceholder, 104),
            EnterButton = enter.Rect,
        };
        // Submitting the text and pressing the button both end in ClickContinue, so a change there
        // affects both ways.
        window.NameInput.Submitted.Add(_ => window.ClickContinue());
        Kit.PopUp(window, window.WindowAnimator, Kit.Text(Texts.NameTitle, 52), new Vector2(900, 470), window.MissClick,
            Kit.Prose(Texts.NamePrompt, 36).OnOneLine().Sized(780, 56).Pinned(Anchor.Top),
            window.NameInput.Pinned(Anchor.Top, y: -74),
            enter.OnClick(window.ClickContinue).Pinned(Anchor.Bottom));
        // Looked up after Kit.PopUp has assembled the window; without a child named Body this line
        // would throw.
        window.PopUpRect = window.Object.Find("Body")!.Rect;
        return window;
    }
}
