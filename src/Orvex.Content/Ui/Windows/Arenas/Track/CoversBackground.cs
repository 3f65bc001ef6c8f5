namespace Orvex.Content;

/// <summary>Saves drawing the menus' background while an opaque window hides it.</summary>
public sealed class CoversBackground : Behaviour
{
    /// <summary>How long the window takes to become opaque.</summary>
    public required float ArrivalSeconds;

    private static SceneObject? Background => MainBGBehaviour.Instance.IfExists()?.Object;

    protected override void OnEnabled() => After(ArrivalSeconds, () => Background?.SetActive(false));

    protected override void OnDisabled()
    {
        CancelCalls();
        Background?.SetActive(true);
    }
}
