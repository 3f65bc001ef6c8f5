namespace Orvex.Content;

/// <summary>
/// A message view while it is being built: its parts, and the two acts on which its script's operations are timed.
/// </summary>
internal sealed class MessageView
{
    /// <summary>
    /// When a view begins to act. A view that is replayed after a loss of focus must let the replayed blocking come first.
    /// </summary>
    public const float Cue = 0.15f;

    /// <summary>The server discards a tap that comes too soon after an event.</summary>
    public const float EarliestTap = 0.6f;

    public MessageView(params IEnumerable<ISceneNode> parts)
    {
        Root = Kit.Layer("Message", parts).Lifted(SortingLayer.Fader).With(Animator, Message);
        Opening.AtEnd(Message.MessageAnimationDone);
        Animator.State(Opening).State("Waiting").State(Closing)
            .OnTrigger(TutorialMessageBehaviour.CurrentActTrigger, to: "Waiting", from: Opening.Name, afterClip: true)
            .OnTrigger(TutorialMessageBehaviour.NextActTrigger, to: Closing.Name);
    }

    public SceneObject Root { get; }

    public TutorialMessageBehaviour Message { get; } = new();

    public Animator Animator { get; } = new();

    public Clip Opening { get; } = Clip.Once(nameof(Opening), EarliestTap);

    public Clip Closing { get; } = Clip.Once(nameof(Closing), 0.25f);

    /// <summary>Calls the operations, in order, as the view begins to act.</summary>
    public MessageView OnCue(params Action[] operations)
    {
        // One event each, so that the content check sees which operations a view calls.
        Array.ForEach(operations, operation => Opening.At(Cue, operation));
        return this;
    }
}
