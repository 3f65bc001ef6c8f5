namespace Orvex.Engine;

/// <summary>
/// Marks a rectangle that passing notices must leave in view: a window, a form, a speech. A notice is placed beside the
/// marks that are shown, or waits until they have gone.
/// </summary>
public sealed class KeepClear : Component
{
    private static readonly List<KeepClear> Running = [];

    /// <summary>The screen rectangles of the marks that can be seen now.</summary>
    public static IEnumerable<Rect> Shown => Running.Where(mark => mark.IsSeen).Select(mark => mark.Object.Rect.ScreenBounds);

    private bool IsSeen => IsRunning && !Object.Rect.ScreenBounds.IsEmpty && IsOpaque(Object);

    /// <summary>
    /// The shift, as short as can be, that moves a rectangle within a room and off every obstacle, a gap apart from them;
    /// none when no such place is found beside any of them.
    /// </summary>
    public static Vector2? Shift(Rect wanted, Rect room, IReadOnlyCollection<Rect> obstacles, float gap)
    {
        Vector2[] candidates =
        [
            Vector2.Zero,
            .. obstacles.SelectMany(obstacle => (Vector2[])
            [
                new(0, obstacle.Max.Y + gap - wanted.Y),
                new(0, obstacle.Y - gap - wanted.Max.Y),
                new(obstacle.X - gap - wanted.Max.X, 0),
                new(obstacle.Max.X + gap - wanted.X, 0),
            ]),
        ];
        return candidates.Where(shift => Fits(Moved(wanted, shift), room, obstacles))
            .OrderBy(shift => shift.LengthSquared())
            .Select(shift => (Vector2?)shift)
            .FirstOrDefault();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private static Rect Moved(Rect rect, Vector2 shift) => new(rect.Min + shift, rect.Size);

    private static bool Fits(Rect rect, Rect room, IEnumerable<Rect> obstacles) =>
        rect.X >= room.X && rect.Y >= room.Y && rect.Max.X <= room.Max.X && rect.Max.Y <= room.Max.Y
        && obstacles.All(obstacle => rect.Intersect(obstacle).IsEmpty);

    // A pop-up that has faded out, or a speech scaled to nothing, hides nothing.
    private static bool IsOpaque(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 } && node.LocalScale.X != 0 && IsOpaque(node.Parent));
}
