/*
 * Pops the arrow in and out by scaling it. OnFirstShown must have run first, as it fetches the
 * image and keeps the full scale; before that ShowArrow and HireArrow do nothing, and a method
 * passed in is not run.
 */
namespace Orvex.Client;

/// <summary>The arrow on a skill button that says that held bridges charge it faster.</summary>
public sealed class SpeedUpSkilArrowController : Behaviour
{
    private static readonly Vector3 Punch = new(0.35f, 0.35f, 0);

    public required Sprite Arrow_1;
    public required Sprite Arrow_2;
    public float timeToShowUp = 0.5f;

    private Image? _image;
    private Vector3 _startScale;

    public void ShowArrow(int level)
    {
        if (_image is { Enabled: true })
        {
            // A visible arrow is hidden first; the callback then enters again with the image
            // disabled and takes the other branch, which shows the new level.
            HireArrow(() => ShowArrow(level));
        }
        else if (_image is not null)
        {
            _image.Sprite = level == 1 ? Arrow_1 : Arrow_2;
            _image.Enabled = true;
            SwellThenScaleTo(_startScale, swellingShare: 0.75f);
        }
    }

    /// <summary>Hides the arrow, and then runs <paramref name="method"/>.</summary>
    public void HireArrow(Action? method = null)
    {
        if (_image is { } image)
        {
            SwellThenScaleTo(Vector3.Zero, swellingShare: 0.25f).WhenCompleted(() =>
            {
                image.Enabled = false;
                method?.Invoke();
            });
        }
    }

    protected override void OnFirstShown()
    {
        _image = Require<Image>();
        _image.Enabled = false;
        _startScale = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// The share splits timeToShowUp between swelling and settling: with 0.5 seconds, showing takes
    /// 0.375 and 0.125, hiding 0.125 and 0.375.
    /// </summary>
    private Tween SwellThenScaleTo(Vector3 scale, float swellingShare)
    {
        Object.KillTweens();
        return new TweenSequence(Object)
            .Then(Object.TweenScale(_startScale + Punch, swellingShare * timeToShowUp))
            .Then(Object.TweenScale(scale, (1 - swellingShare) * timeToShowUp))
            .Eased(Ease.OutQuart);
    }
}
