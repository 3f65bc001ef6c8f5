using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>Plays one clip at a time: poses its objects, fades from the pose before, and runs the events it passes.</summary>
internal sealed class Playhead
{
    private readonly List<Joint> _joints = [];
    private readonly List<PoseBinding> _bindings = [];
    private bool _isBound;
    private bool _hasSettled;
    private int _nextCue;
    private int _interruptions;
    private float _fadeLength;
    private float _fadeTime;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the present lap; runs past the end of a clip that does not loop.</summary>
    public float Time { get; private set; }

    public int Laps { get; private set; }

    /// <summary>
    /// Its clip moves nothing and runs no events, and the pose before it has faded out: an advance changes nothing but the
    /// time.
    /// </summary>
    public bool IsStill => _hasSettled && Clip is { PoseTracks.Count: 0, ValueTracks.Count: 0, Cues.Count: 0 };

    public void Start(Clip? clip, float fade = 0)
    {
        (Clip, Time, Laps, _nextCue, _isBound, _hasSettled) = (clip, 0, 0, 0, false, false);
        (_fadeLength, _fadeTime) = (fade, 0);
        Interrupt();
        foreach (var joint in _joints)
        {
            joint.BeginFade();
        }
    }

    /// <summary>A copy made in mid-motion takes over the offsets, so that it can undo them.</summary>
    public void Inherit(Playhead original, TreeCopy copy) => _joints.AddRange(copy.Map(original._joints));

    /// <summary>Ends an <see cref="Advance"/> from within one of its events.</summary>
    public void Interrupt() => _interruptions++;

    /// <summary>
    /// Events that a forward jump passes run at the next advance; those behind a backward jump are armed again.
    /// </summary>
    public void JumpTo(float time)
    {
        Time = time;
        while (_nextCue > 0 && Clip!.Cues[_nextCue - 1].Time > time)
        {
            _nextCue--;
        }
    }

    /// <summary>False when an event started another clip or stopped playback.</summary>
    public bool Advance(float seconds, bool loops)
    {
        if (Clip is not { } clip)
        {
            return true;
        }

        Time += seconds;
        _fadeTime += seconds;
        while (loops && Time >= clip.Length)
        {
            if (!RunCues(clip))
            {
                return false;
            }

            (Time, Laps, _nextCue) = (Time - clip.Length, Laps + 1, 0);
        }

        var before = _interruptions;
        Show();
        return before == _interruptions && RunCues(clip);
    }

    public void Show()
    {
        if (Clip is not { } clip)
        {
            return;
        }

        var time = MathF.Min(Time, clip.Length);
        Pose(clip, time);
        foreach (var track in clip.ValueTracks)
        {
            track.WriteAt(time);
        }
    }

    private void Pose(Clip clip, float time)
    {
        if (!_isBound)
        {
            Bind(clip);
        }

        foreach (ref readonly var binding in CollectionsMarshal.AsSpan(_bindings))
        {
            binding.Joint.Add(binding.Channel, binding.Curve?.At(time) ?? binding.Held);
        }

        var weight = _fadeTime < _fadeLength ? Ease.OutSine.At(_fadeTime / _fadeLength) : 1;
        foreach (var joint in _joints)
        {
            joint.Show(weight);
        }

        _hasSettled = weight >= 1;
    }

    private void Bind(Clip clip)
    {
        _isBound = true;
        _joints.RemoveAll(static joint => !joint.Target.Exists());
        _bindings.Clear();
        foreach (var track in clip.PoseTracks)
        {
            var held = track.Curve.Held;
            _bindings.Add(new PoseBinding(JointOf(track.Target), track.Channel, held is null ? track.Curve : null, held ?? 0));
        }
    }

    private Joint JointOf(SceneObject target)
    {
        foreach (var joint in _joints)
        {
            if (joint.Target == target)
            {
                return joint;
            }
        }

        _joints.Add(new Joint(target));
        return _joints[^1];
    }

    private bool RunCues(Clip clip)
    {
        var before = _interruptions;
        while (_nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time <= Time)
        {
            Log.Guard(clip.Cues[_nextCue++].Action);
            if (before != _interruptions)
            {
                return false;
            }
        }

        return true;
    }

    // A pose track with its joint, held side by side so that posing walks one list. A curve that holds one value is left out.
    private readonly record struct PoseBinding(Joint Joint, PoseChannel Channel, Curve? Curve, float Held);
}
