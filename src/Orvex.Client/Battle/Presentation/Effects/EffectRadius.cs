namespace Orvex.Client;

/// <summary>Scales an area effect's view, which is drawn for a radius of 1, to the radius of its record.</summary>
public sealed class EffectRadius : Behaviour
{
    /// <summary>Without one, the view itself.</summary>
    public SceneObject? radiusView;

    internal static void Fit(SceneObject scaled, SceneObject view)
    {
        if (EntityProxyBehaviour.TryRead<Database.EffectRadius>(view, out var area))
        {
            scaled.Scaled(area.radius);
        }
    }

    protected override void OnEnabled() => Fit(radiusView ?? Object, Object);
}
