namespace Orvex.Client;

/// <summary>The restless rocking of whatever waits for the player at full Zephyl.</summary>
internal static class Wobbling
{
    public static Tween Wobble(this SceneObject part, float degrees, float secondsPerSwing) => new TweenSequence(part)
        .Then(part.TweenLocalRotation(degrees * Vector3.UnitZ, secondsPerSwing))
        .Then(part.TweenLocalRotation(-degrees * Vector3.UnitZ, secondsPerSwing))
        .Repeated()
        .WhenKilled(() => part.LocalRotation = Quaternion.Identity);
}
