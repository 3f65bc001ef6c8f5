namespace Orvex.Client;

/// <summary>Marks the root of the sandbox's HUD.</summary>
public sealed class SandboxInterface : Component;
