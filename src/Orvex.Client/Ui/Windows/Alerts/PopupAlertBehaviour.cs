namespace Orvex.Client;

/// <summary>A short text that rises and fades where the player touched: the answer to everything that is refused.</summary>
public sealed class PopupAlertBehaviour : Behaviour
{
    public const float duration = 2;

    private const float Rise = 100;
    private const float ShareAboveTouch = 0.06f;
    private const float FadingShare = 0.3f;

    public required Label message;
    public required Image back;

    /// <summary>The alert shown last.</summary>
    public static SceneObject? alert { get; private set; }

    public static void ShowHomePopupAlert(string text) => ShowHomePopupAlert(Screen.Size / 2, text);

    public static void ShowHomePopupAlert(Vector2 screenPosition, string text) =>
        ShowPopupAlert(screenPosition, text, WindowManager.Instance.MainCanvas, duration);

    /// <summary>Answers a click in the menus with the text of a locale key, at the pointer.</summary>
    public static void Refuse(string localeKey) => ShowHomePopupAlert(Input.Pointer, Locales.Get(localeKey));

    public static void ShowBattlePopupAlert(string text) => ShowBattlePopupAlert(Screen.Size / 2, text, duration);

    public static void ShowBattlePopupAlert(Vector2 screenPosition, string text, float dur) =>
        ShowPopupAlert(screenPosition, text, BattleInstanceInterface.instance.canvas.Require<Canvas>(), dur);

    public static void ShowPopupAlert(Vector2 screenPosition, string text, Canvas canvas, float dur) =>
        VisualContent.Instance.customVisualData.PopupAlertPrefab.Instantiate(canvas).Show(screenPosition, text, canvas, dur);

    private void Show(Vector2 screenPosition, string text, Canvas canvas, float dur)
    {
        alert = Object;

        // The alert is as large as its text, so it is measured before it is placed.
        message.Text = text;
        LayoutPass.Rebuild(this);
        var place = PlaceOn(canvas, screenPosition);
        this.Rect.AnchoredPosition = place;
        Tweens.To(this, () => place, at => this.Rect.AnchoredPosition = at, place + Rise * Vector2.UnitY, dur).Eased(Ease.InSine);
        FadeOut(back, dur);
        FadeOut(message, dur);
        Object.GetOrAdd<Canvas>().SortingLayer = SortingLayer.Alerts;
        new TweenSequence(this).Then(Object.TweenScale(1.05f, 0.1f)).Then(Object.TweenScale(1, 0.05f));
        Object.Destroy(dur);
    }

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
