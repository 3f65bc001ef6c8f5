namespace Orvex.Engine;

/// <summary>A component that shapes rectangles at the end of every step while it runs.</summary>
public abstract class LayoutRule : Component
{
    protected override void OnAttached() => Object.GetOrAdd<UiRect>();

    protected override void OnEnabled() => LayoutPass.Rules.Add(this);

    protected override void OnDisabled() => LayoutPass.Rules.Remove(this);
}
