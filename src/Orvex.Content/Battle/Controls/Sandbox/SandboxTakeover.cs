namespace Orvex.Content;

/// <summary>Puts the sandbox's interface in the place of the bottom panel, until the game-over window needs the screen.</summary>
public sealed class SandboxTakeover : Behaviour
{
    // The hero's own two buttons would cast the list's first two skills.
    protected override void OnFirstShown() => BattleInstanceInterface.instance.DownPanelRect.Object.SetActive(false);

    protected override void Step()
    {
        if (ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle) && battle.status >= BattleInstanceStatus.Result)
        {
            Object.SetActive(false);
        }
    }
}
