using Keys = System.ReadOnlySpan<Orvex.Engine.Key<float>>;

namespace Orvex.Engine;

/// <summary>A named stretch of motion and events, authored fluently. All times are in seconds.</summary>
/// <remarks>
/// <c>Move</c>, <c>Turn</c>, <c>Grow</c> and <c>Squash</c> are relative to an object's <see cref="RestPose"/>: they blend, and
/// fall back to rest under a clip that leaves them out. Every other track writes its value outright and leaves it there.
/// </remarks>
public sealed class Clip : IOwnedState
{
    private Clip(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    internal List<PoseTrack> PoseTracks { get; } = [];

    internal List<ValueTrack> ValueTracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<Cue> Cues { get; } = [];

    /// <summary>What the clip's events call, in order of time.</summary>
    public IEnumerable<Action> Events => Cues.Select(cue => cue.Action);

    public static Clip Once(string name, float length) => new(name, length, loops: false);

    public static Clip Loop(string name, float length) => new(name, length, loops: true);

    /// <summary>A clip for a state in which nothing moves.</summary>
    public static Clip Still(string name) => Loop(name, 1);

    public Clip MoveX(SceneObject target, params Keys offsets) => Pose(target, PoseChannel.MoveX, offsets);

    public Clip MoveY(SceneObject target, params Keys offsets) => Pose(target, PoseChannel.MoveY, offsets);

    public Clip MoveZ(SceneObject target, params Keys offsets) => Pose(target, PoseChannel.MoveZ, offsets);

    public Clip Move(SceneObject target, params ReadOnlySpan<Key<Vector3>> offsets) => Pose(target, PoseChannel.MoveX, offsets);

    public Clip TurnX(SceneObject target, params Keys degrees) => Pose(target, PoseChannel.TurnX, degrees);

    public Clip TurnY(SceneObject target, params Keys degrees) => Pose(target, PoseChannel.TurnY, degrees);

    public Clip TurnZ(SceneObject target, params Keys degrees) => Pose(target, PoseChannel.TurnZ, degrees);

    public Clip Turn(SceneObject target, params ReadOnlySpan<Key<Vector3>> degrees) => Pose(target, PoseChannel.TurnX, degrees);

    public Clip GrowX(SceneObject target, params Keys factors) => Pose(target, PoseChannel.GrowX, factors);

    public Clip GrowY(SceneObject target, params Keys factors) => Pose(target, PoseChannel.GrowY, factors);

    public Clip GrowZ(SceneObject target, params Keys factors) => Pose(target, PoseChannel.GrowZ, factors);

    public Clip Grow(SceneObject target, params Keys factors) =>
        GrowX(target, factors).GrowY(target, factors).GrowZ(target, factors);

    /// <summary>Changes the height by the factors and the girth the other way, so that the volume stays.</summary>
    public Clip Squash(SceneObject target, params Keys heights)
    {
        var girths = Select(heights, height => 1 / MathF.Sqrt(MathF.Max(height, 0.05f)));
        return GrowY(target, heights).GrowX(target, girths).GrowZ(target, girths);
    }

    /// <summary>Sets the local position outright.</summary>
    public Clip Position(SceneObject target, params ReadOnlySpan<Key<Vector3>> places) =>
        Drive(place => target.LocalPosition = place, places);

    /// <summary>Sets the local rotation outright.</summary>
    public Clip Rotation(SceneObject target, params ReadOnlySpan<Key<Vector3>> degrees) =>
        Drive(angles => target.LocalRotation = Euler.ToRotation(angles), degrees);

    /// <summary>Sets a uniform local scale outright, whatever the object's scale was: the track for pop-ins.</summary>
    public Clip Scale(SceneObject target, params Keys scales) => Drive(scale => target.LocalScale = new Vector3(scale), scales);

    /// <summary>Keeps the object active from one time until another, and inactive for the rest of the clip.</summary>
    public Clip Show(SceneObject target, float from = 0, float until = float.PositiveInfinity) =>
        Switch(target.SetActive, from, until);

    /// <summary>Keeps the object inactive from one time until another, and active for the rest of the clip.</summary>
    public Clip Hide(SceneObject target, float from = 0, float until = float.PositiveInfinity) =>
        Switch(hidden => target.SetActive(!hidden), from, until);

    /// <summary>Writes true from one time until another, and false for the rest of the clip.</summary>
    public Clip Switch(Action<bool> write, float from = 0, float until = float.PositiveInfinity) =>
        With(new ValueTrack(time => write(time >= from && time < until)));

    public Clip Drive(Action<float> write, params Keys values)
    {
        var curve = new Curve(values, Length);
        return With(new ValueTrack(time => write(curve.At(time))));
    }

    public Clip Drive(Action<Vector3> write, params ReadOnlySpan<Key<Vector3>> values)
    {
        var (x, y, z) = (Part(values, v => v.X), Part(values, v => v.Y), Part(values, v => v.Z));
        return With(new ValueTrack(time => write(new Vector3(x.At(time), y.At(time), z.At(time)))));
    }

    public Clip Tint(Action<Color> write, params ReadOnlySpan<Key<Color>> colors)
    {
        var (r, g, b, a) = (Part(colors, c => c.R), Part(colors, c => c.G), Part(colors, c => c.B), Part(colors, c => c.A));
        return With(new ValueTrack(time => write(new Color(r.At(time), g.At(time), b.At(time), a.At(time)))));
    }

    public Clip Tint(Graphic graphic, params ReadOnlySpan<Key<Color>> colors) => Tint(color => graphic.Color = color, colors);

    /// <summary>Sets the opacity of everything on and beneath an interface object, through its canvas group.</summary>
    public Clip Fade(SceneObject target, params Keys alphas)
    {
        var group = target.GetOrAdd<CanvasGroup>();
        return Drive(alpha => group.Alpha = alpha, alphas);
    }

    /// <summary>An event: runs each time playback passes the time, however fast it goes.</summary>
    public Clip At(float time, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, new Cue(time, action));
        return this;
    }

    public Clip At<T>(float time, Action<T> action, T argument) => At(time, () => action(argument));

    public Clip AtEnd(Action action) => At(Length, action);

    private static Key<float>[] Select<T>(ReadOnlySpan<Key<T>> keys, Func<T, float> part) =>
        Array.ConvertAll(keys.ToArray(), key => new Key<float>(key.Time, part(key.Value), key.Ease));

    private Curve Part<T>(ReadOnlySpan<Key<T>> keys, Func<T, float> part) => new(Select(keys, part), Length);

    private Clip Pose(SceneObject target, PoseChannel channel, Keys keys)
    {
        PoseTracks.Add(new PoseTrack(target, channel, new Curve(keys, Length)));
        return this;
    }

    private Clip Pose(SceneObject target, PoseChannel x, ReadOnlySpan<Key<Vector3>> keys) =>
        Pose(target, x, Select(keys, v => v.X))
            .Pose(target, x + 1, Select(keys, v => v.Y))
            .Pose(target, x + 2, Select(keys, v => v.Z));

    private Clip With(ValueTrack track)
    {
        ValueTracks.Add(track);
        return this;
    }
}

internal enum PoseChannel
{
    MoveX,
    MoveY,
    MoveZ,
    TurnX,
    TurnY,
    TurnZ,
    GrowX,
    GrowY,
    GrowZ,
}

internal sealed record PoseTrack(SceneObject Target, PoseChannel Channel, Curve Curve) : IOwnedState;

internal sealed record ValueTrack(Action<float> WriteAt) : IOwnedState;

internal sealed record Cue(float Time, Action Action) : IOwnedState;
