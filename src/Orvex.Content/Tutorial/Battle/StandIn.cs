namespace Orvex.Content;

/// <summary>Lies over a control of the battle's interface, as high as that is.</summary>
public sealed class StandIn : Behaviour
{
    public required Func<BattleInstanceInterface, Component> Original;

    protected override void OnEnabled()
    {
        var original = Original(BattleInstanceInterface.instance).Rect;
        Object.Position = original.WorldPoint(Anchor.Centre);
        this.Scaled(original.Height * original.Object.Scale.Y / (this.Rect.Height * Object.Parent!.Scale.Y));
    }
}
