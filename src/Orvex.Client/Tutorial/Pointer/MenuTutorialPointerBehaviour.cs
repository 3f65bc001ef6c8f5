namespace Orvex.Client;

/// <summary>The hand of the menus. It points at what each completed step names, and reports the tap on it.</summary>
public sealed partial class MenuTutorialPointerBehaviour : Behaviour
{
    public const string ActiveFlag = "active";
    public const string ClicksClip = "clicks";
    public const float FirstPressSeconds = 0.6f;
    public const float PressInterval = 1.533f;

    private const float DelayedShowSeconds = 4;
    private const float ClickFrameScale = 1.25f;

    public required UiRect Pointer;
    public required Animator PointerAnimator;
    public required ClipPlayer PointerSkeletonAnimator;
    public required UiRect TargetFrameButton;
    public required SceneObject HeroMessage;
    public required SceneObject Fader;
    public required SceneObject PointerFader;
    public required SceneObject Particle_System;
    public required PopupMessageBehaviour popupMessage;

    private OrvexButton? currentTargetButton;
    private UiRect? PointerTarget;
    private bool hideHand;

    public static void CreateOnTapEntity() => MenuEventInstance.Raise(MenuTutorialEventTrigger.OnTap);

    public static void CreateOnOpenArenaWIndowEntity() => MenuEventInstance.Raise(MenuTutorialEventTrigger.OnOpenArenaWIndow);

    public static void CreateOnAnyTapEntity() => MenuEventInstance.Raise(MenuTutorialEventTrigger.OnAnyTap);

    public void HidePointer()
    {
        Log.Warning("HidePointer");
        ShowHand(false);
        CancelCalls();
    }

    public void HideStrongPointer()
    {
        HidePointer();
        Pointer.Object.SetActive(false);
    }

    /// <summary>Hides the hand if it points at the target. A hand that points elsewhere still shows the way on.</summary>
    public void HideStrongPointerOver(UiRect target)
    {
        if (PointerTarget == target)
        {
            HideStrongPointer();
        }
    }

    public void OnTutorVisible(bool visible) => Object.SetActive(visible);

    public void CloseHeroMessage() => HeroMessage.SetActive(false);

    /// <summary>Makes the hand reach in from the other side, for a target at the screen's edge.</summary>
    public void SetFlipHandVariant1() => Pointer.Scaled(-1, -1, 1).Turned(z: 90);

    public void SetClickBlockerEnabled(bool on)
    {
        PointerFader.SetActive(false);
        Fader.SetActive(on);
    }

    /// <summary>Lays a frame over a target, whose clicks count as clicks on the button that is pointed at.</summary>
    public void SetupClickFrame(UiRect sample)
    {
        TargetFrameButton.Object.SetActive(true);
        TargetFrameButton.Size = sample.Size * ClickFrameScale;
        TargetFrameButton.Object.Position = sample.WorldPoint(Anchor.Centre);
    }

    public void OnFrameClick()
    {
        currentTargetButton.IfExists()?.Clicked.Raise();
        TargetFrameButton.Object.SetActive(false);
        ReportTap();
    }

    protected override void OnFirstShown()
    {
        ShowHand(false);
        SetClickBlockerEnabled(false);
    }

    protected override void LateStep()
    {
        if (PointerTarget.Exists())
        {
            Pointer.Object.Position = PointerTarget.WorldPoint(Anchor.Centre);
            ShowHand(PointerTarget.Object.IsActive);
        }
    }

    private void PointAt(UiRect target, OrvexButton? button)
    {
        // A button that is no longer pointed at must not complete a later step.
        currentTargetButton?.Clicked.Remove(OnClick);
        (PointerTarget, currentTargetButton) = (target, button);
        button?.Clicked.Add(OnClick);
        Pointer.Object.SetActive(true);
        Pointer.Object.Position = target.WorldPoint(Anchor.Centre);
        if (target.Object.IsActive)
        {
            After(DelayedShowSeconds, () => ShowHand(true));
        }

        PointerSkeletonAnimator.ClipName = null;
        PointerSkeletonAnimator.ClipName = ClicksClip;
        Every(PressInterval, PressTarget, FirstPressSeconds);
    }

    private void PressTarget() => currentTargetButton.IfExists()?.Get<Animator>()?.Play(OrvexButton.PressState);

    private void ShowHand(bool shown)
    {
        PointerAnimator.Set(ActiveFlag, shown);
        Particle_System.SetActive(shown);
    }

    private void OnClick()
    {
        if (hideHand)
        {
            PointerTarget = null;
        }

        currentTargetButton?.Clicked.Remove(OnClick);
        ReportTap();
    }

    private void ReportTap()
    {
        HidePointer();
        CreateOnTapEntity();
        CloseHeroMessage();
    }
}
