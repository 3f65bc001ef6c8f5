namespace Orvex.Content;

/// <summary>Starts the glint on its object, for a button that always wants the eye.</summary>
public sealed class GlintsWhenShown : Behaviour
{
    protected override void OnFirstShown() => Require<BlickControl>().Enable();
}
