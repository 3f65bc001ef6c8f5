namespace Orvex.Client;

/// <summary>The bar of a unit's health panel.</summary>
public abstract class MinionHealthBar : Behaviour
{
    public MinionPanel? minionPanel;

    /// <summary>The absolute health that was last reported.</summary>
    public float Health { get; set; }

    protected float colliderSize { get; private set; }

    public void SetCollider(float collider) => colliderSize = collider;

    public virtual void SetLevel(byte level)
    {
    }

    public virtual void DeActivateHealthBar()
    {
    }

    public abstract void ActivateHealthBar(bool flag);

    /// <summary>Shows a share of the full health; <paramref name="shouldView"/> marks a loss to flinch at.</summary>
    public abstract void SetValue(float value, bool shouldView, SceneObject? unit, MinionLayerType _layer);
}
