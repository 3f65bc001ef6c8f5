namespace Orvex.Engine;

/// <summary>A loaded scene. Only one is loaded at a time.</summary>
public sealed record Scene(string Name)
{
    /// <summary>The stage's roots without those that survive scene loads; empty once another scene has taken over.</summary>
    public IEnumerable<SceneObject> Roots => ReferenceEquals(Stage.Scene, this) ? Stage.Roots.Where(root => !Stage.IsKept(root)) : [];
}
