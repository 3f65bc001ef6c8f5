namespace Orvex.Engine;

/// <summary>
/// Named states that each play a clip, and routes between them that parameters open. The first state is the entry.
/// </summary>
/// <remarks>
/// Disabling it returns it to the entry state with no parameters set. Calls on an inactive object do nothing.
/// Routes are tried in the order written.
/// </remarks>
public sealed class Animator : Playback
{
    // Bounds a chain of very short states played at a very high speed.
    private const int MostRoutesPerStep = 16;

    private readonly Playhead _playhead = new();
    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, float> _numbers = [];
    private AnimatorState? _current;

    public string ControllerName { get; set; } = "";

    public string AvatarName { get; set; } = "";

    public float Speed { get; set; } = 1;

    /// <summary>Seconds of cross-fade into a state, unless its route says otherwise.</summary>
    public float Fade { get; set; }

    public List<AnimatorState> States { get; } = [];

    public List<AnimatorRoute> Routes { get; } = [];

    /// <summary>Its length and speed leave <see cref="Speed"/> out, so they stay finite in a frozen animator.</summary>
    public AnimatorState Current => _current ?? States[0];

    /// <summary>
    /// Time in the current state, in lengths of its clip; it goes on past 1. Without routes it stops once the state moves
    /// nothing and the pose before it has faded.
    /// </summary>
    public float Progress => _current is null ? 0 : _playhead.Laps + _playhead.Time / _current.Clip.Length;

    public Animator State(Clip clip, string? then = null, float speed = 1) => State(clip.Name, clip, then, speed);

    /// <summary>Adds a state that is left for <paramref name="then"/>, if given, when its clip ends.</summary>
    public Animator State(string name, Clip clip, string? then = null, float speed = 1)
    {
        States.Add(new AnimatorState(name, clip, speed, then));
        return this;
    }

    /// <summary>Adds a state in which nothing moves.</summary>
    public Animator State(string name) => State(Clip.Still(name));

    /// <summary>A route open while a flag is set. Without <paramref name="from"/> it leads out of every other state.</summary>
    public Animator OnFlag(string flag, string to, string? from = null, bool afterClip = false, float? fade = null) =>
        When(animator => animator.Flag(flag), to, from, afterClip, fade);

    public Animator OnFlagOff(string flag, string to, string? from = null, bool afterClip = false, float? fade = null) =>
        When(animator => !animator.Flag(flag), to, from, afterClip, fade);

    /// <summary>A route that uses up a trigger. It restarts its state when that is already playing.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, bool afterClip = false, float? fade = null)
    {
        Routes.Add(new AnimatorRoute(from, to, animator => animator._triggers.Remove(trigger), afterClip, fade, Restarts: true));
        return this;
    }

    public Animator When(Func<Animator, bool> isOpen, string to, string? from = null, bool afterClip = false, float? fade = null)
    {
        Routes.Add(new AnimatorRoute(from, to, isOpen, afterClip, fade, Restarts: from == to));
        return this;
    }

    /// <summary>Gives a state another clip; a state that is playing starts over with it.</summary>
    public void Override(string state, Clip clip)
    {
        var index = IndexOf(state);
        var wasPlaying = ReferenceEquals(States[index], _current);
        States[index] = States[index] with { Clip = clip };
        if (wasPlaying)
        {
            Enter(States[index], Fade);
        }
    }

    public bool Has(string state) => IndexOf(state) >= 0;

    public bool IsIn(string state) => Current.Name == state;

    /// <summary>The clip of the named state, if there is one.</summary>
    public Clip? ClipOf(string state) => IndexOf(state) is >= 0 and var index ? States[index].Clip : null;

    /// <summary>Enters a state, unless it is the current one. A state that this animator lacks is ignored.</summary>
    public void Play(string state)
    {
        if (!IsIn(state))
        {
            Restart(state);
        }
    }

    public void Restart(string state)
    {
        if (Object.IsActive && IndexOf(state) is >= 0 and var index)
        {
            Enter(States[index], _current is null ? 0 : Fade);
        }
    }

    public bool Flag(string name) => _flags.Contains(name);

    public float Number(string name) => _numbers.GetValueOrDefault(name);

    public void Set(string flag, bool value) => Mark(_flags, flag, value);

    public void Set(string number, float value)
    {
        if (Object.IsActive)
        {
            _numbers[number] = value;
        }
    }

    /// <summary>Stays armed until a route uses it.</summary>
    public void Trigger(string trigger) => Mark(_triggers, trigger, true);

    public void CancelTrigger(string trigger) => Mark(_triggers, trigger, false);

    protected override void OnCreated()
    {
        var names = Routes.SelectMany(route => new[] { route.From, route.To }).Concat(States.Select(state => state.Then));
        if (names.FirstOrDefault(name => name is not null && !Has(name)) is { } missing)
        {
            throw new InvalidOperationException($"The animator has a route through \"{missing}\" but no such state.");
        }
    }

    protected override void OnDisabled()
    {
        _current = null;
        _playhead.Start(null);
        _flags.Clear();
        _triggers.Clear();
        _numbers.Clear();
    }

    protected override void OnCopied(Component original, TreeCopy copy) =>
        _playhead.Inherit(((Animator)original)._playhead, copy);

    // Without routes nothing but a call to play another state moves it on, and that call wakes it.
    internal override bool IsIdle => Routes.Count == 0 && _current is { Then: null } && _playhead.IsStill;

    internal override void Advance(float seconds)
    {
        if (_current is null)
        {
            Enter(States[0], fade: 0);
        }

        FollowRoute(atClipEnd: false);
        seconds *= Speed;
        for (var routes = 0; routes < MostRoutesPerStep; routes++)
        {
            var state = Current;
            var toEnd = (state.Clip.Length - _playhead.Time) / state.Speed;
            if (seconds < toEnd)
            {
                _playhead.Advance(seconds * state.Speed, state.Clip.Loops);
                return;
            }

            seconds -= MathF.Max(toEnd, 0);
            _playhead.JumpTo(MathF.Max(_playhead.Time, state.Clip.Length));
            if (!_playhead.Advance(0, loops: false))
            {
                return;
            }

            if (!FollowRoute(atClipEnd: true))
            {
                _playhead.Advance(seconds * state.Speed, state.Clip.Loops);
                return;
            }
        }
    }

    private bool FollowRoute(bool atClipEnd)
    {
        var state = Current;
        var isHeld = false;
        foreach (var route in Routes)
        {
            var leavesHere = route.From is null ? !isHeld || route.Restarts : route.From == state.Name;
            if (!leavesHere || (route.AfterClip && !atClipEnd) || !route.IsOpen(this))
            {
                continue;
            }

            if (route.To != state.Name || route.Restarts)
            {
                Enter(States[IndexOf(route.To)], route.Fade ?? Fade);
                return true;
            }

            // An open route to the current state outranks later routes from anywhere, or two flags would alternate.
            isHeld = true;
        }

        if (atClipEnd && state.Then is { } next)
        {
            Enter(States[IndexOf(next)], Fade);
            return true;
        }

        return false;
    }

    private void Enter(AnimatorState state, float fade)
    {
        _current = state;
        _playhead.Start(state.Clip, fade);
        Wake();
    }

    private int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
            {
                return i;
            }
        }

        return -1;
    }

    private void Mark(HashSet<string> names, string name, bool value)
    {
        if (Object.IsActive)
        {
            _ = value ? names.Add(name) : names.Remove(name);
        }
    }
}
