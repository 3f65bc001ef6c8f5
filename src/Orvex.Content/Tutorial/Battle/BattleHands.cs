/*
 * Makes two pointers from one base. Build gives a pointer its glove, a waiting state and a closing
 * state; Dragging and Tapping then add states of their own to the same animator. The pointer's
 * script sets the triggers, and the clips call back into the script at set times.
 */
namespace Orvex.Content;

/// <summary>The hands of the battle tutorial.</summary>
internal static class BattleHands
{
    private const float Degrees = 62;
    private const float Speed = 620;

    /// <summary>Presses its start, drags to its destination, lets go, and begins again.</summary>
    public static Template<TutorialPointerBehaviour> Dragging { get; } = new(() =>
    {
        var pointer = Build();
        var hand = pointer.hand.Object;
        // Move has no clip, so the hand stays in it until the stop trigger. In Stop the release
        // begins at 0.2 and, at 0.25 long, is over before the fade starts at 0.5.
        pointer.animator
            .State(Clip.Once("Start", 0.7f).Fade(hand, (0, 0), (0.15f, 1))
                .At(0, pointer.StartLive).At(0, pointer.PlayHandTap).At(0.55f, pointer.TapFinished))
            .State("Move")
            .State(Clip.Once("Stop", 0.9f).Fade(hand, (0.5f, 1), (0.75f, 0)).At(0.2f, pointer.PlayHandTapOff)
                .AtEnd(pointer.HideDone))
            .OnTrigger(TutorialPointerBehaviour.StartTrigger, to: "Start")
            .OnTrigger(TutorialPointerBehaviour.MoveTrigger, to: "Move")
            .OnTrigger(TutorialPointerBehaviour.StopTrigger, to: "Stop");
        return pointer;
    });

    /// <summary>Keeps tapping its start.</summary>
    public static Template<TutorialPointerBehaviour> Tapping { get; } = new(() =>
    {
        var pointer = Build();
        // The glove's press clip lasts 0.6 and its release 0.25, so both fit into the lap of one
        // second.
        pointer.animator
            .State(Clip.Loop("Tap", 1).At(0, pointer.PlayHandTap).At(0.6f, pointer.PlayHandTapOff))
            .OnTrigger(TutorialPointerBehaviour.StartTrigger, to: "Tap");

        // The skill buttons stand at the screen's edge, so this hand comes from above.
        pointer.hand.Turned(z: 180);
        return pointer;
    });

    private static TutorialPointerBehaviour Build()
    {
        var pointer = new TutorialPointerBehaviour { animator = new Animator(), hand = Glove.Build(Degrees), moveSpeed = Speed };
        pointer.animator
            .State("Waiting")
            .State(Clip.Once("Close", 0.15f).Fade(pointer.hand, 1, 0).AtEnd(pointer.FinnallyDie))
            .OnTrigger(TutorialPointerBehaviour.CloseTrigger, to: "Close");
        // Order 1 puts the hand above the message views, which are lifted to the same layer
        // without an order.
        return Kit.Node("Pointer").Lifted(SortingLayer.Fader, order: 1).Holding(pointer.hand).With(pointer.animator).Add(pointer);
    }
}
