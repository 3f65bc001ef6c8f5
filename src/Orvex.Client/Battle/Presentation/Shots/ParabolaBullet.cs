namespace Orvex.Client;

/// <summary>A projectile that is lobbed: it follows a quadratic curve whose control point lies above its line.</summary>
public sealed class ParabolaBullet : Bullet
{
    /// <summary>How far along the line the control point lies.</summary>
    public float forwardMaximaShift = 0.5f;

    /// <summary>Below a half the arc leans towards +z, above it towards -z.</summary>
    public float sideMaximaShift = 0.5f;

    /// <summary>The control point's height per unit of distance.</summary>
    public float maximaHightMult = 1;

    protected override IEnumerable<Wait> BulletFlight()
    {
        var height = maximaHightMult * Vector3.Distance(startPosition, targetTrans.Position);
        var control = Maths.Lerp(startPosition, targetTrans.Position, forwardMaximaShift)
            + height * new Vector3(0, 1, 0.5f - sideMaximaShift);
        return Fly(share =>
        {
            var ahead = Vector3.Lerp(control, targetTrans.Position, share);
            Object.Position = Vector3.Lerp(Vector3.Lerp(startPosition, control, share), ahead, share);
            Object.Face(ahead);
        });
    }
}
