/*
 * Every method here hands Tweens.To a getter and a setter for one property, so the starting value
 * is read only when the tween starts. The tween is registered as it is made and runs from the next
 * step. The first argument, its target, decides which kill call finds it.
 */
namespace Orvex.Engine;

/// <summary>Tweens of interface parts. Moves target the object; fades and tints target their component.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// The target is the object, so Tweens.Kill(rect) misses this tween and
    /// Tweens.Kill(rect.Object) finds it.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.To(rect.Object, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    public static ValueTween<Vector2> TweenSizeDelta(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.To(rect.Object, () => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static ValueTween<Color> TweenColor(this SpriteRenderer renderer, Color to, float seconds) =>
        Tweens.To(renderer, () => renderer.Color, value => renderer.Color = value, to, seconds);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    /// <summary>
    /// The target is the group itself, so killing by its object leaves the fade running; KillTweens
    /// called on the group ends both.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(image, () => image.Fill, value => image.Fill = value, to, seconds);
}
