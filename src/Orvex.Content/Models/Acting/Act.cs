namespace Orvex.Content;

/// <summary>A run of poses that any figure can perform.</summary>
public sealed record Act(bool Loops, IReadOnlyList<Key<Pose>> Beats)
{
    public float Length => Beats[^1].Time ?? 0;

    public static Act Once(params Key<Pose>[] beats) => new(Loops: false, beats);

    /// <summary>Goes round evenly spaced poses and back to the first.</summary>
    public static Act Cycle(float length, params Pose[] poses) => new(
        Loops: true,
        [.. poses.Append(poses[0]).Select((pose, i) => new Key<Pose>(length * i / poses.Length, pose))]);

    /// <summary>A stride and its mirror image: the feet fall at the start and halfway.</summary>
    public static Act Steps(float length, Pose contact, Pose passing) =>
        Cycle(length, contact, passing, contact.Mirrored, passing.Mirrored);

    public Act Slower(float factor) => this with { Beats = [.. Beats.Select(beat => beat with { Time = beat.Time * factor })] };

    /// <summary>Binds the act to a rig. Bones that the rig lacks are left out.</summary>
    internal Clip PlayedBy(FigureRig rig, string name)
    {
        var clip = Loops ? Clip.Loop(name, Length) : Clip.Once(name, Length);
        foreach (var (joint, bone) in rig.Bones)
        {
            Track(clip.TurnX, bend => bend.Turn.X);
            Track(clip.TurnY, bend => bend.Turn.Y);
            Track(clip.TurnZ, bend => bend.Turn.Z);
            Track(clip.MoveY, bend => bend.Move.Y * rig.Figure.Size);
            Track(clip.MoveZ, bend => bend.Move.Z * rig.Figure.Size);
            Track(clip.GrowX, bend => bend.Swell.X, rest: 1);
            Track(clip.GrowY, bend => bend.Swell.Y, rest: 1);
            Track(clip.GrowZ, bend => bend.Swell.Z, rest: 1);

            void Track(Func<SceneObject, ReadOnlySpan<Key<float>>, Clip> add, Func<Pose.Bend, float> channel, float rest = 0)
            {
                if (Beats.Any(beat => channel(beat.Value[joint]) != 0))
                {
                    add(bone, [.. Beats.Select(beat => new Key<float>(beat.Time, rest + channel(beat.Value[joint]), beat.Ease))]);
                }
            }
        }

        return clip;
    }
}
