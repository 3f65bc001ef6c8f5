namespace Orvex.Client;

/// <summary>A trap has been thrown to its place, so it does not fall in.</summary>
public sealed class TrapInitBehaviour : InitBehaviour
{
    public override void Init()
    {
        SpaWnHeight = 0;
        ObjectPooler.instance.MinionBack(Object);
        Require<MinionInitBehaviour>().DoMinionVisible();
    }
}
