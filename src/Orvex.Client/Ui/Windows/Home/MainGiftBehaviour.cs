namespace Orvex.Client;

/// <summary>The home screen's place for a gift chest; it has no behaviour yet.</summary>
public sealed class MainGiftBehaviour : Behaviour;
