namespace Orvex.Client;

/// <summary>
/// A short text in a bubble beside the tile that was pressed, which it never covers: the answer to a press on a tile that
/// is refused. One is shown at a time, and a newer one takes its place.
/// </summary>
public sealed class TileNoticeBehaviour : Behaviour
{
    private const float FadingShare = 0.3f;

    public required Label Message;
    public required Image Back;
    public required Callout Callout;

    private static SceneObject? shown;

    /// <summary>Puts a notice on a tile of a row, beside the part of each tile that the eye takes for the tile.</summary>
    public static void Show(Template<TileNoticeBehaviour> template, SceneObject tile, string part, string text,
        float seconds = PopupAlertBehaviour.duration)
    {
        if (shown is { IsDestroyed: false } previous)
        {
            previous.DestroyNow();
        }

        var notice = template.Instantiate(tile);
        (notice.Callout.Rows, notice.Callout.Part, notice.Message.Text) = ([tile.Parent!.Rect], part, text);
        notice.Rect.AnchoredPosition = Vector2.Zero;
        shown = notice.Object;
        foreach (var graphic in (Graphic[])[notice.Back, notice.Message, notice.Callout.Tail.Require<Image>()])
        {
            graphic.TweenAlpha(0, FadingShare * seconds).Eased(Ease.InSine).Delayed((1 - FadingShare) * seconds);
        }

        notice.Object.Destroy(seconds);
    }
}
