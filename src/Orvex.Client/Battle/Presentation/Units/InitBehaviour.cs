namespace Orvex.Client;

/// <summary>What a particular unit adds to the start of its view.</summary>
public class InitBehaviour : Behaviour
{
    /// <summary>The height that the unit falls from.</summary>
    public float SpaWnHeight;

    public virtual void InitMaterial(bool isEnemy)
    {
    }

    public virtual void Init()
    {
    }

    public virtual void Spawn()
    {
    }

    public virtual void DoMinionInvisible()
    {
    }

    public virtual void DoMinionVisible()
    {
    }
}
