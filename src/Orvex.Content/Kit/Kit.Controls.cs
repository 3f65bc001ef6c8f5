/*
 * Builds the controls that take input or show a value: check box, slider, text field, drop-down
 * and scroll view. The methods lay out the visible parts first, then add the behaviour that drives
 * them to the root object, with references to those parts. They return the behaviour rather than
 * the root, so a caller can go on to set it up.
 */
namespace Orvex.Content;

public static partial class Kit
{
    /// <summary>A box with a tick.</summary>
    public static Toggle CheckBox(float size = 80)
    {
        // Hidden at first, so the box starts without its tick; the Toggle gets it as its Mark.
        var tick = Icon(Icons.Tick, size * 0.9f).Hidden();
        return Well(size, size).Named("CheckBox").Catching().Holding(tick)
            .With(new ButtonPunch { PunchPower = 0.15f })
            .Object.Add(new Toggle { Mark = tick })
            .OnClick(Sounds.Toggle.PlayInMenu);
    }

    /// <summary>A bar with a knob. Without one it only shows its value, and the pointer passes through.</summary>
    public static Slider Slider(float width, float height, Color color, bool hasKnob = true)
    {
        var track = Bar(width, height, color, out var fill).Named("Slider");
        // With no knob the track must let the pointer through, and Interactable below is switched
        // off to match.
        track.CatchesPointer = hasKnob;
        // The knob is wider than the bar is high: for a height of 40 it measures 64 and stands out
        // 12 on either side.
        var knob = hasKnob ? Icon(Skins.RoundButton(Tone.Primary), height * 1.6f).Named("Knob").Catching() : null;
        // The inset of 4, scaled with the track's border, keeps the fill off the rim. The knob's
        // area has no inset, so the knob can travel the full width.
        track.Holding(Layer("FillArea", fill.Stretched()).Stretched(4 * track.BorderScale), Layer("KnobArea", knob is null ? [] : [knob]));
        return track.Object.Add(new Slider { FillRect = fill.Rect, Handle = knob?.Rect, Interactable = hasKnob });
    }

    public static TextInput TextField(float width, string placeholder = "", float height = 96)
    {
        // Shared by text and hint, so that both start at the same left edge.
        var inset = Edges.Symmetric(28, 8);
        var text = Text("", height * 0.46f).OnOneLine().Stretched(inset);
        // Typed text must appear as it was entered, not be read as markup.
        text.ReadsTags = false;
        var hint = Prose(placeholder, height * 0.4f, Palette.Lilac).Named("Placeholder").OnOneLine().Stretched(inset);
        return Well(width, height).Named("TextField").Catching().Holding(hint, text)
            .Object.Add(new TextInput { Label = text, Placeholder = hint });
    }

    public static DropDown DropDown(float width, params string[] options)
    {
        var caption = Text("", 38).OnOneLine().Stretched(new Edges(Right: 50));
        // Its own canvas lifts the list above other content and out of the masks of a scroll view
        // around it. The offset of -96 equals the button's height below, so the two must change
        // together.
        var list = Layout.Column(4).Padded(10).Named("List").With(new Image { Sprite = Skins.Well })
            .With(new Canvas { SortingLayer = SortingLayer.Alerts, EscapesMasks = true })
            .Pinned(Anchor.Top, y: -96)
            .Hidden();
        return ButtonFace(Tone.Quiet, caption, Icon(Icons.Next, 44).Pinned(Anchor.Right).Pivoted(Anchor.Centre).Turned(z: -90))
            .Named("DropDown").Sized(width, 96).Catching().Holding(list)
            .Object.Add(new DropDown { Caption = caption, List = list, BuildRow = Row, Options = options });

        // The 20 taken from the width is the list's padding of 10 on both sides.
        Button Row(string option, bool isChosen) => Tile(width - 20, 72, isChosen ? Palette.Azure : null).Named(option).Catching()
            .Holding(Text(option, 34).OnOneLine().Stretched(10))
            .Object.Add(new Button());
    }

    /// <summary>A clipped viewport over content, which is pinned to its top or left end. It fills its parent unless it is sized.</summary>
    public static ScrollView Scroll(Axis axis, ISceneNode content) => Scroll(axis, new ScrollView { Content = content.Rect });

    /// <inheritdoc cref="Scroll(Axis, ISceneNode)"/>
    public static T Scroll<T>(Axis axis, T view) where T : ScrollView
    {
        (view.Horizontal, view.Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        // The view must already have its Content here. Pinning to the start of the axis makes the
        // content grow away from that end.
        var content = view.Content.Pinned(view.Horizontal ? Anchor.Left : Anchor.Top);
        // The clear image lets the viewport catch the pointer in the gaps between items too.
        var scroll = Layer("Scroll", Layer("Viewport", content).With(PointerCatcher(), new RectMask())).Add(view);
        scroll.Object.Add(new EdgeFade { View = view });
        return scroll;
    }
}
