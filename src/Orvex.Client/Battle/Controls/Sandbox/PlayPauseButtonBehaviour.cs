namespace Orvex.Client;

/// <summary>Sets and clears the sandbox's pause marker. The battle itself goes on.</summary>
public sealed class PlayPauseButtonBehaviour : Behaviour
{
    public void Pause()
    {
        Log.Info("Pause sandbox game");
        if (!ClientWorld.Instance.Any<BattlePause>())
        {
            ClientWorld.Instance.Create(new BattlePause());
        }
    }

    public void Play()
    {
        Log.Info("Resume sandbox game");
        ClientWorld.Instance.DestroyAll<BattlePause>();
    }
}

/// <summary>The player has asked for a pause.</summary>
public struct BattlePause;
