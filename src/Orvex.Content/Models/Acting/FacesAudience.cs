namespace Orvex.Content;

/// <summary>
/// Plays a figure to the battle camera as an actor would: tipped back, turned a little towards it, and with the weapon in the
/// far hand. Without this the player would see mostly hats, profiles and faces behind swords.
/// </summary>
public sealed class FacesAudience : Behaviour
{
    private const float TurnInProfile = 38;

    // Keeps a figure that walks straight up or down the screen from changing hands at every step.
    private const float ClearlySideways = 0.3f;

    /// <summary>In degrees.</summary>
    public float Lean;

    // What the latest pose was worked out from and what it left: while these hold, working it out again changes nothing.
    private (Matrix4x4 Frame, float Lean, Quaternion Rotation, Vector3 Scale) _posed;

    protected override void LateStep()
    {
        var frame = Object.Parent!.LocalToWorld;
        if (_posed == (frame, Lean, Object.LocalRotation, Object.LocalScale))
        {
            return;
        }

        var (x, y, z) = (Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));

        // Seen through a mirroring parent, a turn about the same axis goes the other way.
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var handedness = isMirrored ? -Maths.RadiansPerDegree : Maths.RadiansPerDegree;
        var lean = Quaternion.CreateFromAxisAngle(new Vector3(x.X, y.X, z.X), Lean * handedness);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, TurnInProfile * z.X * handedness);
        Object.LocalRotation = Quaternion.Normalize(lean * turn);
        if (MathF.Abs(z.X) > ClearlySideways)
        {
            Object.LocalScale = new Vector3(z.X > 0 == isMirrored ? 1 : -1, 1, 1);
        }

        _posed = (frame, Lean, Object.LocalRotation, Object.LocalScale);

        Vector3 Axis(Vector3 local) => Vector3.TransformNormal(local, frame).Direction();
    }
}
