/*
 * Drives a countdown dial over a world point. InitTimer stores the target and the clock values,
 * then two paths run side by side: LateStep redraws the dial from startTime and duration and calls
 * Finish once for the closing tweens, while the End routine waits out the same duration by itself,
 * hides the parts and destroys the object. It expects one InitTimer call per object, as finished
 * is not reset and an End already running still destroys the object.
 */
namespace Orvex.Client;

/// <summary>The dial over a squad that has just landed, which fills up until the squad is ready.</summary>
public sealed class UnitTimerBehaviour : Behaviour
{
    private const float FlyingShift = 1.2f;
    private const float Drop = 40;

    public required UiRect arrow;
    public required Image back;
    public required Image fill;
    public required Image glow;
    public float startScale = 1.3f;
    public float startScaleTime1 = 0.1f;
    public float startScaleTime2 = 0.2f;
    public float finishScale = 1.4f;
    public float scaleTime1 = 0.1f;
    public float scaleTime2 = 0.1f;
    public float scaleTime3 = 0.3f;
    public float glowTime1 = 0.05f;
    public float glowTime2 = 0.1f;
    public float glowTime3 = 0.3f;
    public Edges limits = new(Left: 50, Top: 50, Right: 100, Bottom: 100);

    private float startTime;
    private float duration;
    private bool finished;

    public Vector3 targetPosition { get; private set; }

    public void InitTimer(Vector3 target, float seconds, bool isEnemy, bool isFlying)
    {
        // Flyers get the dial 1.2 further along z: a target at z = 5 gives 6.2.
        targetPosition = isFlying ? target + FlyingShift * Vector3.UnitZ : target;
        (startTime, duration) = (Time.Now, seconds);
        fill.Color = (isEnemy ? VisualContent.EnemyColor : VisualContent.PlayerColor).WithAlpha(fill.Alpha);
        ShowProgress(0);
        Place();
        new TweenSequence(this).Then(Object.TweenScale(startScale, startScaleTime1)).Then(Object.TweenScale(1, startScaleTime2));
        Run(End());
    }

    protected override void LateStep()
    {
        Place();
        // Place has already run, so the dial keeps to its point, while the return stops Finish
        // from starting its tweens again in later frames.
        if (finished)
        {
            return;
        }

        // A duration of zero or less counts as complete, which avoids the division. One second
        // into a duration of 4 gives 0.25: a quarter of the fill, and -90 degrees on the arrow.
        var share = duration > 0 ? (Time.Now - startTime) / duration : 1;
        ShowProgress(share);
        if (share >= 1)
        {
            Finish();
        }
    }

    private void Place() =>
        Object.LocalPosition = (BattleCanvas.PointOver(targetPosition, limits) - Drop * Vector2.UnitY).AtDepth();

    private void ShowProgress(float share)
    {
        fill.Fill = MathF.Min(share, 1);
        arrow.Turned(z: -360 * share);
    }

    private void Finish()
    {
        finished = true;
        new TweenSequence(this)
            .Then(Object.TweenScale(finishScale, scaleTime1))
            .Then(Object.TweenScale(1, scaleTime2))
            .Then(Object.TweenScale(0, scaleTime3));
        new TweenSequence(this)
            .Then(glow.TweenColor(Color.White, glowTime1))
            .Wait(glowTime2)
            .Then(glow.TweenColor(Color.White.WithAlpha(0), glowTime3));
    }

    private IEnumerable<Wait> End()
    {
        yield return Wait.Seconds(duration);
        Require<SoundSource>().Play();
        arrow.Object.SetActive(false);
        back.Enabled = fill.Enabled = glow.Enabled = false;
        yield return Wait.Seconds(duration);
        Object.Destroy();
    }
}
