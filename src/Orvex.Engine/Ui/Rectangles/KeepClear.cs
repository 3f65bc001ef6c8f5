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
    public static Vector2? Shift(Rect wanted, Rect room, IReadOnlyCollection<Rect> obstacles, float gap) =>
        Candidates(wanted, obstacles, gap).Where(shift => Fits(Moved(wanted, shift), room, obstacles))
            .OrderBy(shift => shift.LengthSquared())
            .Select(shift => (Vector2?)shift)
            .FirstOrDefault();

    /// <summary>
    /// When no place is clear: the shift, within the room, that leaves the least of the rectangle over the obstacles, and the
    /// share of it that is still covered.
    /// </summary>
    public static (Vector2 Shift, float Covered) LeastCovered(Rect wanted, Rect room, IReadOnlyCollection<Rect> obstacles, float gap)
    {
        return Candidates(wanted, obstacles, gap)
            .Select(shift => Within(wanted, shift, room))
            .Select(shift => (Shift: shift, Covered: CoveredShare(Moved(wanted, shift), obstacles)))
            .OrderBy(place => place.Covered)
            .ThenBy(place => place.Shift.LengthSquared())
            .First();
    }

    /// <summary>How much of a rectangle lies over the obstacles, as a share of its area.</summary>
    public static float CoveredShare(Rect rect, IEnumerable<Rect> obstacles) =>
        obstacles.Sum(obstacle => Area(rect.Intersect(obstacle))) / MathF.Max(Area(rect), 1e-6f);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private static IEnumerable<Vector2> Candidates(Rect wanted, IEnumerable<Rect> obstacles, float gap) =>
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

    private static Vector2 Within(Rect rect, Vector2 shift, Rect room) => new(
        Maths.Clamp(rect.X + shift.X, room.X, MathF.Max(room.X, room.Max.X - rect.Width)) - rect.X,
        Maths.Clamp(rect.Y + shift.Y, room.Y, MathF.Max(room.Y, room.Max.Y - rect.Height)) - rect.Y);

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static Rect Moved(Rect rect, Vector2 shift) => new(rect.Min + shift, rect.Size);

    private static bool Fits(Rect rect, Rect room, IEnumerable<Rect> obstacles) =>
        rect.X >= room.X && rect.Y >= room.Y && rect.Max.X <= room.Max.X && rect.Max.Y <= room.Max.Y
        && obstacles.All(obstacle => rect.Intersect(obstacle).IsEmpty);

    // A pop-up that has faded out, or a speech scaled to nothing, hides nothing.
    private static bool IsOpaque(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 } && node.LocalScale.X != 0 && IsOpaque(node.Parent));
}
