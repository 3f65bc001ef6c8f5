namespace Orvex.Client;

/// <summary>A menu screen. It lives hidden in the home scene, and the window manager shows and hides it.</summary>
public abstract class WindowBehaviour : Behaviour
{
    /// <summary>The windows that this one opens, addressed by their place in the list.</summary>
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

    protected abstract void SelfOpen();

    protected abstract void SelfClose();
}
