namespace Orvex.Engine;

/// <summary>One object's offsets from its rest pose, as one player drives them.</summary>
internal sealed class Joint(SceneObject target) : IOwnedState
{
    private static readonly Offsets None = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    private readonly RestPose _rest = RestPose.Of(target);
    private Offsets _fadingFrom = None;
    private Offsets _shown = None;
    private Offsets _wanted = None;
    private (bool Move, bool Turn, bool Grow) _driven;

    public SceneObject Target => target;

    public void BeginFade()
    {
        // A spin that ended on a whole turn must not unwind.
        var turn = _shown.Turn - 360 * Vector3.Round(_shown.Turn / 360);
        _fadingFrom = _shown with { Turn = turn };
    }

    /// <summary>Several tracks on one channel add up, so a clip can lay a tremble over a swing.</summary>
    public void Add(PoseChannel channel, float value)
    {
        var axis = (int)channel % 3;
        switch (channel)
        {
            case <= PoseChannel.MoveZ:
                _wanted.Move[axis] += value;
                _driven.Move = true;
                break;
            case <= PoseChannel.TurnZ:
                _wanted.Turn[axis] += value;
                _driven.Turn = true;
                break;
            default:
                _wanted.Grow[axis] *= value;
                _driven.Grow = true;
                break;
        }
    }

    /// <summary>What is at rest and not driven stays unwritten, so that tweens and behaviours may use it.</summary>
    public void Show(float weight)
    {
        var next = weight >= 1 ? _wanted : new Offsets(
            Vector3.Lerp(_fadingFrom.Move, _wanted.Move, weight),
            Vector3.Lerp(_fadingFrom.Turn, _wanted.Turn, weight),
            Vector3.Lerp(_fadingFrom.Grow, _wanted.Grow, weight));

        if (_driven.Move || next.Move != _shown.Move)
        {
            _rest.Move(next.Move);
        }

        if (_driven.Turn || next.Turn != _shown.Turn)
        {
            _rest.Turn(next.Turn);
        }

        if (_driven.Grow || next.Grow != _shown.Grow)
        {
            _rest.Grow(next.Grow);
        }

        (_shown, _wanted, _driven) = (next, None, default);
    }

    private struct Offsets(Vector3 move, Vector3 turn, Vector3 grow)
    {
        public Vector3 Move = move;
        public Vector3 Turn = turn;
        public Vector3 Grow = grow;
    }
}
