namespace Orvex.Client;

/// <summary>Scales its own object to the radius of the effect that it shows.</summary>
public sealed class DebugAura : Behaviour
{
    protected override void OnEnabled() => EffectRadius.Fit(Object, Object);
}
