namespace Orvex.Client;

/// <summary>Asks the server to end the sandbox, which then ends as any battle does.</summary>
public sealed class ExitSandboxBehaviour : Behaviour
{
    public void Exit() => ClientWorld.Instance.ExitSandbox();
}
