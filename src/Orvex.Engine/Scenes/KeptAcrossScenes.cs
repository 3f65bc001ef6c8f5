namespace Orvex.Engine;

/// <summary>Lets a root that has no behaviour of its own survive scene loads.</summary>
public sealed class KeptAcrossScenes : Component
{
    protected override void OnCreated() => Stage.KeepAcrossScenes(Object);
}
