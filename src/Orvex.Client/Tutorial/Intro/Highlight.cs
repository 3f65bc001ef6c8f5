namespace Orvex.Client;

/// <summary>
/// A zone of the field and a pointer in it. The zone fades in first, the pointer after a wait, and both fade out together.
/// </summary>
internal sealed class Highlight(SceneObject? zone, SceneObject pointer, SceneObject? caption, HighlightPace pace)
{
    private float _zoneAlpha;
    private float _pointerAlpha;
    private float _untilPointer = pace.PointerDelay;
    private float _faded;

    public bool IsFading { get; private set; }

    public bool IsPointerShown => _untilPointer <= 0;

    public bool IsPointerSolid => _pointerAlpha >= 1;

    public bool IsGone => _faded >= 1;

    public void FadeOut() => IsFading = true;

    public void Step()
    {
        if (IsFading)
        {
            _faded = Rise(_faded, pace.FadeSpeed);
            _zoneAlpha = _pointerAlpha = 1 - _faded;
        }
        else
        {
            _zoneAlpha = Rise(_zoneAlpha, pace.ZoneSpeed);
            _pointerAlpha = IsPointerShown ? Rise(_pointerAlpha, pace.PointerSpeed) : 0;
            _untilPointer -= Time.Delta;
        }

        Paint();
    }

    public void Paint()
    {
        OrvexHelpers.SetAlpha(zone, _zoneAlpha);
        OrvexHelpers.SetAlpha(pointer, _pointerAlpha);
        pointer.Scaled(0.7f + 0.1f * MathF.Sin(Time.Now * MathF.PI));
    }

    public void Remove() => Array.ForEach([zone, pointer, caption], part => part.IfExists()?.Destroy());

    private static float Rise(float share, float speed) => MathF.Min(1, share + Time.Delta * speed);
}

/// <summary>The speeds of a highlight in shares a second, and the seconds before its pointer shows.</summary>
internal readonly record struct HighlightPace(float ZoneSpeed, float PointerDelay, float PointerSpeed, float FadeSpeed);
