namespace Orvex.Client;

/// <summary>Makes the second shot of a double shot follow the first closely.</summary>
public sealed class ManticoreAttackBehaviour : Behaviour
{
    public float secondBulletDelay = 0.1f;

    protected override void OnFirstShown() => Require<RangeHitEffect>().SecondBulletDelay = secondBulletDelay;
}
