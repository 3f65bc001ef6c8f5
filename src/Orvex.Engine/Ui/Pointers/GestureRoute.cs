/*
 * Climbs from the hit object through its parents to the first with a running component that takes
 * the gesture, or to null. Telling does not climb: it reaches only listeners on the given object.
 */
namespace Orvex.Engine;

/// <summary>Finds who listens for a gesture, and tells them.</summary>
internal static class GestureRoute
{
    public static SceneObject? Nearest<T>(SceneObject? hit, Gesture gesture) where T : IPointerListener
    {
        while (hit is not null && !ListenersOn<T>(hit, gesture).Any())
        {
            hit = hit.Parent;
        }

        return hit;
    }

    public static void Tell<T>(SceneObject? target, Gesture gesture, Action<T> tell) where T : IPointerListener
    {
        // The list is complete before the first call, so a listener that adds or removes
        // components does not disturb the loop.
        foreach (var listener in target is null ? [] : ListenersOn<T>(target, gesture).ToList())
        {
            Log.Guard(listener, tell, target);
        }
    }

    private static IEnumerable<T> ListenersOn<T>(SceneObject node, Gesture gesture) where T : IPointerListener =>
        node.Components.Where(component => component.IsRunning).OfType<T>().Where(listener => listener.Takes(gesture));
}
