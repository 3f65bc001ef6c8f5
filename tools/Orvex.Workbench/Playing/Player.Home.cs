using Orvex.LocalServer;

namespace Orvex.Workbench;

public sealed partial class Player
{
    /// <summary>Starts the game as a veteran, changed as wished, and waits until the home screen takes clicks.</summary>
    public void LaunchToHome(Action<Profile>? shape = null)
    {
        Launch(new LocalServerOptions { ShapeNewProfile = shape });
        WaitForHome();
    }

    /// <summary>Waits until the home scene has loaded and the curtain has lifted.</summary>
    public void WaitForHome()
    {
        WaitUntil(() => Stage.Scene.Name == "Home" && !Shows("LoadingScreen"), within: 30, "the home screen");
        Wait(Pause);
    }
}
