namespace Orvex.Client;

/// <summary>Lifts the piercing shot's effect to the height of the arrow.</summary>
public sealed class VirazudPiercing : Behaviour
{
    private const float Height = 1;

    protected override void OnEnabled()
    {
        if (Get<EntityProxyBehaviour>() is not null)
        {
            Object.Position = Object.Position with { Y = Height };
        }
    }
}
