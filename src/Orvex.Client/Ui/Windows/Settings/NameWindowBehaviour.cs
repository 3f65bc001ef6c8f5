namespace Orvex.Client;

/// <summary>
/// The pop-up in which the player chooses a name. After the tutorial battles, leaving it starts the home tutorial.
/// </summary>
public sealed class NameWindowBehaviour : PopUpWindowBehaviour
{
    private const int ShortestName = 3;
    private const int LongestName = 16;
    private const int NameScenario = 256;
    private const float TapGuardSeconds = 2;
    private const float GlintDelay = 3;
    private const float SlideShare = 0.4f;
    private const float TopMargin = 60;

    public required TextInput NameInput;
    public required UiRect EnterButton;
    public UiRect PopUpRect = null!;

    private float yDelta = float.NaN;
    private bool MissClickEnable = true;

    // A press elsewhere ends the editing, but the pop-up must not slide from under the pointer before that press is a click.
    private bool _isRaised;

    /// <summary>Keeps its last value once the window has closed.</summary>
    public static bool IsInputFocused { get; private set; }

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    private static bool AreTutorialBattlesDone => profile.HardTutorialState == Tutorial.Instance.TotalCount();

    private bool IsFromSettings => parent is SettingsWindowBehaviour;

    private BlickControl Glint => EnterButton.Object.GetInChildren<BlickControl>(includeInactive: true)!;

    public override void Init(Action callback)
    {
        NameInput.Text = profile.name;
        callback();
    }

    public void OnChanged(string newName) =>
        NameInput.Text = string.Concat(
            newName.Where(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '-' or '@' or '_').Take(LongestName));

    public void ClickContinue()
    {
        if (NameInput.Text.Length < ShortestName)
        {
            PopupAlertBehaviour.Refuse(Texts.NameTooShort);
            return;
        }

        AnalyticsManager.Instance.NameChosen(NameInput.Text);
        profile.UpdateName(NameInput.Text);
        WindowManager.Instance.ClosePopUp();
        TellTutorial();
    }

    public void MissClick()
    {
        if (!MissClickEnable || (IsFromSettings && _isRaised))
        {
            return;
        }

        var isAwaited = AreTutorialBattlesDone && profile.battleStatistic.battles == 0;
        if (isAwaited && !IsFromSettings)
        {
            TellTutorial();
        }

        WindowManager.Instance.ClosePopUp();
        if (isAwaited && IsFromSettings)
        {
            TellTutorial();
        }
    }

    protected override void SelfOpen()
    {
        ShowName();
        profile.NameUpdateEvent.Add(ShowName);
        NameInput.Changed.Add(OnChanged);
        Glint.Disable();
        base.SelfOpen();
        if (AreTutorialBattlesDone && (profile.MenuTutorialState & NameScenario) == 0)
        {
            MissClickEnable = false;
            After(TapGuardSeconds, () => MissClickEnable = true);
        }

        if (!IsFromSettings)
        {
            After(GlintDelay, StartGlint);
        }
    }

    protected override void SelfClose()
    {
        profile.NameUpdateEvent.Remove(ShowName);
        NameInput.Changed.Remove(OnChanged);
        NameInput.EndEditing();
        base.SelfClose();
        CancelCalls(StartGlint);
    }

    protected override void Step()
    {
        if (NameInput.Text.Length > LongestName)
        {
            NameInput.Text = NameInput.Text[..LongestName];
        }

        IsInputFocused = NameInput.IsEditing;
        _isRaised = IsInputFocused || (_isRaised && (Pointers.Mouse.IsDown || Input.Touches.Count > 0));
        var CurrentPosition = new Vector2(0, _isRaised ? Lift() : 0);
        PopUpRect.AnchoredPosition = Maths.Lerp(PopUpRect.AnchoredPosition, CurrentPosition, SlideShare);
    }

    /// <summary>A quarter of the screen, for a keyboard that may come up, but never so far that the ribbon leaves it.</summary>
    private float Lift()
    {
        if (float.IsNaN(yDelta))
        {
            var toCanvas = this.Rect.Height / Screen.Height;
            var top = PopUpRect.Object.Tree().Skip(1).Where(part => part.IsActive)
                .Select(part => part.Get<UiRect>()?.ScreenBounds.Max.Y ?? 0).Max() * toCanvas - PopUpRect.AnchoredPosition.Y;
            yDelta = MathF.Max(0, MathF.Min(this.Rect.Height / 4, this.Rect.Height - TopMargin - top));
        }

        return yDelta;
    }

    private static void TellTutorial()
    {
        MenuEventInstance.Raise(MenuTutorialEventTrigger.OnEnterNameFinish);
        WindowManager.Instance.MainWindow.StartTutor();
    }

    private void StartGlint() => Glint.Enable();

    // What the player is typing stays; otherwise the field shows the name that the lobby holds.
    private void ShowName()
    {
        if (!NameInput.IsEditing)
        {
            NameInput.Text = profile.name;
        }
    }
}
