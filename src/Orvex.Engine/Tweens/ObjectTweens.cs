/*
 * Builds tweens that write the transform of a scene object. Most methods choose a course, which
 * takes the starting value and returns a function from share to value, and a private helper pairs
 * it with the property to read and write. The course is laid when the tween starts, so it sets out
 * from wherever the object then stands. Punches use PunchTween instead.
 */
namespace Orvex.Engine;

/// <summary>Tweens of a scene object's place, turn and size. The object is their target, even via a component.</summary>
public static class ObjectTweens
{
    extension(ISceneNode node)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) => Move(node.Object, seconds, Courses.Straight(to));

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            MoveLocally(node.Object, seconds, Courses.Straight(to));

        public ValueTween<float> TweenLocalX(float to, float seconds) => MoveOnAxis(node.Object, 0, to, seconds);

        public ValueTween<float> TweenLocalY(float to, float seconds) => MoveOnAxis(node.Object, 1, to, seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) => Scale(node.Object, seconds, Courses.Straight(to));

        // One factor serves all three axes: 2 becomes (2, 2, 2).
        public ValueTween<Vector3> TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the short way to a world rotation.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 degrees, float seconds) =>
            new(node.Object, seconds, () => node.Object.Rotation, value => node.Object.Rotation = value, ShortWayTo(degrees));

        /// <summary>Turns the short way to a local rotation.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Vector3 degrees, float seconds) =>
            TurnLocally(node.Object, seconds, ShortWayTo(degrees));

        /// <summary>Turns by the given angles, which may be whole turns or more.</summary>
        public ValueTween<Quaternion> TweenSpin(Vector3 degrees, float seconds) =>
            TurnLocally(node.Object, seconds, from => share => from * Euler.ToRotation(degrees * share));

        /// <summary>Follows a smooth path from where the object stands through world points.</summary>
        public ValueTween<Vector3> TweenPath(Vector3[] through, float seconds) =>
            Move(node.Object, seconds, from => Courses.Spline(from, through));

        // Linear replaces the OutQuad that ValueTween begins with, so the share reaches the course
        // unbent. Eased returns a plain Tween, so From cannot be chained after it.
        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float seconds) =>
            MoveLocally(node.Object, seconds, from => Courses.Jump(from, to, height, jumps)).Eased(Ease.Linear);

        /// <summary>Punches the local position.</summary>
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new PunchTween(node.Object, isSize: false, punch, seconds, vibrato, elasticity);

        // The swings are computed at this call, but the resting size is read when the tween
        // starts, so a replay swings around the size that stands then.
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new PunchTween(node.Object, isSize: true, punch, seconds, vibrato, elasticity);

        // The rest is the position at the moment the shake starts; if another tween has displaced
        // the object by then, it shakes around that displaced position.
        public Tween ShakePosition(Vector3 reach, float seconds, int vibrato = 10, float randomness = 90) =>
            MoveLocally(node.Object, seconds, rest => Courses.Shake(rest, reach, seconds, vibrato, randomness)).Eased(Ease.Linear);

        public Tween ShakeScale(Vector3 reach, float seconds, int vibrato = 10, float randomness = 90) =>
            Scale(node.Object, seconds, rest => Courses.Shake(rest, reach, seconds, vibrato, randomness)).Eased(Ease.Linear);

        /// <summary>Kills the object's tweens and, called on a component, that component's fades and tints too.</summary>
        public void KillTweens(bool complete = false)
        {
            Tweens.Kill(node.Object, complete);
            // Fades and tints have the component as their target, so the kill by object above does
            // not reach them.
            if (node is Component)
            {
                Tweens.Kill(node, complete);
            }
        }
    }

    /// <summary>
    /// Only the end orientation counts, not the angles that led to it: 360 degrees ends where 0
    /// does, so whole turns need TweenSpin.
    /// </summary>
    private static Func<Quaternion, Func<float, Quaternion>> ShortWayTo(Vector3 degrees) =>
        from => share => Quaternion.Slerp(from, Euler.ToRotation(degrees), share);

    private static ValueTween<Vector3> Move(SceneObject target, float seconds, Func<Vector3, Func<float, Vector3>> course) =>
        new(target, seconds, () => target.Position, value => target.Position = value, course);

    private static ValueTween<Vector3> MoveLocally(SceneObject target, float seconds, Func<Vector3, Func<float, Vector3>> course) =>
        new(target, seconds, () => target.LocalPosition, value => target.LocalPosition = value, course);

    /// <summary>
    /// Each write reads the other two axes afresh, so tweens of X and Y can run together on one
    /// object. A tween of the whole local position would overwrite both.
    /// </summary>
    private static ValueTween<float> MoveOnAxis(SceneObject target, int axis, float to, float seconds) => Tweens.To(
        target, () => target.LocalPosition[axis], value => target.LocalPosition = target.LocalPosition.WithElement(axis, value),
        to, seconds);

    private static ValueTween<Vector3> Scale(SceneObject target, float seconds, Func<Vector3, Func<float, Vector3>> course) =>
        new(target, seconds, () => target.LocalScale, value => target.LocalScale = value, course);

    /// <summary>
    /// TweenSpin scales its angles before they become a rotation, so 360 degrees at share 0.25
    /// gives a quarter turn.
    /// </summary>
    private static ValueTween<Quaternion> TurnLocally(
        SceneObject target, float seconds, Func<Quaternion, Func<float, Quaternion>> course) =>
        new(target, seconds, () => target.LocalRotation, value => target.LocalRotation = value, course);
}
