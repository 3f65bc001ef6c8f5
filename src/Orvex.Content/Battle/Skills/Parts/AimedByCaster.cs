namespace Orvex.Content;

/// <summary>Turns a part of an effect's view along the line from the caster to the effect.</summary>
public sealed class AimedByCaster : Behaviour
{
    /// <summary>Also moves the part to the caster's feet.</summary>
    public bool StartsAtCaster;

    protected override void OnEnabled()
    {
        var view = Object.Parent!;
        if (EntityProxyBehaviour.SourceOf(view) is { } caster)
        {
            Object.Rotation = Euler.Facing((view.Position - caster.Position) with { Y = 0 });
            Object.Position = (StartsAtCaster ? caster : view).Position with { Y = 0 };
        }
    }
}
