using System.Collections.Immutable;

namespace Orvex.Content;

/// <summary>How far each bone is from its rest. Every step adds to what is there, so poses layer.</summary>
/// <remarks>A positive pitch tips a bone's top forward, so a negative one raises a hanging arm.</remarks>
public sealed class Pose
{
    private readonly ImmutableDictionary<Joint, Bend> _bends;

    private Pose(ImmutableDictionary<Joint, Bend> bends) => _bends = bends;

    public static Pose Rest { get; } = new([]);

    public Bend this[Joint joint] => _bends.GetValueOrDefault(joint);

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Mirrored => new(_bends.ToImmutableDictionary(
        pair => pair.Key.Opposite(),
        pair => pair.Value with { Turn = pair.Value.Turn * new Vector3(1, -1, -1) }));

    public Pose Turn(Joint joint, float pitch, float yaw = 0, float roll = 0) =>
        new(_bends.SetItem(joint, this[joint] with { Turn = this[joint].Turn + new Vector3(pitch, yaw, roll) }));

    /// <summary>Turns a right bone, and its left partner to match.</summary>
    public Pose Both(Joint right, float pitch, float yaw = 0, float roll = 0) =>
        Turn(right, pitch, yaw, roll).Turn(right.Opposite(), pitch, -yaw, -roll);

    public Pose Move(Joint joint, float up, float forward = 0) =>
        new(_bends.SetItem(joint, this[joint] with { Move = this[joint].Move + new Vector3(0, up, forward) }));

    public Pose Grow(Joint joint, float girth, float height) =>
        new(_bends.SetItem(joint, this[joint] with { Swell = new Vector3(girth, height, girth) - Vector3.One }));

    public Pose Lean(float pitch, float twist = 0, float roll = 0) => Turn(Joint.Body, pitch, twist, roll);

    public Pose Look(float pitch, float yaw = 0, float roll = 0) => Turn(Joint.Head, pitch, yaw, roll);

    public Pose Hop(float up, float forward = 0) => Move(Joint.Root, up, forward);

    /// <summary>Changes the height and keeps the volume.</summary>
    public Pose Squash(float height, Joint joint = Joint.Body) => Grow(joint, 1 / MathF.Sqrt(height), height);

    public Pose RightArm(float pitch, float wrist = 0, float outward = 0) =>
        Turn(Joint.ArmRight, pitch, 0, outward).Turn(Joint.HandRight, wrist);

    public Pose LeftArm(float pitch, float wrist = 0, float outward = 0) =>
        Turn(Joint.ArmLeft, pitch, 0, -outward).Turn(Joint.HandLeft, wrist);

    public Pose Arms(float pitch, float wrist = 0, float outward = 0) =>
        RightArm(pitch, wrist, outward).LeftArm(pitch, wrist, outward);

    public Pose EyesShut() => Grow(Joint.Eyes, 1, 0.12f);

    /// <summary>One bone's departure from rest: degrees, an offset, and a scale less one.</summary>
    public readonly record struct Bend(Vector3 Turn, Vector3 Move, Vector3 Swell);
}
