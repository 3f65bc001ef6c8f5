namespace Orvex.Client;

/// <summary>The full-screen fade that covers every change of scene.</summary>
public sealed class FaderCanvas : Behaviour
{
    // Below zero, so that the screen stays clear for a moment before it darkens.
    private const float HidingStartsAt = -0.7f;

    /// <summary>Progress per second; at 0 no fade would ever end.</summary>
    public required float ChangeSpeed;
    public required Image faderImage;

    private float _progress;
    private bool _isComplete = true;

    public static FaderCanvas Instance { get; private set; } = null!;

    /// <summary>From clear to black, with the moment that the screen stays clear first.</summary>
    public float SecondsToHide => (1 - HidingStartsAt) / ChangeSpeed;

    public float SecondsToUnhide => 1 / ChangeSpeed;

    public Signal HideEvent { get; } = new();

    public Signal UnhideEvent { get; } = new();

    public Signal ChangeStateEvent { get; } = new();

    public Signal CompleteStateEvent { get; } = new();

    /// <summary>Whether the screen is to be black. A change in mid-fade turns the fade round.</summary>
    public bool Hide
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            ChangeStateEvent.Raise();
            (value ? HideEvent : UnhideEvent).Raise();
            _progress = value ? HidingStartsAt : _progress;
            _isComplete = false;
            faderImage.Enabled = true;
        }
    }

    /// <summary>Sets <see cref="Hide"/> and runs <paramref name="then"/> once, at the end of whichever fade ends next.</summary>
    public void Fade(bool hide, Action? then)
    {
        Hide = hide;
        CompleteStateEvent.Add(Once);

        void Once()
        {
            CompleteStateEvent.Remove(Once);
            then?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
        }
        else
        {
            Instance = this;
        }
    }

    protected override void Step()
    {
        if (_isComplete)
        {
            return;
        }

        _progress += (Hide ? ChangeSpeed : -ChangeSpeed) * Time.Delta;
        if (Hide ? _progress >= 1 : _progress <= 0)
        {
            _progress = Hide ? 1 : 0;
            _isComplete = true;
            faderImage.Enabled = Hide;
            CompleteStateEvent.Raise();
        }

        faderImage.Color = faderImage.Color.WithAlpha(Maths.Clamp01(_progress));
    }
}
