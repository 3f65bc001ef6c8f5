namespace Orvex.Content;

public static partial class Kit
{
    private const string RestState = "Normal";

    /// <summary>A button with a caption, 340 by 120 unless it is sized.</summary>
    public static OrvexButton Button(string text, Tone tone, Action? onClick = null, float textSize = 46) =>
        Button(ButtonFace(tone, Text(text, textSize).Stretched()), onClick).Sized(340, 120);

    /// <summary>A square button that shows an icon.</summary>
    public static OrvexButton IconButton(Sprite icon, Tone tone, Action? onClick = null, float size = 104)
    {
        var face = ButtonFace(tone, Icon(icon, size * 0.6f)).Rimmed(MathF.Min(1, size / 120));
        return Button(face, onClick).Named(icon.Name).Sized(size, size);
    }

    public static OrvexButton RoundButton(Sprite icon, Tone tone, Action? onClick = null, float size = 88) =>
        Button(Image(Skins.RoundButton(tone)).Holding(Icon(icon, size * 0.55f).Pinned(Anchor.Centre, y: size * 0.04f)), onClick)
            .Named(icon.Name)
            .Sized(size, size);

    /// <summary>A button's coloured body. The content lies on its top surface, clear of the rim and the lip.</summary>
    public static Image ButtonFace(Tone tone, params IEnumerable<ISceneNode> content) =>
        Image(Skins.Button(tone)).Holding(Layer("Surface", content).Stretched(new Edges(18, 8, 18, 20)));

    /// <summary>
    /// Makes a button of any face, which is stretched over it. Its animator has the states "PressPunk" and "Punk". A click resets
    /// the button's own scale, so scale a parent instead.
    /// </summary>
    public static OrvexButton Button(ISceneNode face, Action? onClick = null) => Button(new OrvexButton(), face, onClick);

    /// <inheritdoc cref="Button(ISceneNode, Action?)"/>
    public static T Button<T>(T button, ISceneNode face, Action? onClick = null) where T : OrvexButton
    {
        var size = face.Rect.Size;
        var bounce = Layer("Bounce", face.Stretched());
        var feel = Layer("Feel", bounce);
        Node("Button").Sized(size.X, size.Y)
            .With(PointerCatcher(), button, BounceAnimator(bounce), new ButtonFeel { Control = button, Face = feel })
            .Holding(feel);
        return onClick is null ? button : button.OnClick(onClick);
    }

    /// <summary>An unseen, silent button over the whole parent, as for "tap to continue". It has no repeat guard.</summary>
    public static Button TapArea(string name, Action? onClick = null)
    {
        var area = Layer(name).With(PointerCatcher()).Add(new Button());
        return onClick is null ? area : area.OnClick(onClick);
    }

    public static T OnClick<T>(this T button, Action onClick) where T : Button
    {
        button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>Lets a glint cross an image every few seconds, once the result's <c>Enable</c> has been called.</summary>
    public static BlickControl Glint(Image image, bool pulses = false) => image.Object.Add(
        new BlickControl { mat = new Material("Glint", MaterialKind.Glint), max = 3, step = 0.02f, isBump = pulses });

    /// <summary>Every scene with buttons needs one.</summary>
    public static ButtonSoundPlayManager ButtonSounds()
    {
        var source = Channels.MenuSource();
        return new SceneObject("ButtonSounds").With(source)
            .Add(new ButtonSoundPlayManager { defaultButtonClip = Sounds.Click, lockedButtonClip = Sounds.ClickLocked, source = source });
    }

    private static Image PointerCatcher() => new() { Color = Color.Clear };

    private static Animator BounceAnimator(SceneObject body) => new Animator()
        .State(RestState)
        .State(Clip.Once(OrvexButton.PressState, 0.26f).Grow(body, 1, 1.07f, 0.98f, 1), then: RestState)
        .State(Clip.Once(OrvexButtonPunkController.ReturnState, 0.45f).Grow(body, 1, 1.14f, 0.95f, 1.03f, 1), then: RestState)
        .OnTrigger(OrvexButtonPunkController.NormalTrigger, to: RestState, afterClip: true);
}
