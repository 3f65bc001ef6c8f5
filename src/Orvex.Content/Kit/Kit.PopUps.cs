namespace Orvex.Content;

public static partial class Kit
{
    /// <summary>
    /// Makes a pop-up of a window: a veil, and on it a panel under a ribbon. It springs in when shown and leaves by its state
    /// "Close". With <paramref name="onDismiss"/> it has a close button and also answers a tap outside.
    /// </summary>
    public static T PopUp<T>(T window, Animator animator, Label title, Vector2 size, Action? onDismiss, params IEnumerable<ISceneNode> content)
        where T : WindowBehaviour
    {
        var body = Panel(size.X, size.Y).Pinned(Anchor.Centre, y: -20).Holding(
            Layer("Content", content).Stretched(new Edges(44, 84, 44, 48)),
            Ribbon(title, MathF.Min(size.X - 160, 820)).Pinned(Anchor.Top, y: 44).With(new KeepClear()));
        if (onDismiss is not null)
        {
            body.Holding(RoundButton(Icons.Close, Tone.Danger, onDismiss).Pinned(Anchor.TopRight, 22, 22));
        }

        return PopUp(window, animator, body, onDismiss);
    }

    /// <summary>A pop-up with a body of its own making, which should catch the pointer.</summary>
    public static T PopUp<T>(T window, Animator animator, ISceneNode body, Action? onDismiss) where T : WindowBehaviour
    {
        var group = new CanvasGroup();
        body.With(new KeepClear());
        var spring = Layer("Body", body);
        animator
            .State(Clip.Once("Open", 0.28f)
                .Scale(spring, (0, 0.8f), (0.28f, 1, Ease.OutBack))
                .Drive(alpha => group.Alpha = alpha, (0, 0), (0.12f, 1))
                .At(0, () => group.Interactable = true)
                .At(0, Sounds.WindowOpen.PlayInMenu))
            .State(Clip.Once("Close", 0.15f)
                .Scale(spring, (0, 1), (0.15f, 0.86f, Ease.InQuad))
                .Drive(alpha => group.Alpha = alpha, 1, 0)
                .At(0, () => group.Interactable = false)
                .At(0, Sounds.WindowClose.PlayInMenu)
                .AtEnd(window.ClosedAnimationFinish))
            .When(_ => window.IsOpen, to: "Open", from: "Close");
        window.type = WindowType.PopUp;
        return Layer(NameOf(window), Veil(), TapArea("Outside", onDismiss), spring)
            .Lifted(SortingLayer.PopUpWindows)
            .With(group, animator)
            .Hidden()
            .Add(window);
    }

    /// <summary>Makes a full-screen window, whose content glides in each time it is shown. The top 120 units are the up panel's.</summary>
    public static T Window<T>(T window, params IEnumerable<ISceneNode> content) where T : WindowBehaviour
    {
        var group = new CanvasGroup();
        var body = Layer("Body", content).With(group);
        body.Add(new Animator().State(Clip.Once("Arrive", 0.22f)
            .Scale(body, (0, 0.97f), (0.22f, 1, Ease.OutCubic))
            .Drive(alpha => group.Alpha = alpha, (0, 0), (0.16f, 1))));
        return Layer(NameOf(window), body).Hidden().Add(window);
    }

    // "AppExitWindowBehaviour" is found in the scene as "AppExit".
    private static string NameOf(WindowBehaviour window) => window.GetType().Name.Split("Window")[0].Split("Behavio")[0];
}
