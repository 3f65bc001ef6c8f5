namespace Orvex.Engine;

/// <summary>
/// Punches an object's local position or size out from where it rests and back. Its swings are worked out once, so that
/// playing it again costs nothing.
/// </summary>
internal sealed class PunchTween : Tween
{
    private readonly SceneObject _object;
    private readonly bool _isSize;
    private readonly Vector3[] _stops;
    private Vector3 _rest;

    public PunchTween(SceneObject target, bool isSize, Vector3 punch, float seconds, int vibrato, float elasticity)
        : base(target, seconds, Ease.Linear) =>
        (_object, _isSize, _stops) = (target, isSize, Courses.PunchStops(punch, seconds, vibrato, elasticity));

    private protected override void OnStarted() => _rest = _isSize ? _object.LocalScale : _object.LocalPosition;

    private protected override void Show(float share, int lap)
    {
        var value = Courses.SwingAt(_rest, _stops, Repetition == Repetition.Incremental ? share + lap : share);
        if (_isSize)
        {
            _object.LocalScale = value;
        }
        else
        {
            _object.LocalPosition = value;
        }
    }
}
