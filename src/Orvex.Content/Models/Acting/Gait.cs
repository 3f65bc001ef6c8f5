/*
 * Holds the looping and one-time acts that a body plays outside its attacks. BattleClips takes
 * Stand, Walk, Death and Cheer from a figure's gait, plays Cheer as its "Victory" clip, and uses
 * the one static Landing for every figure. Stride, Trot, Flight and Rooted are built in full, and
 * the others copy one of them and replace a part, so an edit to a base reaches its copies. Bases
 * and shared poses must be declared before their users, because static initialisers run in textual
 * order.
 */
using static Orvex.Content.Joint;
using static Orvex.Content.Pose;

namespace Orvex.Content;

/// <summary>How a kind of body stands, moves, falls and cheers.</summary>
/// <param name="Lean">Degrees that it tips away from the battle camera, so that its face shows.</param>
public sealed record Gait(Act Stand, Act Walk, Act Death, Act Cheer, float Lean)
{
    private static readonly Pose Inhaled = Rest.Squash(1.04f).Look(-3).Arms(-6, 4, 5).Turn(Tail, 7, 8);
    private static readonly Pose Crouched = Rest.Squash(0.8f, Root).Arms(15);
    /// <summary>
    /// The jolt that opens a death, in Topple and in Flight. Each key is a whole pose, so the poses
    /// after it must shut the eyes again or they would open.
    /// </summary>
    private static readonly Pose Stricken = Rest.Lean(-22).Look(-20).Arms(-80, 0, 45).Squash(1.15f).Hop(0.3f, -0.15f).EyesShut();

    /// <summary>
    /// The first two keys are the same, which holds the stretched pose until 0.33 s; without the
    /// second, the flattening at 0.41 s would start from the first moment. It then rebounds a
    /// little past rest.
    /// </summary>
    public static Act Landing { get; } = Act.Once(
        (0, Rest.Squash(1.2f, Root).Arms(-70, 50, 45).Turn(Tail, 45)),
        (0.33f, Rest.Squash(1.2f, Root).Arms(-70, 50, 45).Turn(Tail, 45)),
        (0.41f, Rest.Squash(0.68f, Root).Arms(10, 0, 25).Look(14), Ease.OutQuad),
        (0.55f, Rest.Squash(1.08f, Root)),
        (0.69f, Rest));

    public static Gait Stride { get; } = new(
        Act.Cycle(3, Rest, Inhaled, Rest, Inhaled.Look(0, 9).Turn(Tail, 0, -16)),
        Act.Steps(
            0.62f,
            Rest.Turn(LegRight, -42).Turn(LegLeft, 42).RightArm(24, -10).LeftArm(-30, 15).Lean(8, 10, 4).Look(-4, -8)
                .Squash(0.93f).Turn(Tail, 14),
            Rest.Move(LegLeft, 0.1f).Lean(5).Squash(1.06f).Hop(0.11f).Turn(Tail, 30)),
        Topple(Rest.Turn(Root, -88).Hop(0.28f, 0.45f).Arms(-60, 0, 60).Both(LegRight, -35).EyesShut()),
        Act.Cycle(0.8f, Crouched, Rest.Hop(0.5f).Squash(1.12f).Arms(-120, 100, 40).Look(-16).Both(LegRight, 22).Turn(Tail, 40)),
        Lean: 15);

    /// <summary>
    /// A factor below 1 quickens: the stride's 0.62 s becomes about 0.42 s.
    /// </summary>
    public static Gait Scurry { get; } = Stride with { Walk = Stride.Walk.Slower(0.68f) };

    public static Gait Lumber { get; } = Stride with
    {
        Walk = Act.Steps(
            1.1f,
            Rest.Turn(LegRight, -32).Turn(LegLeft, 32).RightArm(22).LeftArm(-26).Lean(7, 13, -7).Look(0, -10, 5).Squash(0.92f),
            Rest.Move(LegLeft, 0.14f).Lean(3, 0, -4).Squash(1.04f).Hop(0.07f)),
    };

    public static Gait Trot { get; } = new(
        Act.Cycle(1.6f, Rest.Turn(Tail, 0, -22), Inhaled.Turn(Tail, 0, 16)),
        Act.Steps(
            0.56f,
            Rest.Turn(LegRight, -36).Turn(LegLeft, 36).Turn(HindRight, 32).Turn(HindLeft, -32).Lean(2, 4, 3).Look(5)
                .Turn(Tail, 0, 20).Squash(0.95f),
            Rest.Hop(0.08f).Look(-4).Squash(1.03f)),
        Topple(Rest.Turn(Root, 0, 0, 95).Hop(0.35f).Both(LegRight, -25).Both(HindRight, 25).EyesShut()),
        Act.Cycle(0.9f, Crouched, Rest.Turn(Root, -28).Hop(0.35f).Both(LegRight, -45).Arms(-110, 70).Look(-18)),
        Lean: 7);

    public static Gait Gallop { get; } = Trot with
    {
        Walk = Act.Cycle(
            0.42f,
            Rest.Both(LegRight, 42).Both(HindRight, -42).Lean(9).Squash(0.92f).Turn(Tail, 20).RightArm(-20, 78),
            Rest.Both(LegRight, -58).Both(HindRight, 55).Lean(-7).Hop(0.2f).Turn(Tail, -25).RightArm(-20, 90)),
    };

    public static Gait Plod { get; } = Trot with { Walk = Trot.Walk.Slower(1.9f) };

    /// <summary>
    /// Hovering and falling move Body by shares of the figure's size: at size 2, the -1.25 in the
    /// death is a drop of 2.5 units.
    /// </summary>
    public static Gait Flight { get; } = new(
        Act.Cycle(1.4f, Rest.Turn(Tail, 10), Rest.Move(Body, 0.16f).Turn(Tail, -10).Look(4)),
        Act.Cycle(
            0.9f, Rest.Lean(14, 0, 4).Look(-10).Turn(Tail, 8, 12),
            Rest.Move(Body, 0.16f).Lean(10, 0, -4).Look(-6).Turn(Tail, -8, -12)),
        Act.Once(
            (0, Rest),
            (0.12f, Stricken, Ease.OutQuad),
            (0.5f, Rest.Move(Body, -1.25f).Lean(70, 200).Both(WingRight, 0, 0, 60).EyesShut(), Ease.InQuad),
            (0.9f, Rest.Move(Body, -1.4f).Lean(80, 220).Both(WingRight, 0, 0, -10).EyesShut(), Ease.OutBounce)),
        Act.Cycle(
            0.9f, Rest.Lean(0, -25, 14), Rest.Move(Body, 0.5f).Lean(-20), Rest.Lean(0, 25, -14), Rest.Move(Body, 0.5f).Lean(-20)),
        Lean: 6);

    /// <summary>
    /// Its Walk is a single resting pose, so the clip exists but nothing moves.
    /// </summary>
    public static Gait Rooted { get; } = new(
        Act.Cycle(2, Rest.Turn(Tail, 0, -16), Rest.Squash(1.02f).Turn(Tail, 0, 16).Grow(Orbit, 1.1f, 1.15f)),
        Act.Cycle(1, Rest),
        Act.Once((0, Rest), (0.12f, Rest.Squash(1.15f, Root)), (0.5f, Rest.Grow(Root, 1.25f, 0.2f).Lean(10, 0, 14), Ease.InBack)),
        Act.Cycle(0.7f, Rest.Squash(0.9f), Rest.Squash(1.1f)),
        Lean: 0);

    /// <summary>For buildings that have a face to show and nothing to aim.</summary>
    public static Gait Planted { get; } = Rooted with { Lean = 8 };

    /// <summary>
    /// Compares the instance, not the poses. Planted passes because "with" copies the reference; a
    /// gait given its own Walk does not, however still that is.
    /// </summary>
    public bool IsStationary => ReferenceEquals(Walk, Rooted.Walk);

    /// <summary>
    /// The last pose is given twice, so the body lies still from 0.7 s to the clip's end at 0.9 s.
    /// </summary>
    private static Act Topple(Pose down) =>
        Act.Once((0, Rest), (0.14f, Stricken, Ease.OutQuad), (0.7f, down, Ease.OutBounce), (0.9f, down));
}
