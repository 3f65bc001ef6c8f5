namespace Orvex.Client;

/// <summary>Starts the tsunami at Zava and aims it across the field.</summary>
public sealed class ZavaTsunamiBehaviour : Behaviour
{
    public required SceneObject Particles;

    protected override void OnEnabled()
    {
        if (EntityProxyBehaviour.SourceOf(Object)?.Get<ZavaBehaviour>() is { } zava)
        {
            Particles.Position = zava.Object.Position;
            Particles.Face(-zava.Object.Position);
        }
    }
}
