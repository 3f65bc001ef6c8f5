namespace Orvex.Engine;

/// <summary>Orders the live cameras: those that fill textures, then the screen's, each followed by its stack.</summary>
internal static class CameraOrder
{
    public static void Fill(List<Camera> ordered)
    {
        ordered.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            var place = ordered.Count;
            while (place > 0 && RankOf(ordered[place - 1]).CompareTo(RankOf(camera)) > 0)
            {
                place--;
            }

            ordered.Insert(place, camera);
        }

        for (var i = 0; i < Camera.All.Count; i++)
        {
            MoveStackBehind(Camera.All[i], ordered);
        }
    }

    // Among equals a camera that paints a background goes first, or it would wipe the others' work.
    private static (bool, int, bool) RankOf(Camera camera) => (camera.Target is null, camera.Order, camera.Background is null);

    private static void MoveStackBehind(Camera camera, List<Camera> ordered)
    {
        for (var i = camera.Stack.Count - 1; i >= 0; i--)
        {
            if (ordered.Remove(camera.Stack[i]))
            {
                ordered.Insert(ordered.IndexOf(camera) + 1, camera.Stack[i]);
            }
        }
    }
}
