namespace Orvex.Content;

/// <summary>
/// Stands in a pop-up's content, and while it is shown lengthens the panel downwards by a band in which it lies, leaving
/// the rest of the content where it was.
/// </summary>
public sealed class FootRoom : Behaviour
{
    public float Band;

    private bool _isGrown;

    protected override void OnEnabled() => Grow(true);

    protected override void OnDisabled() => Grow(false);

    private void Grow(bool isGrown)
    {
        if (isGrown == _isGrown || Object.Parent?.Rect is not { } content || content.Object.Parent?.Rect is not { } panel)
        {
            return;
        }

        _isGrown = isGrown;
        var band = isGrown ? Band : -Band;
        panel.Height += band;
        panel.AnchoredPosition -= new Vector2(0, band / 2);
        content.OffsetMin += new Vector2(0, band);
    }
}
