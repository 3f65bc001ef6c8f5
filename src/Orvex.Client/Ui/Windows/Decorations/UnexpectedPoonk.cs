/*
 * Shake chains itself: each tween waits a random delay, shakes the height, and on completion
 * starts the next, until OnDisabled kills it.
 */
namespace Orvex.Client;

/// <summary>Makes its object jump every few seconds.</summary>
public sealed class UnexpectedPoonk : Behaviour
{
    private const float Seconds = 2;

    private Tween? _shake;
    private Vector3 _restScale;

    protected override void OnEnabled()
    {
        _restScale = Object.LocalScale;
        Shake();
    }

    protected override void OnDisabled()
    {
        _shake?.Kill();
        // A shake cut off midway leaves a stretched scale, which the next OnEnabled would take for
        // the rest scale.
        Object.LocalScale = _restScale;
    }

    private void Shake() =>
        _shake = Object.ShakeScale(new Vector3(0, 0.1f, 0), Seconds, vibrato: 5, randomness: 100)
            .Delayed(Chance.Whole(2, 4)).WhenCompleted(Shake);
}
