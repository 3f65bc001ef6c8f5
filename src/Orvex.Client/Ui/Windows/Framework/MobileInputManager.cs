namespace Orvex.Client;

/// <summary>Turns the device's back key into an event, wherever going back is allowed.</summary>
public sealed class MobileInputManager : Behaviour
{
    public static MobileInputManager Instance { get; private set; } = null!;

    public Signal BackButtonDown { get; } = new();

    protected override void OnCreated() => Instance = this;

    protected override void Step()
    {
        if (Input.WasPressed(Key.Escape)
            && !ClientWorld.Instance.Profile.IsBattleTutorial
            && WindowManager.Instance.CurrentWindow is not (NameWindowBehaviour or BattleStartWindowBehaviour))
        {
            BackButtonDown.Raise();
        }
    }
}
