namespace Orvex.Content;

/// <summary>
/// Tips a figure away from the battle camera and turns it a little towards it, as an actor cheats towards the stalls.
/// Without it the player would see mostly hats and profiles.
/// </summary>
public sealed class FacesAudience : Behaviour
{
    private const float TurnInProfile = 28;

    /// <summary>In degrees.</summary>
    public float Lean;

    protected override void LateStep()
    {
        var frame = Object.Parent!.LocalToWorld;
        var (x, y, z) = (Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));

        // Seen through a mirroring parent, a turn about the same axis goes the other way.
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -Maths.RadiansPerDegree : Maths.RadiansPerDegree;
        var lean = Quaternion.CreateFromAxisAngle(new Vector3(x.X, y.X, z.X), Lean * handedness);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, TurnInProfile * z.X * handedness);
        Object.LocalRotation = Quaternion.Normalize(lean * turn);

        Vector3 Axis(Vector3 local) => Vector3.TransformNormal(local, frame).Direction();
    }
}
