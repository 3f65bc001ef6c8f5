namespace Orvex.Client;

/// <summary>Teaches the pointer the messages of one group of scenarios.</summary>
public abstract class BaseMenuTutorialExtention : Behaviour
{
    public required MenuTutorialPointerBehaviour MenuTutorialPointer;

    /// <summary>May replace or clear the pointer's target. True means that the pointer has nothing more to do.</summary>
    public abstract bool ProcessMessage(string message, ref UiRect? buttonForPointer);

    protected static void StartGlint(UiRect? on) => on?.Object.GetInChildren<BlickControl>(includeInactive: true)?.Enable();

    protected static void StopGlint(UiRect? on) => on?.Object.GetInChildren<BlickControl>(includeInactive: true)?.Disable();

    protected void HintLeftOf(UiRect target, string key) =>
        MenuTutorialPointer.popupMessage.ShowTextAtLeftFrom(Locales.Get(key), target);
}
