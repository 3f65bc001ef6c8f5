/*
 * Keeps the places its object has passed through as a list of timed points, oldest first, and
 * draws them as a strip of quads turned towards the camera. Advance changes the list: it drops
 * expired points from the front and adds the current place at the back. Draw only reads it, and
 * needs two points to show anything. Disabling empties the list, so no old ribbon reappears later.
 */
namespace Orvex.Engine;

/// <summary>A ribbon behind a moving object, which narrows and fades with age.</summary>
public sealed class Trail : Playback, IDrawable
{
    private readonly List<(Vector3 Place, float Time)> _points = [];

    public float Seconds { get; set; } = 0.25f;

    /// <summary>In the object's own units.</summary>
    public float Width { get; set; } = 0.3f;

    public float WidthMultiplier { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    public Material Material { get; set; } = Material.Transparent;

    /// <summary>Its u runs from head to tail, its v across the ribbon.</summary>
    public Texture? Texture { get; set; }

    public Sorting Sorting { get; set; }

    /// <summary>While off, what is already laid fades away.</summary>
    public bool Emits { get; set; } = true;

    public int Count => _points.Count;

    public void Clear() => _points.Clear();

    public void Draw(DrawList list)
    {
        if (_points.Count < 2 || !list.Begin(Object, Sorting))
        {
            return;
        }

        list.Use(Material, Texture);
        var view = list.Camera.Object.Forward;
        var last = EdgesAt(0, view);
        for (var i = 1; i < _points.Count; i++)
        {
            var next = EdgesAt(i, view);
            list.Quad(last.Left, last.Right, next.Right, next.Left);
            last = next;
        }
    }

    protected override void OnEnabled() => Drawables.Add(this);

    protected override void OnDisabled()
    {
        Drawables.Remove(this);
        Clear();
    }

    internal override void Advance(float seconds)
    {
        var expired = 0;
        // Points lie in time order, so the scan can stop at the first one still young enough.
        while (expired < _points.Count && Time.Now - _points[expired].Time >= Seconds)
        {
            expired++;
        }

        _points.RemoveRange(0, expired);

        // A resting object lays no second point on the same place, which would leave neighbours
        // without a heading between them.
        if (Emits && (_points.Count == 0 || _points[^1].Place != Object.Position))
        {
            _points.Add((Object.Position, Time.Now));
        }
    }

    private (BatchVertex Left, BatchVertex Right) EdgesAt(int index, Vector3 view)
    {
        var (place, time) = _points[index];
        var age = Maths.Clamp01((Time.Now - time) / Seconds);
        // Spans both neighbours, or one at either end: of three points, the middle one takes 2
        // minus 0, the first 1 minus 0.
        var heading = _points[Math.Min(index + 1, _points.Count - 1)].Place - _points[Math.Max(index - 1, 0)].Place;
        // Halved because it is laid off to both sides: width 0.3 at age 0.5 and scale 1 gives
        // 0.075 each way.
        var side = Vector3.Cross(heading, view).Direction()
            * (Width * WidthMultiplier * MathF.Abs(Object.Scale.Y) * (1 - age) / 2);
        var color = Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), age);
        return (new BatchVertex(place - side, new Vector2(age, 0), color),
            new BatchVertex(place + side, new Vector2(age, 1), color));
    }
}
