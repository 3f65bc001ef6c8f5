namespace Orvex.Client;

/// <summary>
/// A short text that rises and fades: the answer to everything that is refused, and the battle's notices. One is shown at a
/// time, and a newer one takes its place. It never covers a window, a form or a speech: it moves beside them, or waits until
/// they have gone.
/// </summary>
public sealed class PopupAlertBehaviour : Behaviour
{
    public const float duration = 2;

    /// <summary>How long an alert stays when the refused click also leads to another screen, whose arrival draws the eye.</summary>
    public const float leadingDuration = 4;

    private const float Rise = 100;
    private const float ShareAboveTouch = 0.06f;
    private const float FadingShare = 0.3f;
    private const float Gap = 16;

    /// <summary>An answer to a press inside a window that leaves no clear room stands where it covers least, if that is little.</summary>
    public const float MostCovered = 1 / 3f;

    // A notice that finds no room for this long has lost its moment.
    private const float LongestWait = 30;

    public required Label message;
    public required Image back;

    private Vector2 _wanted;
    private Vector2 _screenPosition;
    private Canvas _canvas = null!;
    private float _seconds;
    private float _waited;
    private bool _isWaiting;
    private float _coveredAtStart;

    /// <summary>The alert shown last.</summary>
    public static SceneObject? alert { get; private set; }

    public static void ShowHomePopupAlert(string text) => ShowHomePopupAlert(Screen.Size / 2, text);

    public static void ShowHomePopupAlert(Vector2 screenPosition, string text, float dur = duration) =>
        ShowPopupAlert(screenPosition, text, WindowManager.Instance.MainCanvas, dur);

    /// <summary>Answers a click in the menus with the text of a locale key, at the pointer.</summary>
    public static void Refuse(string localeKey) => ShowHomePopupAlert(Input.Pointer, Locales.Get(localeKey));

    /// <summary>Shows a battle notice in the battle's one place for them, above the middle of the field.</summary>
    public static void ShowBattlePopupAlert(string text, float dur = duration) =>
        ShowPopupAlert(Screen.Size / 2, text, BattleInstanceInterface.instance.canvas.Require<Canvas>(), dur);

    public static void ShowPopupAlert(Vector2 screenPosition, string text, Canvas canvas, float dur) =>
        VisualContent.Instance.customVisualData.PopupAlertPrefab.Instantiate(canvas).Show(screenPosition, text, canvas, dur);

    protected override void Step()
    {
        if (!_isWaiting)
        {
            // A window that opens over a notice sends it back to wait for its turn.
            if (Covered() > _coveredAtStart + 0.01f)
            {
                ShowPopupAlert(_screenPosition, message.Text, _canvas, _seconds);
            }

            return;
        }

        _waited += Time.Delta;
        if (_waited > LongestWait)
        {
            Object.DestroyNow();
        }
        else
        {
            TryBegin();
        }
    }

    private void Show(Vector2 screenPosition, string text, Canvas canvas, float dur)
    {
        if (alert is { IsDestroyed: false } shown)
        {
            shown.DestroyNow();
        }

        alert = Object;
        Object.GetOrAdd<Canvas>().SortingLayer = SortingLayer.Alerts;
        (_canvas, _seconds, _screenPosition) = (canvas, dur, screenPosition);

        // The alert is as large as its text, so it is measured before it is placed.
        message.Text = text;
        LayoutPass.Rebuild(this);
        _wanted = PlaceOn(canvas, screenPosition);
        _isWaiting = !TryBegin();
        Object.GetOrAdd<CanvasGroup>().Alpha = _isWaiting ? 0 : 1;
    }

    /// <summary>Starts in the nearest clear place, rising if there is room to, and holding still if there is not.</summary>
    private bool TryBegin()
    {
        foreach (var rise in (ReadOnlySpan<float>)[Rise, 0])
        {
            if (ClearPlace(rise) is { } place)
            {
                Begin(place, rise);
                return true;
            }
        }

        var (least, covered) = KeepClear.LeastCovered(ScreenRect(), ScreenRoom, [.. KeepClear.Shown], Gap * ToScreen.Y);
        if (covered <= MostCovered)
        {
            Begin(_wanted + least / ToScreen, rise: 0);
            return true;
        }

        return false;
    }

    private void Begin(Vector2 place, float rise)
    {
        _isWaiting = false;
        Object.GetOrAdd<CanvasGroup>().Alpha = 1;
        this.Rect.AnchoredPosition = place;
        _coveredAtStart = Covered();
        Tweens.To(this, () => place, at => this.Rect.AnchoredPosition = at, place + rise * Vector2.UnitY, _seconds).Eased(Ease.InSine);
        FadeOut(back, _seconds);
        FadeOut(message, _seconds);
        new TweenSequence(this).Then(Object.TweenScale(1.05f, 0.1f)).Then(Object.TweenScale(1, 0.05f));
        Object.Destroy(_seconds);
    }

    /// <summary>The wanted place, or the nearest one whose whole rise covers no window; none while there is no room.</summary>
    private static Rect ScreenRoom => new(Vector2.Zero, Screen.Size);

    private Vector2 ToScreen => _canvas.PixelSize / _canvas.Rect.Size;

    private Vector2? ClearPlace(float rise)
    {
        var bounds = ScreenRect();
        var path = bounds with { Height = bounds.Height + rise * ToScreen.Y };
        return KeepClear.Shift(path, ScreenRoom, [.. KeepClear.Shown], Gap * ToScreen.Y) is { } shift ? _wanted + shift / ToScreen : null;
    }

    private Rect ScreenRect()
    {
        this.Rect.AnchoredPosition = _wanted;
        return this.Rect.ScreenBounds;
    }

    private float Covered() => KeepClear.CoveredShare(this.Rect.ScreenBounds, KeepClear.Shown);

    private static void FadeOut(Graphic graphic, float dur) =>
        graphic.TweenAlpha(0, FadingShare * dur).Eased(Ease.InSine).Delayed((1 - FadingShare) * dur);

    private Vector2 PlaceOn(Canvas canvas, Vector2 screenPosition)
    {
        var fromCentre = screenPosition + ShareAboveTouch * Screen.Height * Vector2.UnitY - canvas.PixelSize / 2;
        var wanted = fromCentre * canvas.Rect.Size / canvas.PixelSize;
        var room = (canvas.Rect.Size - this.Rect.Size) / 2;
        return new Vector2(Maths.Clamp(wanted.X, -room.X, room.X), Maths.Clamp(wanted.Y, -room.Y, room.Y - Rise));
    }
}
