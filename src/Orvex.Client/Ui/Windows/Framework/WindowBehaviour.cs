namespace Orvex.Client;

/// <summary>A menu screen. It lives hidden in the home scene, and the window manager shows and hides it.</summary>
public abstract class WindowBehaviour : Behaviour
{
    /// <summary>The windows that this one opens, as content gives them: <see cref="Opens"/>, in that order.</summary>
    public List<WindowBehaviour> childs_windows = [];
    public ScaleByAspect AspectScaler = ScaleByAspect.Fitting;
    public bool Need3DHero;
    public UiRect? ParentFor3D;
    public float Scale3DRender = 1;
    public bool CanRotateHero;
    public bool HideUpPanel;
    public List<UpPanelItem> upPanelElements = [];
    public WindowType type;

    public bool IsOpen { get; set; }

    /// <summary>Where the window stands in <see cref="WindowManager.Windows"/>; the home scene sets it as it adds the window.</summary>
    public MenuWindow Place { get; set; }

    /// <summary>The windows that this one opens. The content check holds <see cref="childs_windows"/> to this list.</summary>
    public virtual IReadOnlyList<MenuWindow> Opens => [];

    /// <summary>The window from which this one was opened.</summary>
    public WindowBehaviour? parent { get; private set; }

    /// <summary>The arguments of the last opening that had any.</summary>
    public Dictionary<string, string>? settings { get; set; }

    public float ScaleMatch => AspectScaler.For(Camera.Main?.Aspect ?? Screen.Aspect);

    /// <summary>Prepares the window, once, when the home scene has loaded.</summary>
    public virtual void Init(Action callback) => callback();

    public void Open()
    {
        IsOpen = true;
        WindowManager.Instance.CurrentWindow = this;
        SelfOpen();
    }

    public void Close()
    {
        IsOpen = false;
        SelfClose();
    }

    /// <summary>A window's own child never becomes its parent, so going back leaves the way home as it was.</summary>
    public void SetParent(WindowBehaviour? candidate)
    {
        if (candidate is not null && candidate.parent != this)
        {
            parent = candidate;
        }
    }

    public bool HasParent() => parent is not null;

    public bool NeedHome() => parent?.HasParent() == true;

    public UpPanelItem GetUpPanelConfig()
    {
        var navigation = (HasParent() ? UpPanelItem.BackButton : 0) | (NeedHome() ? UpPanelItem.HomeButton : 0);
        return upPanelElements.Aggregate(navigation, (items, item) => items | item);
    }

    public void OnSettings(Dictionary<string, string>? arguments) => settings = arguments ?? settings;

    public void ClosedAnimationFinish() => Object.SetActive(false);

    /// <summary>The child that stands at a place, found by its place so that the order of the children never matters.</summary>
    protected WindowBehaviour Child(MenuWindow place) =>
        childs_windows.Find(child => child.Place == place)
        ?? throw new InvalidOperationException($"{GetType().Name} opens {place}, which is not among its children");

    protected void OpenChild(MenuWindow place) => WindowManager.Instance.OpenWindow(Child(place));

    protected abstract void SelfOpen();

    protected abstract void SelfClose();
}
