/*
 * Turns an attack or skill, kept as two key poses, into a timed Act. Timed runs from Rest through
 * WindUp and Strike and back to Rest, so one blow serves whatever hit time and length BattleClips
 * passes in. The ready-made blows start from Rest, from the private base poses or from other
 * blows. Static initialisers run in textual order, so each must stay below whatever it reads.
 */
using static Orvex.Content.Joint;
using static Orvex.Content.Pose;

namespace Orvex.Content;

/// <summary>An attack or a skill: a slow wind-up, a sudden strike, and a recovery.</summary>
public sealed record Blow(Pose WindUp, Pose Strike)
{
    /// <summary>
    /// The longest swing from wind-up to strike, in seconds. Timed holds the wind-up until the
    /// later of hit - Snap and 70% of hit: a hit at 0.4 leaves it at 0.31, one at 0.2 leaves it at
    /// 0.14 instead of 0.11. Without that floor, a very early hit would put this key before the one
    /// at 62%.
    /// </summary>
    private const float Snap = 0.09f;

    /// <summary>
    /// Slash, Thrust and Throw wind up from this pose, and Whirl gets it through Throw, so a change
    /// here shows in all four.
    /// </summary>
    private static readonly Pose Coiled = Rest.Lean(-14, 28).Look(8, -22).Squash(1.08f).Hop(0, -0.1f);
    private static readonly Pose Lunging = Rest.Lean(20, -24).Look(-12, 20).Squash(0.88f).Hop(0, 0.28f).Turn(LegLeft, -28)
        .Turn(LegRight, 24);
    /// <summary>
    /// Both poses of Shoot start here, so the right arm keeps its aim while the left one moves.
    /// </summary>
    private static readonly Pose Aiming = Rest.Lean(0, -30).Look(0, 28).RightArm(-55, 55).Turn(HandRight, 0, -20);

    public static Blow Slash { get; } = new(Coiled.RightArm(-135, 55, 15).LeftArm(-25), Lunging.RightArm(-35, 100).LeftArm(25));

    public static Blow Smash { get; } = new(
        Rest.Lean(-20).Arms(-150, 50).Squash(1.12f).Hop(0.12f, -0.1f),
        Rest.Lean(30).Look(-20).Arms(-55, 105, -12).Squash(0.82f).Hop(0, 0.25f));

    public static Blow Thrust { get; } = new(
        Coiled.RightArm(45, 10).LeftArm(-20), Lunging.RightArm(-65, 100).LeftArm(20).Hop(0, 0.12f));

    public static Blow Scissor { get; } = new(
        Rest.Lean(-10).Arms(-90, 20, 45).Squash(0.86f).Hop(0, -0.15f),
        Rest.Lean(24).Look(-16).Arms(-55, 95, -30).Squash(1.06f).Hop(0.08f, 0.38f));

    public static Blow Throw { get; } = new(
        Coiled.RightArm(-165, 70, 25).LeftArm(-50), Lunging.RightArm(-65, 70).LeftArm(30).Hop(0, -0.12f));

    public static Blow Cast { get; } = new(
        Rest.Lean(-14, 12).Arms(-75, 50, 25).Squash(1.1f),
        Rest.Lean(16, -12).Look(-10).Arms(-55, 85, -8).Squash(0.9f).Hop(0, 0.12f));

    public static Blow Shoot { get; } = new(
        Aiming.Lean(-8).LeftArm(-55, 125, -25).Squash(1.05f), Aiming.Lean(4).LeftArm(20, 30, 45).Squash(0.92f).Hop(0, -0.1f));

    public static Blow Bite { get; } = new(
        Rest.Lean(-16).Look(-22).Turn(Tail, 25).Both(LegRight, -25).Hop(0.05f, -0.22f).Squash(0.92f),
        Rest.Lean(14).Look(20).Turn(Tail, -15).Both(HindRight, 35).Grow(Head, 1.15f, 1.1f).Hop(0.05f, 0.45f));

    public static Blow Spit { get; } = new(
        Rest.Lean(-22).Look(-24).Turn(Tail, -22).Grow(Body, 1.14f, 1.1f).Hop(0.15f, -0.15f),
        Rest.Lean(18).Look(8).Turn(Tail, 40).Squash(0.92f).Hop(-0.05f, 0.15f));

    public static Blow Sting { get; } = new(
        Rest.Lean(20).Turn(Tail, 30).Hop(0.2f, -0.2f), Rest.Lean(-45).Turn(Tail, -60).Hop(-0.45f, 0.5f));

    public static Blow Swoop { get; } = new(
        Rest.Lean(-25).Squash(1.12f).Hop(0.25f, -0.25f), Rest.Lean(35).Squash(0.88f).Hop(-0.6f, 0.5f));

    /// <summary>
    /// The kick is in the Barrel bone alone; on a rig without one, only the squash is left.
    /// </summary>
    public static Blow Recoil { get; } = new(
        Rest.Squash(0.92f).Grow(Barrel, 1.12f, 1.1f),
        Rest.Squash(1.08f).Move(Barrel, -0.06f, -0.26f).Turn(Barrel, -12));

    public static Blow Pulse { get; } = new(
        Rest.Squash(0.84f).Both(WingRight, 0, 0, -25),
        Rest.Squash(1.16f).Both(WingRight, 0, 0, 35).Grow(Orbit, 1.5f, 1.5f));

    public static Blow Clamp { get; } = new(Rest.Squash(0.8f), Rest.Both(WingRight, 0, 0, 72).Squash(1.25f).Hop(0.2f));

    /// <summary>
    /// Only the wind-up shuts the eyes, so they open as the strike comes.
    /// </summary>
    public static Blow Invoke { get; } = new(
        Rest.Lean(16).Look(12).Arms(-20, 10, -25).Squash(0.82f).EyesShut(),
        Rest.Lean(-14).Look(-16).Arms(-115, 105, 35).Squash(1.14f).Hop(0.4f).Turn(Tail, 35).Both(LegRight, 20));

    /// <summary>
    /// Reads Smash while the type initialises; placed above it, this would find null and the whole
    /// type would fail to load.
    /// </summary>
    public static Blow Leap { get; } = new(Smash.WindUp.Hop(0.75f).Both(LegRight, 35).Turn(Tail, 40), Smash.Strike.Squash(0.76f));

    public static Blow Whirl { get; } = new(
        Throw.WindUp.Lean(0, 55).Squash(0.88f), Throw.Strike.Lean(0, -45).Hop(0.25f).Turn(Tail, 45));

    public static Blow Volley { get; } = new(
        Shoot.WindUp.Lean(-32).RightArm(-30).Squash(0.9f), Shoot.Strike.Lean(-40).RightArm(-30).Hop(0.15f));

    public static Blow Snipe { get; } = new(
        Shoot.WindUp.Squash(0.8f).Hop(0, 0.12f), Shoot.Strike.Lean(-18).Hop(0.1f, -0.35f).Turn(Tail, 40));

    /// <summary>The strike lands exactly at <paramref name="hit"/>, which must lie inside the length.</summary>
    public Act Timed(float hit, float length) => Act.Once(
        (0, Rest),
        (hit * 0.62f, WindUp, Ease.OutQuad),
        (MathF.Max(hit - Snap, hit * 0.7f), WindUp),
        (hit, Strike, Ease.InQuad),
        (float.Lerp(hit, length, 0.3f), Strike),
        (length, Rest));
}
