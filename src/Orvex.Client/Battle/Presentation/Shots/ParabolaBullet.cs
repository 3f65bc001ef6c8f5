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

    /// <summary>The control point.</summary>
    protected override Vector3 Bend()
    {
        var height = maximaHightMult * Vector3.Distance(startPosition, targetTrans.Position);
        return Maths.Lerp(startPosition, targetTrans.Position, forwardMaximaShift)
            + height * new Vector3(0, 1, 0.5f - sideMaximaShift);
    }

    protected override void Place(float share, Vector3 bend)
    {
        var ahead = Vector3.Lerp(bend, targetTrans.Position, share);
        Object.Position = Vector3.Lerp(Vector3.Lerp(startPosition, bend, share), ahead, share);
        Object.Face(ahead);
    }
}
