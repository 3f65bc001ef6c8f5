/*
 * Builds the small notices laid over other content: floating alerts, countdowns, hint bubbles and
 * badges. Kit makes the parts, sizes them from one given size or fits them to their text, and
 * hands them to a behaviour that shows and fills them later. For that reason most parts start
 * hidden. Alerts and timer units are wrapped in templates, so that copies can be built on demand,
 * while the other methods build one notice per call.
 */
namespace Orvex.Content;

public static partial class Kit
{
    /// <summary>
    /// Timer passes this one template to every countdown as the source of its number and unit
    /// pairs.
    /// </summary>
    private static readonly Template<UITimerValueBehaviour> TimerUnit = new(BuildTimerUnit);

    public static Template<PopupAlertBehaviour> FloatingAlert { get; } = new(() =>
    {
        var message = Text("", 40).Fitted(maxWidth: 1100);
        // The plate ignores the pointer, so an alert does not block the controls beneath it.
        var back = new Image { Sprite = Skins.Rounded, Color = Palette.Ink.WithAlpha(0.86f), CatchesPointer = false };
        return Layout.Row(0, message).Padded(Edges.Symmetric(40, 20)).Named("Alert").With(back)
            .Object.Add(new PopupAlertBehaviour { message = message, back = back });
    });

    /// <summary>A countdown after a small clock, as large as its content. It shows itself when it is given a time.</summary>
    public static UITimerBehaviour Timer(float textSize = 34, byte units = 2, bool hasClock = true)
    {
        // Gap, clock and unit text scale with the number: a size of 34 gives a gap of 9.5, a clock
        // of 42.5 and units of 27.2.
        var row = Layout.Row(textSize * 0.28f).Named("Timer");
        // Without a clock this stays null, the row starts empty and ClockIcon is null as well.
        var clock = hasClock ? Icon(Icons.Clock, textSize * 1.25f) : null;
        return row.Holding(clock is null ? [] : [clock]).Hidden().Object.Add(new UITimerBehaviour
        {
            ValueFontSize = textSize,
            ValueTypeFontSize = textSize * 0.8f,
            ShowingItemsCount = units,
            TimerLayoutRect = row.Rect,
            TimerValuePrefab = TimerUnit,
            ClockIcon = clock?.Object,
        });
    }

    /// <summary>A hidden hint bubble, as large as its text.</summary>
    public static PopupMessageBehaviour Hint(float maxWidth = 560)
    {
        var text = Prose("", 36, Palette.Ink).Fitted(maxWidth);
        // The offsets put the tips equally far from the cream body, given the margins in
        // Skins.Bubble: 32 plus 5 above and at the right, 26 plus 11 below, so 37 each time.
        var hint = new PopupMessageBehaviour
        {
            Text = text,
            TopArrow = Tail("TopArrow", Anchor.Top, new Vector2(0, 32), 180),
            BottomArrow = Tail("BottomArrow", Anchor.Bottom, new Vector2(0, -26), 0),
            RightDownArrow = Tail("RightDownArrow", Anchor.BottomRight, new Vector2(-70, -26), 0),
            RightArrow = Tail("RightArrow", Anchor.Right, new Vector2(32, 0), 90),
        };
        // The tails are floating, so the row sizes itself by the text alone. The padding is 8
        // larger below because the bubble's image keeps more room there, for its shadow.
        var bubble = Layout.Row(0, text, hint.TopArrow, hint.BottomArrow, hint.RightDownArrow, hint.RightArrow)
            .Padded(new Edges(40, 30, 40, 38)).Named("Hint").With(new Image { Sprite = Skins.Bubble, CatchesPointer = false });
        // The clip needs the finished bubble as its target. It grows from half size to full, and
        // OutBack carries it slightly past full size before it settles.
        bubble.With(new Animator().State(Clip.Once("Appear", 0.25f).Scale(bubble, (0, 0.5f), (0.25f, 1, Ease.OutBack))));
        return bubble.Hidden().Object.Add(hint);
    }

    /// <summary>The set of badges, all hidden, centred on its parent's top right corner.</summary>
    public static AlertBoxBehaviour Badges(float size = 62)
    {
        // Only the shared text is hidden here; the green text sits inside the green badge and is
        // hidden along with it.
        var (text, greenText) = (BadgeText(size).Hidden(), BadgeText(size));
        var green = Badge(Tone.Positive, size).Named("Green").Holding(greenText).Hidden();
        var arrow = Icon(Icons.Upgrade, size * 1.25f).Named("Arrow").Hidden();
        var badges = new AlertBoxBehaviour
        {
            RedAlert = Badge(Tone.Danger, size).Named("Red").Hidden(),
            YellowAlert = Badge(Tone.Primary, size).Named("Yellow").Hidden(),
            GreenAlert = green,
            GreenAlertText = greenText,
            GreenAlertAnimator = green.Object.Add(Hopping(green)),
            ArrowAlert = arrow,
            ArrowAlertAnimator = arrow.Object.Add(Hopping(arrow)),
            AlertText = text,
            FreeAlert = Tile(size * 2.3f, size * 0.85f, Palette.Of(Tone.Positive)).Rimmed(0.7f).Named("Free")
                .Pinned(Anchor.Centre, -size * 0.6f, size * 0.1f).Turned(z: -8).Hidden()
                .Holding(Text(Texts.FreeBadge, size * 0.45f).OnOneLine().Stretched(new Edges(10, 2, 10, 8))),
        };
        // The shared text is a sibling of the red and yellow plates, not a child, so it can serve
        // either. It is held last, after the plates it lies on.
        return Node("Badges").Pinned(Anchor.TopRight, -size * 0.25f, -size * 0.25f)
            .Holding(badges.RedAlert, badges.YellowAlert, arrow, green, badges.FreeAlert, text)
            .Add(badges);
    }

    /// <summary>A small round plate for a count or a mark.</summary>
    public static Image Badge(Tone tone, float size = 62) => Icon(Skins.RoundButton(tone), size).Named("Badge");

    /// <summary>Keeps a part hopping, to draw the eye.</summary>
    public static Animator Hopping(SceneObject part, float height = 10) => new Animator().State(Clip.Loop("Hop", 1.1f)
        .MoveY(part, (0, 0), (0.22f, height, Ease.OutQuad), (0.44f, 0, Ease.InQuad))
        .Squash(part, (0, 1), (0.12f, 1.08f), (0.4f, 1), (0.5f, 0.88f), (0.7f, 1)));

    /// <summary>
    /// The lift of 4 percent, 2.5 units at size 62, follows the plate, whose face in
    /// Skins.RoundButton is centred above the middle of its image.
    /// </summary>
    private static Label BadgeText(float size) =>
        Text("", size * 0.52f).OnOneLine().Sized(size * 0.8f, size * 0.8f).Pinned(Anchor.Centre, y: size * 0.04f);

    // The pivot is the tail's tip, which the bubble puts on its target.
    private static UiRect Tail(string name, Vector2 edge, Vector2 tip, float degrees)
    {
        // Floating keeps the tail out of the bubble's row, which would otherwise place it beside
        // the text.
        var tail = Image(Skins.BubbleTail).Named(name).Floating().Pinned(edge).Turned(z: degrees).Hidden().Rect;
        (tail.Pivot, tail.AnchoredPosition) = (new Vector2(0.5f, 0.06f), tip);
        // The tail's ink ends 45 units down an image 48 high, which leaves 3 of 48, or about 0.06,
        // below the tip.
        return tail;
    }

    /// <summary>
    /// Makes one pair, such as a number and its unit, both empty until the timer fills them.
    /// Gathering at the bottom lines up the smaller unit with the foot of the number.
    /// </summary>
    private static UITimerValueBehaviour BuildTimerUnit()
    {
        var (number, unit) = (Text("").Named("Number").Fitted(), Text("", color: Palette.Sand).Named("Unit").Fitted());
        var row = Layout.Row(3, number, unit).Gathered(Anchor.Bottom).Named("TimerUnit");
        return row.Object.Add(new UITimerValueBehaviour { ValueText = number, ValueTypeText = unit, ValueTypeRect = unit.Rect, MainRect = row.Rect });
    }
}
