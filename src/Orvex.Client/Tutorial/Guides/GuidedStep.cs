namespace Orvex.Client;

/// <summary>
/// A part of a message view that shows the hand on one card or skill. The view's animation calls its operations.
/// </summary>
public abstract class GuidedStep : Behaviour
{
    public required TutorialMessageBehaviour tutorialMessage;
    public required Template<TutorialPointerBehaviour> handPrefab;

    protected TutorialPointerBehaviour? pointerPrefabInstance { get; private set; }

    /// <summary>The hand slot or the skill that the event names.</summary>
    protected int ChosenIndex => tutorialMessage.binaryTutorialEvent.param_0;

    public abstract void ShowHand();

    public abstract void SetupDragBehaviour();

    /// <summary>Shows every button, and keeps their row from closing up when one is hidden.</summary>
    protected static void LayOut(IReadOnlyList<Component> buttons)
    {
        buttons[0].Object.Parent?.Get<LineLayout>()?.Enabled = false;
        foreach (var button in buttons)
        {
            button.Object.SetActive(true);
        }
    }

    protected void ShowHandOn(Component control, SceneObject? destination = null)
    {
        pointerPrefabInstance = handPrefab.Build();
        pointerPrefabInstance.sceneUnit = destination;
        pointerPrefabInstance.StartOn(control.Rect);
        Object.Holding(pointerPrefabInstance);
    }
}
