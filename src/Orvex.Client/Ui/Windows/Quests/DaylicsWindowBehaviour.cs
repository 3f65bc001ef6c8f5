namespace Orvex.Client;

/// <summary>The window of the daily quests, which has nothing to show yet.</summary>
public sealed class DaylicsWindowBehaviour : WindowBehaviour
{
    protected override void SelfOpen() => Object.SetActive(true);

    protected override void SelfClose() => Object.SetActive(false);
}
