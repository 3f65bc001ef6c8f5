namespace Orvex.Client;

/// <summary>Marks the part of a trap holder that whirls while the trap is in the air.</summary>
public sealed class TrapsRotation : Component;
