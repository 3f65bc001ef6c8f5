/*
 * Builds the menu clips of one rig from fixed keyframes. The static acts hold times, poses and
 * some easings, and are shared by all instances; the property initialisers pass them to
 * rig.Perform, together with the figure's own gait and attack retimed for the menu. Clips within a
 * list share one name, so a caller tells them apart by position.
 */
using static Orvex.Content.Pose;

namespace Orvex.Content;

/// <summary>One rig's clips for the menus. Add events to them with <see cref="Clip.At(float, Action)"/>.</summary>
public sealed class MenuClips(FigureRig rig)
{
    /// <summary>
    /// Has to stay above Wave: static initialisers run from top to bottom, and Wave reads this pose
    /// while it is being built.
    /// </summary>
    private static readonly Pose Waving = Rest.Lean(-3, 0, -6).Look(-4, 0, 9).Squash(1.04f);

    /// <summary>
    /// The raised arm swings between 38 and 78 degrees outward. The hop is on the 0.45 key alone,
    /// so the figure is down again by 0.68.
    /// </summary>
    private static readonly Act Wave = Act.Once(
        (0, Rest),
        (0.2f, Rest.Squash(0.86f, Joint.Root).Look(8)),
        (0.45f, Waving.LeftArm(-15, 15, 72).Hop(0.22f), Ease.OutQuad),
        (0.68f, Waving.LeftArm(-15, 15, 38)),
        (0.9f, Waving.LeftArm(-15, 15, 78)),
        (1.12f, Waving.LeftArm(-15, 15, 38)),
        (1.34f, Waving.LeftArm(-15, 15, 78)),
        (1.8f, Rest));

    private static readonly Act LookAround = Act.Once(
        (0, Rest),
        (0.45f, Rest.Look(-4, 34, 5).Lean(0, 12), Ease.OutBack),
        (1.1f, Rest.Look(-4, 36, 5).Lean(0, 13)),
        (1.6f, Rest.Look(-2, -34, -5).Lean(0, -12), Ease.OutBack),
        (2.2f, Rest.Look(-2, -36, -5).Lean(0, -13)),
        (2.7f, Rest));

    private static readonly Act Stretch = Act.Once(
        (0, Rest),
        (0.35f, Rest.Squash(0.9f).Look(10)),
        (1, Rest.Arms(-20, 15, 52).Lean(-10).Look(-18).Squash(1.12f).EyesShut()),
        (1.6f, Rest.Arms(-25, 15, 60).Lean(-12, 0, 6).Look(-20).Squash(1.14f).EyesShut()),
        (1.95f, Rest.Squash(0.92f)),
        (2.3f, Rest));

    public Clip Breathe { get; } = rig.Perform("Breathe", rig.Figure.Gait.Stand.Slower(1.4f));

    public IReadOnlyList<Clip> Hellos { get; } =
    [
        rig.Perform("Hello", Wave),
        rig.Perform("Hello", Blow.Invoke.Timed(hit: 0.6f, length: 1.7f)),
    ];

    public IReadOnlyList<Clip> Idles { get; } =
    [
        rig.Perform("Idle", LookAround),
        rig.Perform("Idle", Stretch),
        rig.Perform("Idle", rig.Figure.Attack.Timed(hit: 0.8f, length: 1.6f)),
    ];
}
