/*
 * Drives fade, turn, bump and glow from two clocks that Step advances. _sinceEnabled restarts in
 * OnEnabled, so turn, bump and glow replay, while _sinceFirstEnabled runs on, so a finished
 * fade-in is not repeated.
 */
namespace Orvex.Client;

/// <summary>Rays that burst in with a bump and then turn ever more slowly, before a breathing glow.</summary>
public sealed class RaysActivateEffect : Behaviour
{
    public required SceneObject raysContainer;
    public required Image glow;
    public float rotateSpeedStart = 1;
    public float rotateSpeedEnd = 0.3f;
    public float rotateSlowTime = 3;
    public float bumpTime = 0.5f;
    public float bumpTimes = 2;
    public float alphaTime = 0.5f;
    public float glowAmplitude = 0.5f;
    public float glowPeriod = 2;

    private List<Image> _images = [];
    private float _sinceEnabled;
    private float _sinceFirstEnabled;

    protected override void OnEnabled()
    {
        _images = [.. raysContainer.GetAllInChildren<Image>(), glow];
        _sinceEnabled = 0;
    }

    protected override void Step()
    {
        _sinceEnabled += Time.Delta;
        _sinceFirstEnabled += Time.Delta;
        foreach (var image in _images)
        {
            image.Alpha = Maths.Clamp01(_sinceFirstEnabled / alphaTime);
        }

        var speed = Maths.Lerp(rotateSpeedStart, rotateSpeedEnd, Maths.Clamp01(_sinceEnabled / rotateSlowTime));
        raysContainer.Turn(speed * Time.Delta * Vector3.UnitZ);
        var bump = Maths.Clamp01(_sinceEnabled / bumpTime);
        // A dying cosine: with the defaults the scale is 2 at the start, 0.25 after 0.125 seconds,
        // 1.5 after 0.25 and 1 from 0.5 on.
        raysContainer.Scaled(1 + (1 - bump) * MathF.Cos(MathF.Tau * bumpTimes * bump));
        // glowPeriod divides the time inside the sine, so at 2 a full breath takes about 12.6
        // seconds.
        glow.Scaled(1 + MathF.Sin(_sinceEnabled / glowPeriod) * glowAmplitude);
    }
}
