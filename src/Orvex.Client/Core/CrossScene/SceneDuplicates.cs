namespace Orvex.Client;

/// <summary>Keeps a service that survives scene loads the only one of its kind.</summary>
internal static class SceneDuplicates
{
    public static void DestroyRootsWith<T>(this Scene scene) where T : Component
    {
        foreach (var root in scene.Roots.Where(root => root.Get<T>() is not null).ToList())
        {
            root.DestroyNow();
        }
    }
}
