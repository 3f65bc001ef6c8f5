namespace Orvex.Engine;

/// <summary>Tweens of a scene object's place, turn and size. The object is their target.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tweens.To(target, () => target.Position, value => target.Position = value, to, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

        public ValueTween<float> TweenLocalX(float to, float seconds) => Tweens.To(
            target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds);

        public ValueTween<float> TweenLocalY(float to, float seconds) => Tweens.To(
            target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tweens.To(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the short way to a world rotation.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 degrees, float seconds) =>
            new(target, seconds, () => target.Rotation, value => target.Rotation = value, ShortWayTo(degrees));

        /// <summary>Turns the short way to a local rotation.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Vector3 degrees, float seconds) =>
            new(target, seconds, () => target.LocalRotation, value => target.LocalRotation = value, ShortWayTo(degrees));

        /// <summary>Turns by the given angles, which may be whole turns or more.</summary>
        public ValueTween<Quaternion> TweenSpin(Vector3 degrees, float seconds) => new(
            target, seconds, () => target.LocalRotation, value => target.LocalRotation = value,
            from => share => from * Euler.ToRotation(degrees * share));

        /// <summary>Follows a smooth path from where the object stands through world points.</summary>
        public ValueTween<Vector3> TweenPath(Vector3[] through, float seconds) =>
            new(target, seconds, () => target.Position, value => target.Position = value, from => Courses.Spline(from, through));

        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float seconds) =>
            MoveAlong(target, seconds, from => Courses.Jump(from, to, height, jumps));

        /// <summary>Punches the local position.</summary>
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            MoveAlong(target, seconds, rest => Courses.Punch(rest, punch, seconds, vibrato, elasticity));

        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            ScaleAlong(target, seconds, rest => Courses.Punch(rest, punch, seconds, vibrato, elasticity));

        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            MoveAlong(target, seconds, rest => Courses.Shake(rest, strength, seconds, vibrato, randomness));

        public Tween ShakeScale(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            ScaleAlong(target, seconds, rest => Courses.Shake(rest, strength, seconds, vibrato, randomness));

        public void KillTweens(bool complete = false) => Tweens.Kill(target, complete);
    }

    private static Func<Quaternion, Func<float, Quaternion>> ShortWayTo(Vector3 degrees) =>
        from => share => Quaternion.Slerp(from, Euler.ToRotation(degrees), share);

    private static ValueTween<Vector3> MoveAlong(SceneObject target, float seconds, Func<Vector3, Func<float, Vector3>> course) =>
        new(target, seconds, () => target.LocalPosition, value => target.LocalPosition = value, course, Ease.Linear);

    private static ValueTween<Vector3> ScaleAlong(SceneObject target, float seconds, Func<Vector3, Func<float, Vector3>> course) =>
        new(target, seconds, () => target.LocalScale, value => target.LocalScale = value, course, Ease.Linear);
}
