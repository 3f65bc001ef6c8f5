/*
 * Runs the menu screens through three pieces of state: openedWindows, CurrentWindow and the
 * _waitOpen guard. InitWindows prepares and hides the windows, and StartMenu opens the first.
 * OpenWindow lowers the guard, records where the player came from, clears the screen unless the
 * window is a pop-up, and lets the window make itself current in Open. Going back follows each
 * window's parent, set in Remember: a pop-up is closed onto its parent, while a full-screen window
 * opens its parent anew.
 */
namespace Orvex.Client;

/// <summary>The navigation of the menus: which window is on top, how to get back, and what surrounds it.</summary>
public sealed class WindowManager : Behaviour
{
    public const string AppearState = "Alpha1";
    public const string ShakeState = "CameraBattleStartShake";

    private const float GuardSeconds = 0.5f;
    private const uint RatingThatNeedsRemoteContent = 950;

    public required Template<Canvas> CrossSceneCanvasPrefab;
    public required Canvas MainCanvas;
    public required MainWindowBehaviour MainWindow;
    public WindowBehaviour? FirstWindow;
    public required UiRect Render3D;
    public required UpPanelBehaviour UpPanel;

    /// <summary>In the order of <see cref="MenuWindow"/>.</summary>
    public List<WindowBehaviour> Windows = [];

    private readonly List<WindowBehaviour> openedWindows = [];
    private Canvas? CrossSceneCanvasObject;
    private Action? _onBuyNotEnoughCoinsWindow;
    /// <summary>
    /// True when a window may open; LowerGuard clears it and RaiseGuard sets it again.
    /// </summary>
    private bool _waitOpen = true;
    private float _fittedAspect;

    /// <summary>Null before the first home scene, and destroyed while another scene is loaded.</summary>
    public static WindowManager Instance { get; private set; } = null!;

    public PlayerActivity playerActivity { get; private set; } = null!;

    public WindowBehaviour? CurrentWindow { get; set; }

    public WindowBehaviour? PreviousWindow { get; private set; }

    public WindowBehaviour this[MenuWindow window] => Windows[(int)window];

    private bool IsPopUpOnTop => CurrentWindow is { type: WindowType.PopUp };

    public void InitWindows(Action callback)
    {
        UpPanel.Init();
        foreach (var window in Windows)
        {
            // The windows get an empty callback, so the caller's own runs right after the loop,
            // whether or not a window is still preparing.
            window.Init(() => { });
            window.Close();
            if (window.type == WindowType.CrossScene)
            {
                window.Object.SetParent(CrossSceneCanvasObject ??= CreateCrossSceneCanvas(), keepWorldPlace: false);
            }
        }

        callback();
        Require<Animator>().Play(AppearState);
    }

    public void StartMenu()
    {
        OpenWindow(FirstWindow ?? MainWindow);
        if (ClientWorld.Instance.Profile.Rating.current >= RatingThatNeedsRemoteContent)
        {
            Catalogue.DownloadSize(StateMachineSystem.ServerLabel).Then(OfferDownload);
        }
    }

    /// <summary>Ignored for half a second after the last opening. A full-screen window first closes every pop-up.</summary>
    public void OpenWindow(WindowBehaviour window, Dictionary<string, string>? settings = null)
    {
        UpPanel.ShowNewReward(window == MainWindow);
        if (!_waitOpen || window == CurrentWindow)
        {
            return;
        }

        if (window.type != WindowType.PopUp && IsPopUpOnTop)
        {
            // The second call finds no pop-up on top and goes on. If the window asked for is the
            // one beneath the pop-ups, it is already current by then, and the call ends with it
            // left open as it was.
            CloseAllPopUps();
            OpenWindow(window, settings);
            return;
        }

        // Comes before window.Open because it clears the idle targets; those that the window adds
        // while opening would be lost otherwise.
        LowerGuard();
        if (window.type == WindowType.PopUp && IsPopUpOnTop)
        {
            SetSeen(CurrentWindow!, false);
        }

        // Has to precede ClearScreenFor, whose panel set-up reads the new parent for the back and
        // home buttons. CurrentWindow is still the old window in both, until window.Open replaces
        // it.
        Remember(window);
        if (window.type == WindowType.PopUp)
        {
            window.Object.MoveToLast();
        }
        else
        {
            ClearScreenFor(window);
        }

        PlaceHeroIn(window);
        window.OnSettings(settings);
        window.Open();
    }

    public void Back()
    {
        if (!_waitOpen)
        {
            return;
        }

        if (IsPopUpOnTop)
        {
            ClosePopUp();
        }
        else if (CurrentWindow?.parent is { } parent)
        {
            OpenWindow(parent);
        }
    }

    public void ClosePopUp()
    {
        // The guard is neither asked nor lowered here, so a direct call can close a pop-up right
        // after it opened; Back asks the guard first.
        if (CurrentWindow is not { type: WindowType.PopUp } popUp)
        {
            return;
        }

        PreviousWindow = popUp;
        Dismiss(popUp);
        CurrentWindow = popUp.parent;
        if (IsPopUpOnTop)
        {
            SetSeen(CurrentWindow!, true);
        }

        UpPanel.ShowNewReward(CurrentWindow == MainWindow);
    }

    public void Home()
    {
        if (!_waitOpen)
        {
            return;
        }

        // Dismiss takes windows out of openedWindows, so the loop runs over a copy. CurrentWindow
        // is then cleared, or OpenWindow would turn down a main window that was already current.
        openedWindows.ToList().ForEach(Dismiss);
        CurrentWindow = null;
        OpenWindow(MainWindow);
    }

    /// <summary>Lets a window open at once, however recently the last one did.</summary>
    public void NotWait()
    {
        // A RaiseGuard still pending would cut the next guard short: after an opening at 0.0 and
        // another let through at 0.2, it would fire at 0.5 instead of 0.7.
        CancelCalls(RaiseGuard);
        RaiseGuard();
    }

    /// <summary>Opens a section of the shop from the home screen, so that going back from it leads home.</summary>
    public void LeaveForShop(RedirectMenuSection section)
    {
        // Home does nothing while the guard is down, and its own opening lowers it again, so it is
        // raised before and after.
        NotWait();
        Home();
        NotWait();
        MainWindow.OpenShopWithSection(section);
    }

    public void LevelUpPlayerWindow()
    {
        NotWait();
        OpenWindow(this[MenuWindow.LevelUp]);
    }

    public void OpenNotEnoughCoinsWindow(long countNeed, Action? callback)
    {
        OpenWindow(this[MenuWindow.NotEnoughCoins], new() { ["count"] = countNeed.ToString() });
        _onBuyNotEnoughCoinsWindow = callback;
    }

    public void CloseNotEnoughCoinsWindow()
    {
        var callback = _onBuyNotEnoughCoinsWindow;
        // Cleared before the call, so that a callback which opens this window again can leave a
        // new one, and none runs twice.
        _onBuyNotEnoughCoinsWindow = null;
        callback?.Invoke();
    }

    /// <summary>A negative value stands for the panel's default items.</summary>
    public void SetUpPanelConfig(UpPanelItem config) => UpPanel.Setup(config < 0 ? UpPanelBehaviour.defaultConfig : config);

    public void SetUpPanelNextLevel() => UpPanel.AccountUpdateLevel();

    public UpPanelBehaviour GetUpPanel() => UpPanel;

    public void ShowBack(bool v) => UpPanel.ShowBack(v);

    public void ShakeCamera() => MainCanvas.Camera?.Require<Animator>().Play(ShakeState);

    public void Set3DRenderParent(UiRect parentFor3D) => Render3D.Object.SetParent(parentFor3D);

    protected override void OnCreated()
    {
        Instance = this;
        playerActivity = Object.Add(new PlayerActivity());
    }

    // A desktop window can change its shape at any time.
    protected override void Step()
    {
        // Pop-ups are passed over, as the canvas keeps the match of the full-screen window beneath
        // them. FitCanvasTo notes the new shape, so the refit runs once per change.
        if (_fittedAspect != Screen.Aspect && openedWindows.Find(window => window.type != WindowType.PopUp) is { } shown)
        {
            FitCanvasTo(shown);
            UpPanel.FitToScreen();
        }
    }

    private void FitCanvasTo(WindowBehaviour window) =>
        (MainCanvas.Require<CanvasScaler>().Match, _fittedAspect) = (window.ScaleMatch, Screen.Aspect);

    private Canvas CreateCrossSceneCanvas()
    {
        var canvas = CrossSceneCanvasPrefab.Instantiate();
        (canvas.Camera, canvas.SortingLayer) = (MainCanvas.Camera, SortingLayer.CrossScene);
        return canvas;
    }

    private void OfferDownload(LoadHandle<long> size)
    {
        Log.Error($"Check GetDownloadSize: {size.Result}");
        // The size can arrive after the scene has gone or just after an opening, hence this check
        // and the guard raised below.
        if (size.Result > 0 && !IsDestroyed)
        {
            NotWait();
            OpenWindow(this[MenuWindow.NeedDownload]);
        }
    }

    private void LowerGuard()
    {
        _waitOpen = false;
        playerActivity.ClearTarget();
        After(GuardSeconds, RaiseGuard);
    }

    private void RaiseGuard() => _waitOpen = true;

    private void Remember(WindowBehaviour window)
    {
        if (!openedWindows.Contains(window))
        {
            openedWindows.Add(window);
        }

        PreviousWindow = CurrentWindow;
        // The main window takes no parent here, so the way back ends at it.
        if (window != MainWindow)
        {
            window.SetParent(CurrentWindow);
        }
    }

    // Pop-ups that opened each other in turn can be each other's ancestors, so the walk down is bounded.
    // A pop-up over another stands alone: the one beneath, with its own close button, waits out of sight.
    private static void SetSeen(WindowBehaviour popUp, bool isSeen) => popUp.Object.LocalScale = isSeen ? Vector3.One : Vector3.Zero;

    private void CloseAllPopUps()
    {
        while (IsPopUpOnTop && openedWindows.Contains(CurrentWindow!))
        {
            ClosePopUp();
        }

        // Reached when the parents form a ring. If A, B, C and A again open in turn over the main
        // window, A gets C as parent; closing A, C and B leads back to A, no longer open. The last
        // window still open, here the main one, then becomes current.
        if (IsPopUpOnTop)
        {
            openedWindows.FindAll(window => window.type == WindowType.PopUp).ForEach(Dismiss);
            CurrentWindow = openedWindows.LastOrDefault();
        }
    }

    /// <summary>
    /// Leaves CurrentWindow as it is; the caller must replace it.
    /// </summary>
    private void Dismiss(WindowBehaviour window)
    {
        window.Close();
        openedWindows.Remove(window);
    }

    private void ClearScreenFor(WindowBehaviour window)
    {
        MenuHeroesBehaviour.Instance.EnableRender(window.Need3DHero);
        MainBGBehaviour.Instance.ResetToDefault();
        if (CurrentWindow is not null)
        {
            Dismiss(CurrentWindow);
        }

        UpPanel.Setup(window.HideUpPanel ? UpPanelItem.None : window.GetUpPanelConfig());
        FitCanvasTo(window);
    }

    private void PlaceHeroIn(WindowBehaviour window)
    {
        if (window is { Need3DHero: true, ParentFor3D: { } place })
        {
            Set3DRenderParent(place);
            Render3D.Require<Render3DBehaviour>().SetScale(window.Scale3DRender);
            Render3D.Require<PointerRelay>().Enabled = !window.CanRotateHero;
        }
    }
}
